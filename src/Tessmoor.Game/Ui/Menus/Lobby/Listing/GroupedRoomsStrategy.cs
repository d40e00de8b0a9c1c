/*
 * Fills the main rooms tab from three sources that answer separately. The service writes the
 * replies into three lists and signals _changed; after a short quiet time they are joined without
 * duplicates and shown. Sorting replaces the public rooms, while a refresh asks for the three
 * again. Each wait also starts a timer that shows whatever has arrived, so a missing reply does
 * not keep the screen locked.
 */
using System.Reactive;
using System.Reactive.Subjects;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

/// <summary>One list made of three: the player's own rooms, a few they have been to, and the public ones.</summary>
public sealed class GroupedRoomsStrategy(RoomListTools tools, ISelectRoomService rooms)
    : AListRoomsStrategy(tools)
{
    /// <summary>
    /// Rx's Throttle waits for silence: replies at 0, 0.3 and 0.6 seconds lead to one rebuild at
    /// 1.1 seconds.
    /// </summary>
    public const double THROTTLE_TIME_SECONDS = 0.5;
    public const int MEMBER_ROOMS_SHOW_LIMIT = 3;
    const RoomList BaseRequest = RoomList.Popular;

    /// <summary>A refresh may wait half of this before it even asks.</summary>
    const double PatienceSeconds = 20;

    static readonly RoomDataEqualityComparer ByUid = new(room => room.Uid);

    readonly List<RoomData> _listOwnerRooms = [];
    readonly List<RoomData> _listMemberRooms = [];
    readonly List<RoomData> _listPublicRooms = [];
    readonly Subject<Unit> _changed = new();
    /// <summary>
    /// The timer of the current wait. It is also in Subscriptions, so Unsubscribe ends it too.
    /// </summary>
    IDisposable? _patience;

    public override string TabName => LobbyTabs.Rooms;

    public override void Show()
    {
        Panel.EnableConnectionByCode(true);
        Panel.SetEnableSortButtons(true);
        InfoBar.EnablePrivacyLabel(true);
        WaitForRooms();
        RequestLastRooms(isExtraRefresh: false);
        rooms.RequestRooms(BaseRequest, _listPublicRooms, sortable: true, isExtraRefresh: false);
        base.Show();
    }

    public override void Subscribe()
    {
        base.Subscribe();
        Listen(RoomList.Owned, _listOwnerRooms, RoomGroup.LastRooms, isMeOwner: true);
        Listen(RoomList.Visited, _listMemberRooms, RoomGroup.LastRooms);
        // The sort orders share one target list, so the public group holds one order at a time.
        foreach (var request in Requests)
            Listen(request, _listPublicRooms, RoomGroup.OtherRooms);

        // The actions follow the order of Requests, which has to match the order of the sort
        // buttons in the panel.
        Panel.ListenSortButtons(
            [.. Requests.Select(request => (Action)(() => Sort(request)))],
            OnRefreshClick
        );
        _changed
            .Throttle(TimeSpan.FromSeconds(THROTTLE_TIME_SECONDS), MainThread.GameTime)
            .Subscribe(_ => ConcatAndSetRoomLists())
            .AddTo(Subscriptions);
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        // Covering the screen comes through here as well, so what the service has stored is
        // dropped then too.
        rooms.Clear();
    }

    /// <summary>For a change of server, after which nothing stored is of use.</summary>
    public void HardRefresh()
    {
        rooms.Clear();
        Refresh(isExtraRefresh: false);
    }

    protected override void WaitForRooms()
    {
        base.WaitForRooms();
        // Ends the timer of an earlier wait, which would otherwise fire during this one and unlock
        // the screen too soon.
        _patience?.Dispose();
        _patience = After
            .RealSeconds(PatienceSeconds)
            .Subscribe(_ => ConcatAndSetRoomLists())
            .AddTo(Subscriptions);
    }

    void Listen(RoomList list, List<RoomData> target, RoomGroup group, bool isMeOwner = false) =>
        rooms.Listen(list, target, _changed, group, isMeOwner).AddTo(Subscriptions);

    void Sort(RoomList request)
    {
        WaitForRooms();
        rooms.RequestRooms(request, _listPublicRooms, sortable: true, isExtraRefresh: false);
        AnalyticsEvents.LobbyEvent("click", RoomLists.NameOf(request));
    }

    void OnRefreshClick()
    {
        AnalyticsEvents.LobbyEvent("click", "update");
        Refresh(isExtraRefresh: true);
    }

    void Refresh(bool isExtraRefresh)
    {
        // Dropped first, so that a room selected after the refresh gets a fresh preview.
        Previews.Clear();
        WaitForRooms();
        RequestLastRooms(isExtraRefresh);
        // Repeats the last request, so the order that the player chose survives a refresh.
        rooms.RequestRoomsWithLastRequest(_listPublicRooms, sortable: true, isExtraRefresh);
    }

    void RequestLastRooms(bool isExtraRefresh)
    {
        rooms.RequestRooms(RoomList.Owned, _listOwnerRooms, sortable: false, isExtraRefresh);
        rooms.RequestRooms(RoomList.Visited, _listMemberRooms, sortable: false, isExtraRefresh);
    }

    /// <summary>
    /// Reached from the quiet time or from the timer, whichever comes first; a reply after the
    /// timer rebuilds the list once more. Rooms are compared by Uid, and the earlier group wins.
    /// With A owned, A, B, C, D and E visited, and C, E and F public, the last rooms are A, B, C
    /// and D, and the public ones E and F. Owned rooms are taken out before the limit of 3 counts,
    /// so they use up no places.
    /// </summary>
    void ConcatAndSetRoomLists()
    {
        _patience?.Dispose();
        RoomData[] last =
        [
            .. _listOwnerRooms,
            .. _listMemberRooms.Except(_listOwnerRooms, ByUid).Take(MEMBER_ROOMS_SHOW_LIMIT),
        ];
        SetRoomList([.. last, .. _listPublicRooms.Except(last, ByUid)]);
    }
}
