/*
 * Holds what the tabs with room lists have in common. Show subscribes and opens the panel; a
 * selected row fills the info bar and requests the room's preview, and the button or a typed code
 * leads through the skin window to a join request. Derived tabs ask for their rooms between
 * WaitForRooms, which locks the screen, and SetRoomList, which unlocks it. What they subscribe to
 * goes into Subscriptions, which Unsubscribe empties so that the tab can subscribe again.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

/// <summary>What every tab with a list of rooms works with: the screen's parts that it shares, and the requests.</summary>
public sealed record RoomListTools(
    LobbyScreenController Screen,
    InfoRoomBar InfoBar,
    ListRooms Panel,
    LobbyVovuCameraMover PreviewCamera,
    IRoomPreviews Previews,
    RoomRequests Rooms
);

/// <summary>What every tab with a list of rooms does: describe the selected room, show its vovu, and join.</summary>
public abstract class AListRoomsStrategy(RoomListTools tools) : ILobbyControllerStrategy, IDisposable
{
    /// <summary>In the order of the sort buttons.</summary>
    protected static readonly RoomList[] Requests =
    [
        RoomList.Popular,
        RoomList.Biggest,
        RoomList.LongestPlayed,
        RoomList.Busiest,
    ];

    /// <summary>
    /// Holds the listener for the selected room alone: assigning a new one disposes the one before,
    /// so a late preview of the earlier room is not built.
    /// </summary>
    readonly SerialDisposable _buildingsListener = new();
    /// <summary>
    /// Follows the code field through the panel's callback, and is read when the player joins by
    /// code.
    /// </summary>
    string _connectionCode = "";
    string _selectedRoomUid = "";

    public abstract string TabName { get; }

    protected InfoRoomBar InfoBar => tools.InfoBar;
    protected ListRooms Panel => tools.Panel;
    protected IRoomPreviews Previews => tools.Previews;

    /// <summary>They end with <see cref="Unsubscribe"/>.</summary>
    protected CompositeDisposable Subscriptions { get; } = [];

    public virtual void Show()
    {
        Subscribe();
        Panel.Show();
    }

    public virtual void Close()
    {
        Panel.Hide();
        // The rows no longer report if another window has covered the screen in between.
        OnRoomUnselected();
        Unsubscribe();
        // Forgotten on closing but not in Unsubscribe, so the selection outlasts a window that
        // covers the screen.
        _selectedRoomUid = "";
    }

    public virtual void Subscribe()
    {
        Panel.Listen(OnRoomSelected, OnRoomUnselected, code => _connectionCode = code, JoinByCode);
        InfoBar.SetActionButton(JoinSelected, "Interface.Resume");
    }

    public virtual void Unsubscribe()
    {
        _buildingsListener.Disposable = null;
        Panel.UnListen();
        // Clear and not Dispose: a disposed CompositeDisposable would at once dispose whatever the
        // next Subscribe adds. Dispose below ends it for good.
        Subscriptions.Clear();
    }

    /// <summary>
    /// A tab that reports its rooms must override this; the others fail loudly.
    /// </summary>
    public virtual void AnalyticSend(string roomName) =>
        throw new NotSupportedException($"The tab {TabName} reports no rooms.");

    public void Dispose()
    {
        _buildingsListener.Dispose();
        Subscriptions.Dispose();
    }

    /// <summary>Locks the screen until <see cref="SetRoomList"/>.</summary>
    protected virtual void WaitForRooms()
    {
        Panel.HideRooms();
        InfoBar.StartCircleAnimationField();
        tools.Screen.Lock();
    }

    protected void SetRoomList(RoomData[] rooms)
    {
        // The wheel stops before SetNullInfo, which shows the hint for an empty list only while
        // the wheel is off.
        InfoBar.StopCircleAnimationField();
        tools.Screen.Unlock();
        Panel.SetRooms(rooms);
        if (rooms is [])
            InfoBar.SetNullInfo();
    }

    void OnRoomSelected(RoomData room)
    {
        InfoBar.EnableVovuLoadingAnimation();
        InfoBar.SetInfo(room.Name, room.Owner, room.ActiveUsersCount, room.IsPublic, room.UserLimit);
        InfoBar.EnableActionButton(true);
        _selectedRoomUid = room.Uid;
        // Listening comes before the request, so that even an immediate reply finds its listener.
        _buildingsListener.Disposable = Previews.Listen(room.Uid, tools.Screen.BuildVovu);
        Previews.Request(room.Uid);
    }

    void OnRoomUnselected()
    {
        _buildingsListener.Disposable = null;
        tools.PreviewCamera.Enable(false);
        tools.Screen.RemoveVovu();
        InfoBar.EnableRenderVovuImage(false);
        InfoBar.DisableVovuLoadingAnimation();
    }

    void JoinSelected()
    {
        Panel.Hide();
        // Copied now, because the join is sent later, from the skin window, and Close empties the
        // field.
        var room = _selectedRoomUid;
        Join("free", () => tools.Rooms.Join(room));
    }

    void JoinByCode()
    {
        var code = _connectionCode;
        Join("code", () => tools.Rooms.JoinByCode(code));
    }

    /// <summary>
    /// The lambda is handed to the skin window, so the loading indicator, the analytics and the
    /// request wait until that window calls it.
    /// </summary>
    void Join(string method, Action send) =>
        tools.Screen.ToSkinWindow(
            () =>
            {
                tools.Screen.LoadingRun();
                AnalyticsEvents.EnterRoomEvent("click", method);
                send();
            },
            roomJustCreated: false
        );
}
