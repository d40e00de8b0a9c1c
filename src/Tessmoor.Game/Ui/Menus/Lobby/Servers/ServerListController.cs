/*
 * Lets the player pick a server and connects to it. Showing the window binds the view's buttons
 * and, if the list is marked as out of date, requests the servers behind a waiting window; the
 * answer fills the view and closes that window. Clicking a row stores its address in the selection
 * service, and the connect button hands over to that same service.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Launch;
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Lobby.Servers;

public sealed class ServerListWindow : WindowBase
{
    public override string Name => WindowNames.Lobby.SERVER_LIST;

    protected override void AddControllers() => AddController<ServerListController>();
}

/// <summary>Lets a player who is in the lobby without a connection pick a server.</summary>
public sealed class ServerListController(
    Loading loading,
    SignalBus signals,
    IServersInfoService servers,
    IServerSelectionService selection,
    IResolutionChangeHandler resolution
) : UiController<ServerListView>
{
    bool _isNeedToUpdateServersList = true;

    protected override void OnShow()
    {
        AnalyticsEvents.ServerListWindowEvent("show");
        View.Listen(OnClose, OnRefresh, Connect);
        if (_isNeedToUpdateServersList)
            UpdateServers();
        _isNeedToUpdateServersList = false;
    }

    protected override void OnHasFocus(bool inFocus) => View.FollowFocus(inFocus, resolution);

    void UpdateServers()
    {
        signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        servers.Get().Subscribe(Display, selection.SubscribeError).AddTo(Lifetime);
    }

    void Display(List<ServerInfo> list)
    {
        // A new list starts with no server chosen, so an address from the previous list can't
        // linger.
        selection.SelectedServerUid = "";
        // With three servers, indexes 0 and 1 pass false for isLast and leave a waiting row behind
        // them; index 2 passes true.
        foreach (var (index, info) in list.Index())
            View.AddServer(
                info.Server,
                ip => selection.SelectedServerUid = ip,
                isLast: index == list.Count - 1
            );
        signals.Fire<SignalCloseWaitingWindow>();
    }

    void Connect() => selection.OnConnect(OnConnected, OnNeedUpdate, OnError, isNeedToOpenLobby: true);

    void OnConnected()
    {
        // The rows are cleared below, so the next show has to request them again.
        _isNeedToUpdateServersList = true;
        View.Clear();
        signals.OpenWindow<LobbyScreenWindow>();
    }

    void OnNeedUpdate()
    {
        // No button cleared the rows on this path, unlike a refresh, where the view does it before
        // calling back.
        View.Clear();
        UpdateServers();
    }

    void OnError()
    {
        signals.Fire(
            SignalOpenAlertWindow.OneBodyKey(
                selection.WasRefused ? ALaunchStrategy.LoginRefusedAlert : "Timeout"
            )
        );
        Log.Error("[ServerListConnectTimeout]");
    }

    void OnRefresh()
    {
        AnalyticsEvents.ServerListWindowEvent("update");
        UpdateServers();
    }

    void OnClose()
    {
        AnalyticsEvents.ServerListWindowEvent("close");
        loading.LoadScene(GameScenes.SelectGameMode);
    }
}
