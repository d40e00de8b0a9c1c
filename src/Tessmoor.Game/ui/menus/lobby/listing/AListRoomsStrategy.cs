using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Net.Cache;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Lobby;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

/// <summary>What every tab with a list of rooms does: describe the selected room, show its vovu, and join.</summary>
public abstract class AListRoomsStrategy(
    LobbyScreenController screen,
    InfoRoomBar infoBar,
    ListRooms panel,
    LobbyVovuCameraMover previewCamera,
    IGetDataForKey buildingsCache
) : ILobbyControllerStrategy, IDisposable
{
    /// <summary>In the order of the sort buttons.</summary>
    protected static readonly ECommandType[] Requests =
    [
        SendRoomPopularList,
        SendRoomBiggestList,
        SendRoomDurationList,
        SendRoomHotList,
    ];

    readonly SerialDisposable _buildingsListener = new();
    string _connectionCode = "";
    string _selectedRoomUid = "";

    public abstract string TabName { get; }

    protected InfoRoomBar InfoBar => infoBar;
    protected ListRooms Panel => panel;
    protected IGetDataForKey BuildingsCache => buildingsCache;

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
        _buildingsListener.Disposable = null;
        panel.UnListen();
        Subscriptions.Clear();
    }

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
        if (rooms is [])
            infoBar.SetNullInfo();
    }

    void OnRoomSelected(RoomData room)
    {
        infoBar.EnableVovuLoadingAnimation();
        infoBar.SetInfo(room.Name, room.Owner, room.ActiveUsersCount, room.IsPublic);
        infoBar.EnableActionButton(true);
        _selectedRoomUid = room.Uid;
        _buildingsListener.Disposable = buildingsCache.Listen<RoomBuildings>(
            new KeyCommand(SendRoomBuildings, room.Uid),
            screen.BuildVovu
        );
        buildingsCache.RequestData(SendRoomBuildings, new UidEntity(room.Uid));
    }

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
        Join("free", SendRoomJoin, new UidEntity(_selectedRoomUid));
    }

    void JoinByCode() => Join("code", SendRoomJoinByCode, new CodeEntity(_connectionCode));

    void Join(string method, ECommandType command, NetMessage request) =>
        screen.ToSkinWindow(
            () =>
            {
                screen.LoadingRun();
                AnalyticsEvents.EnterRoomEvent("click", method);
                screen.SendRoomRequest(command, request);
            },
            roomJustCreated: false
        );
}
