using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Foundation.Flow;

namespace Tessmoor.Game.App.Launch.Steps;

/// <summary>Hands on one server of a pinged list, and another each time it is told to choose again.</summary>
/// <param name="logName">The mode as the log calls it.</param>
/// <param name="errorName">The mode as a failure calls it.</param>
public abstract class ASelectBestServerStep(string logName, string errorName)
    : AFlowStepBase<List<ServerInfo>, ServerInfo>
{
    readonly HashSet<string> _attemptServers = [];
    Action<ServerInfo>? _result;

    /// <summary>Speaks only of the server that was checked last.</summary>
    bool _isUpdateNeeded;

    /// <summary>Nearest first.</summary>
    protected List<ServerInfo> Servers { get; private set; } = [];

    protected override void InternalExecute(List<ServerInfo> servers, Action<ServerInfo> result)
    {
        (Servers, _result) = ([.. servers.OrderBy(server => server.Server.Ping)], result);
        _attemptServers.Clear();
        Choose();
    }

    protected abstract ServerInfo? Find();

    protected void Choose()
    {
        if (Find() is { } server)
            _result?.Invoke(server);
        else
            Error(
                _isUpdateNeeded
                    ? new UpdateAppException()
                    : new FindServerException($"Can`t find {errorName} server")
            );
    }

    protected ServerInfo? FirstUntried(IEnumerable<ServerInfo> candidates)
    {
        var found = candidates.FirstOrDefault(server =>
            IsAcceptable(server) && _attemptServers.Add(server.Server.Name)
        );
        if (found is not null)
            Log.Info($"[{GetType().Name}] Find {logName} Server : {found.Server.Name}");
        return found;
    }

    protected bool IsAcceptable(ServerInfo server)
    {
        _isUpdateNeeded =
            !server.Server.ServerServerData.Equal && server.VersionCompare == EVersionResult.Update;
        return server.VersionCompare == EVersionResult.Equal;
    }
}
