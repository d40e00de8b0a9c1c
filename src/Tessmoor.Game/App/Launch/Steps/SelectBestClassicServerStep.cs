/*
 * Chooses a Classic server and moves to another when connecting fails. Find offers the last
 * session's server while nothing is excluded, then the nearest untried one. OnError excludes the
 * failed server and chooses again until every server has failed. With A, B and C by ping and C
 * used last, the order is C, A, B.
 */
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.App.Launch.Steps;

public interface ISelectBestClassicServerStepFactory
{
    SelectBestClassicServerStep Create();
}

/// <summary>Prefers the server of the last session, then the nearest; after a failed connection, the next nearest.</summary>
public sealed class SelectBestClassicServerStep(IDataService data)
    : ASelectBestServerStep("Classic", "Classic")
{
    /// <summary>
    /// Needed besides the base class's record of attempts, because a server taken from
    /// LastConnected is not entered there.
    /// </summary>
    readonly HashSet<ServerInfo> _serversToExcludeOnce = [];
    ServerInfo? _lastAttemptServer;

    protected override void InternalExecute(List<ServerInfo> servers, Action<ServerInfo> result)
    {
        _serversToExcludeOnce.Clear();
        // The server is stored before it is handed on, so a failure that comes back at once is
        // charged to the right one.
        base.InternalExecute(servers, server => result(_lastAttemptServer = server));
    }

    protected override ServerInfo? Find()
    {
        var candidates = Servers.Except(_serversToExcludeOnce).ToList();
        foreach (var candidate in candidates)
            Log.Info($"[{nameof(SelectBestClassicServerStep)}] {candidate}");
        return (_serversToExcludeOnce.Count == 0 ? LastConnected() : null) ?? FirstUntried(candidates);
    }

    protected override void OnError(Exception exception)
    {
        if (exception is ConnectToServerException && _lastAttemptServer is { } failed)
        {
            _serversToExcludeOnce.Add(failed);
            if (_serversToExcludeOnce.Count < Servers.Count)
            {
                Choose();
                return;
            }
        }
        _serversToExcludeOnce.Clear();
        base.OnError(exception);
    }

    /// <summary>
    /// Matches the stored server by name but returns the entry of the current list, whose ping and
    /// version are up to date.
    /// </summary>
    ServerInfo? LastConnected()
    {
        var last = data.GetObject<ServerInfo>(ServerInfo.GetLastConnectedServerSaveKey(Zones.Classic));
        var listed = Servers.Find(server => server.Server.Name == last?.Server.Name);
        return listed is not null && IsAcceptable(listed) ? listed : null;
    }

    public sealed class Factory : Factory<SelectBestClassicServerStep>, ISelectBestClassicServerStepFactory;
}
