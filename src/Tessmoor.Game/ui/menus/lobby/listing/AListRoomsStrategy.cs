/*
 * Drives a lobby tab from its list of rooms, through the preview of the selected one, to joining.
 * Show subscribes before it shows the panel; a derived tab then locks the screen with WaitForRooms
 * and unlocks it with SetRoomList once the rooms are there. Selecting a row stores its uid for the
 * action button and swaps the preview listener. Close takes the preview down before it
 * unsubscribes.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

/// <summary>What every tab with a list of rooms does: describe the selected room, show its vovu, and join.</summary>
public abstract class AListRoomsStrategy(
    LobbyScreenController screen,
    InfoRoomBar infoBar,
    ListRooms panel,
    LobbyVovuCameraMover previewCamera,
    IRoomPreviews previews,
    RoomRequests rooms
) : ILobbyControllerStrategy, IDisposable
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
    /// Assigning its Disposable drops the earlier listener, so at most one room's preview is
    /// listened for.
    /// </summary>
    readonly SerialDisposable _buildingsListener = new();
    string _connectionCode = "";
    string _selectedRoomUid = "";

    public abstract string TabName { get; }

    protected InfoRoomBar InfoBar => infoBar;
    protected ListRooms Panel => panel;
    protected IRoomPreviews Previews => previews;

    /// <summary>They end with <see cref="Unsubscribe"/>.</summary>
    protected CompositeDisposable Subscriptions { get; } = [];

    public virtual void Show()
    {
        Subscribe();
        panel.Show();
    }

    public virtual void Close()
    {
        panel.Hide();
        // The rows no longer report if another window has covered the screen in between.
        OnRoomUnselected();
        Unsubscribe();
        _selectedRoomUid = "";
    }

    public virtual void Subscribe()
    {
        panel.Listen(OnRoomSelected, OnRoomUnselected, code => _connectionCode = code, JoinByCode);
        infoBar.SetActionButton(JoinSelected, "Interface.Resume");
    }

    public virtual void Unsubscribe()
    {
        // Setting null here and clearing Subscriptions dispose what is held but leave both
        // containers usable, so the next Subscribe can fill them again. After Dispose they would
        // dispose of whatever is added.
        _buildingsListener.Disposable = null;
        panel.UnListen();
        Subscriptions.Clear();
    }

    /// <summary>
    /// A tab that reports rooms must override this.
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
        panel.HideRooms();
        infoBar.StartCircleAnimationField();
        screen.Lock();
    }

    protected void SetRoomList(RoomData[] rooms)
    {
        infoBar.StopCircleAnimationField();
        screen.Unlock();
        panel.SetRooms(rooms);
        // An empty list has no first row to select, so nothing else would replace the details of
        // an earlier room.
        if (rooms is [])
            infoBar.SetNullInfo();
    }

    void OnRoomSelected(RoomData room)
    {
        infoBar.EnableVovuLoadingAnimation();
        infoBar.SetInfo(room.Name, room.Owner, room.ActiveUsersCount, room.IsPublic, room.UserLimit);
        infoBar.EnableActionButton(true);
        _selectedRoomUid = room.Uid;
        // The listener goes in before the request, so a reply that comes at once is heard too.
        // Replacing it also stops a late reply for the previous room from being built.
        _buildingsListener.Disposable = previews.Listen(room.Uid, screen.BuildVovu);
        previews.Request(room.Uid);
    }

    /// <summary>
    /// The listener goes first, so that no late reply builds a preview after RemoveVovu.
    /// _selectedRoomUid stays as it is; Close blanks it.
    /// </summary>
    void OnRoomUnselected()
    {
        _buildingsListener.Disposable = null;
        previewCamera.Enable(false);
        screen.RemoveVovu();
        infoBar.EnableRenderVovuImage(false);
        infoBar.DisableVovuLoadingAnimation();
    }

    void JoinSelected()
    {
        panel.Hide();
        // Copied to a local because the request is sent from a later callback, when Close may
        // already have blanked the field.
        var room = _selectedRoomUid;
        Join("free", () => rooms.Join(room));
    }

    void JoinByCode()
    {
        var code = _connectionCode;
        Join("code", () => rooms.JoinByCode(code));
    }

    void Join(string method, Action send) =>
        screen.ToSkinWindow(
            () =>
            {
                screen.LoadingRun();
                AnalyticsEvents.EnterRoomEvent("click", method);
                send();
            },
            roomJustCreated: false
        );
}
