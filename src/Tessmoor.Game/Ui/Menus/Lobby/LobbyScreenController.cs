/*
 * Runs the lobby screen, from its header and tabs to the preview of a room's vovu. Initialize
 * makes one strategy for each tab, both given this controller and the same info bar. OnShow wires
 * the view and opens the rooms tab; from then on a tab goes through OpenTab and SwitchTabs to
 * ChangeStrategy, which closes the current strategy and shows the next. The preview has one vovu
 * at a time, held in _vovuConstruction and replaced through BuildVovu.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.AdsAnalytics.Tracking;
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby.Creation;
using Tessmoor.Game.Ui.Menus.Lobby.Listing;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;
using Tessmoor.Game.Ui.Menus.Lobby.Servers;
using Tessmoor.Game.Ui.Menus.Skins;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Ui.Menus.Lobby;

public sealed class LobbyScreenWindow : WindowBase
{
    public override string Name => WindowNames.Lobby.LOBBY_SCREEN;

    protected override void AddControllers() => AddController<LobbyScreenController>();
}

/// <summary>Switches between the tabs' strategies, and gives them what they share.</summary>
public sealed class LobbyScreenController(
    IServerConnection connection,
    Container container,
    VovuBuilderLobby vovuBuilder,
    LobbyVovuCameraMover previewCamera,
    LobbyVovuRemover vovuRemover,
    IRoomPreviews previews,
    QuitFromLobby quit,
    Loading loading,
    SignalBus signals,
    ISkinSelectWindowService skinWindow,
    ISelectedTabHolder tabHolder,
    IServerSelectionService serverSelection,
    IServersInfoService servers,
    IDataService data,
    ISkinService skins,
    IResolutionChangeHandler resolution
) : UiController<LobbyScreenView>, ILobbyScreen, IInitializable, IDisposable
{
    // Made in Initialize, which the container calls before the lobby shows; they need the view injected first.
    CreateRoomStrategy _createRoomStrategy = null!;

    // Made in Initialize with the other strategy, for the same reason.
    GroupedRoomsStrategy _groupedRoomsStrategy = null!;
    /// <summary>
    /// Stays set after the screen hides, so the next opening closes this strategy before it shows
    /// one.
    /// </summary>
    ILobbyControllerStrategy? _currentView;
    string _selectedTab = "";
    /// <summary>
    /// An empty vovu stands for none, which spares the code that removes it a null check.
    /// </summary>
    IVovuLobby _vovuConstruction = new VovuLobbyEmpty();

    public void Initialize()
    {
        _createRoomStrategy = container.Create<CreateRoomStrategy>(
            this,
            View.InfoRoomBar,
            View.CreateRoomView
        );
        _groupedRoomsStrategy = container.Create<GroupedRoomsStrategy>(
            container.Create<RoomListTools>(this, View.InfoRoomBar, View.ListRooms)
        );
        // The camera draws into this picture, so the bar needs it once and not for each vovu.
        View.InfoRoomBar.SetVovuPicture(previewCamera.Picture);
    }

    public void Dispose()
    {
        // The strategies are null if the controller is disposed of before Initialize has run.
        _createRoomStrategy?.Dispose();
        _groupedRoomsStrategy?.Dispose();
    }

    public void Lock() => signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);

    public void Unlock() => signals.Fire<SignalCloseWaitingWindow>();

    public void LoadingRun() => loading.Run();

    public void JoinRoomError()
    {
        loading.Stop();
        skinWindow.AllowClose();
    }

    public void TryCreateRoom() => _createRoomStrategy.TryCreateRoom();

    public void ToSkinWindow(Action onSelect, bool roomJustCreated) =>
        skinWindow.Open(onSelect, onClose: null, roomJustCreated);

    public void CopyText(string text) => Clipboard.Text = text;

    public void BuildVovu(RoomBuildings? buildings)
    {
        // Gives the old constructions back to the pool before the builder takes new ones from it.
        RemoveVovu();
        // Null buildings are built as an empty vovu, for which the picture and the camera are then
        // switched off.
        _vovuConstruction = vovuBuilder.BuildingVovu(buildings?.List ?? []);
        previewCamera.SetCenter(_vovuConstruction.Pivot);
        previewCamera.SetLenghtVovu(_vovuConstruction.Lenght);

        var hasVovu = _vovuConstruction.Constructions.Count > 0;
        View.InfoRoomBar.EnableRenderVovuImage(hasVovu);
        previewCamera.Enable(hasVovu);
        View.InfoRoomBar.DisableVovuLoadingAnimation();
    }

    public void RemoveVovu()
    {
        vovuRemover.Remove(_vovuConstruction);
        // Forgets the removed vovu, so that a second call does not return the same constructions
        // to the pool again.
        _vovuConstruction = new VovuLobbyEmpty();
    }

    protected override void OnShow()
    {
        TrackingEvents.LobbyShow();
        previews.Clear();
        View.Listen(
            quit.Quit,
            () => serverSelection.SelectNextServer(OnServerChanged, OnServerChangeFailed),
            OpenTab
        );
        // Both panels start hidden, since the strategy shown below opens on top of whatever state
        // they were left in.
        View.HidePanels();
        View.SetServerName(serverSelection.SelectedServer?.Server);
        // Must come before ShowStartMenu: SelectTab reads this flag when it decides whether to
        // show the button.
        View.OfferNextServer(servers.GetLastLoaded().Count > 1);
        ShowStartMenu(LobbyTabs.Rooms);
        // The flag is stored once the creation tab has been opened, so the badge stays reset on
        // later visits.
        if (data.GetBool(View.CreateRoomBadge.Name))
            View.CreateRoomBadge.Reset();
        skins.RequestSkins();
    }

    protected override void OnHide()
    {
        _currentView?.Unsubscribe();
        // Without this the next opening would find the rooms tab already selected, and SwitchTabs
        // would return before showing it.
        _selectedTab = "";
        View.Unlisten();
    }

    protected override void OnHasFocus(bool inFocus)
    {
        View.FollowFocus(inFocus, resolution);
        // A code typed earlier is dropped whenever the window gets the focus.
        if (inFocus)
            View.ListRooms.ClearInputField();
    }

    void ShowStartMenu(string tab)
    {
        Unlock();
        View.SelectTab(tab);
        // The switch above does not change the strategy; this call does. The info bar is emptied
        // after it, when the strategy has been shown.
        OpenTab(tab);
        View.InfoRoomBar.SetNullInfo();
    }

    void OpenTab(string tab)
    {
        SwitchTabs(tab);
        if (tab != LobbyTabs.CreateRoom)
            return;

        View.CreateRoomBadge.Reset();
        data.SetBool(View.CreateRoomBadge.Name, true);
    }

    void SwitchTabs(string tab)
    {
        // Choosing the open tab again neither closes its strategy nor requests its rooms anew.
        if (tab == _selectedTab)
            return;

        tabHolder.Tab = _selectedTab = tab;
        if (tab == LobbyTabs.Rooms)
            ChangeStrategy(_groupedRoomsStrategy);
        else if (tab == LobbyTabs.CreateRoom)
            ChangeStrategy(_createRoomStrategy);
    }

    void ChangeStrategy(ILobbyControllerStrategy next)
    {
        // The old strategy closes before the new one shows, because they share the info bar. On
        // the first opening there is none to close.
        _currentView?.Close();
        _currentView = next;
        next.Show();
    }

    void OnServerChanged(bool needsRefresh, string? serverName)
    {
        if (!needsRefresh)
            return;

        // The name passed in is just a sign that the server changed; the text comes from the
        // selected server. When it is null the shown name stays, and the rooms are still
        // refreshed.
        if (serverName is not null)
            View.SetServerName(serverSelection.SelectedServer?.Server);
        _groupedRoomsStrategy.HardRefresh();
    }

    void OnServerChangeFailed()
    {
        // The lobby has no server after this, so the preview goes and the list of servers opens,
        // with the alert fired after it.
        RemoveVovu();
        connection.Disconnect();
        AnalyticsEvents.LobbyEvent("error", "connection");
        signals.OpenWindow<ServerListWindow>();
        signals.Fire(SignalOpenAlertWindow.OneBodyKey("ChangeTimeout"));
        Log.Error("[ChangeServerTimeout]");
    }
}
