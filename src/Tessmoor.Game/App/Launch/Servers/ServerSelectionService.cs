/*
 * Connects the client to a server picked by address and reports the outcome through callbacks.
 * OnConnect looks up SelectedServerUid in the list loaded last, so the address must be set before
 * the call; Connect then opens the waiting window, and the attempt ends in OnConnected or OnError,
 * which both close it. SelectNextServer goes the same way after choosing the address itself. The
 * two callback fields carry the caller's handlers across the asynchronous login.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.App.Launch.Servers;

public sealed class ServerSelectionService(
    IServersInfoService servers,
    ConnectManager connection,
    ILoginDataService logins,
    SessionStarter session,
    SignalBus signals
) : IServerSelectionService, IDisposable
{
    const string Tag = $"[{nameof(ServerSelectionService)}]";

    /// <summary>
    /// Holds the login request and the wait for the settings of the current attempt. Connect
    /// empties it with Clear, after which it can still be filled; Dispose ends it for good.
    /// </summary>
    readonly CompositeDisposable _disposables = [];
    /// <summary>
    /// Set only by SelectNextServer and emptied when an attempt ends, so a later plain OnConnect
    /// does not report to an old caller.
    /// </summary>
    Action<bool, string?>? _onServerSelected;
    Action? _onConnectError;

    public ServerInfo? SelectedServer { get; set; }
    public string? SelectedServerUid { get; set; }
    public bool WasRefused { get; private set; }

    public void OnConnect(Action? onConnected, Action? onNeedUpdate, Action? onError, bool isNeedToOpenLobby)
    {
        _onConnectError = onError;
        SelectedServer = servers.GetLastLoaded().Find(server => server.Server.Ip == SelectedServerUid);
        if (SelectedServer is null)
        {
            onError?.Invoke();
            Log.Error($"{Tag} Can't find selected server");
        }
        else if (SelectedServer.VersionCompare == EVersionResult.Update)
        {
            onError?.Invoke();
            AskForUpdate(onNeedUpdate);
        }
        else
            Connect(SelectedServer, onConnected);
    }

    public void SelectNextServer(Action<bool, string?>? onServerSelected, Action? onError)
    {
        var list = servers.GetLastLoaded();
        Log.Info($"[NextServer] servers count {list.Count}");
        var next = list.Count < 2 ? null : FindNext(list);
        // The search wraps round to the current server, so finding that one again means there is
        // nothing to switch to. The caller then hears false with its name, or with null if no
        // server fitted or fewer than two are listed.
        if (next is null || next.Ip == SelectedServer?.Server.Ip)
        {
            onServerSelected?.Invoke(false, next?.Name);
            return;
        }
        (_onServerSelected, SelectedServerUid) = (onServerSelected, next.Ip);
        connection.Disconnect();
        OnConnect(null, null, onError, isNeedToOpenLobby: false);
    }

    public void SubscribeError(Exception exception) => OnError(new ConnectionException(exception.Message));

    public void Dispose() => _disposables.Dispose();

    /// <summary>
    /// Walks the list once, starting after the current server and ending on it. With three servers
    /// and the current one at index 2, it tries 0, 1, 2. If the current one is not listed,
    /// FindIndex gives -1 and the walk starts at 0 as well.
    /// </summary>
    ServerEntity? FindNext(List<ServerInfo> list)
    {
        var current = list.FindIndex(server => server.Server.Ip == SelectedServer?.Server.Ip);
        for (var step = 1; step <= list.Count; step++)
        {
            var candidate = list[(current + step) % list.Count];
            Log.Info($"[NextServer] try {candidate.Server.Name} {candidate.Server.Ip}");
            if (candidate is not { Server.IsAvailableVersion: true, VersionCompare: EVersionResult.Equal })
                continue;
            Log.Info($"[NextServer] server found {candidate.Server.Name}");
            return candidate.Server;
        }
        return null;
    }

    void AskForUpdate(Action? onNeedUpdate)
    {
        AnalyticsEvents.ServerNeedUpdateEvent("show");
        signals.Fire(
            new SignalOpenUpdateApplicationWindow(() =>
            {
                AnalyticsEvents.ServerNeedUpdateEvent("close");
                onNeedUpdate?.Invoke();
            })
        );
    }

    void Connect(ServerInfo server, Action? onConnected)
    {
        WasRefused = false;
        _disposables.Clear();
        signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        // Listening comes before the login is requested, so that an outcome which arrives at once
        // still finds its handlers.
        connection.Listen(() => OnConnected(server, onConnected), OnError);
        logins
            .GetLogin()
            .Subscribe(login => connection.Connect(server, Zones.Classic, login), SubscribeError)
            .AddTo(_disposables);
    }

    void OnConnected(ServerInfo server, Action? onConnected)
    {
        AnalyticsEvents.SelectServerEvent(server.Server.Name);
        onConnected?.Invoke();
        signals.Fire<SignalCloseWaitingWindow>();
        session.Start(server, Zones.Classic).AddTo(_disposables);
        (var onSelected, _onServerSelected) = (_onServerSelected, null);
        onSelected?.Invoke(true, server.Server.Name);
    }

    void OnError(ConnectionException error)
    {
        // Set before the callback runs, so that the callback can read WasRefused. Both fields are
        // likewise emptied first, so handlers registered by a new attempt from inside the callback
        // are not wiped.
        WasRefused = error.IsRefusal;
        signals.Fire<SignalCloseWaitingWindow>();
        (var onError, _onConnectError, _onServerSelected) = (_onConnectError, null, null);
        onError?.Invoke();
        Log.Error($"{Tag} On Error: {error.Message}");
    }
}
