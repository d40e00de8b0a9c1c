/*
 * Fills its list from two requests made in turn: the rooms the player owns, then those visited.
 * The first reply waits in _owned until the second arrives, and only then are the rooms shown and
 * the screen unlocked.
 */
using Tessmoor.Game.Net.Cache;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;
using Tessmoor.Shared.Protocol.Lobby;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

/// <summary>A tab of only the player's own rooms and those they have been to. The screen does not offer it.</summary>
public sealed class LastRoomStrategy(
    LobbyScreenController screen,
    InfoRoomBar infoBar,
    ListRooms panel,
    LobbyVovuCameraMover previewCamera,
    IGetDataForKey buildingsCache,
    IGetData lists
) : AListRoomsStrategy(screen, infoBar, panel, previewCamera, buildingsCache)
{
    RoomData[] _owned = [];

    public override string TabName => "Last.Rooms";

    public override void Show()
    {
        // The base calls the Subscribe below, so both listeners are in place before the first
        // request goes out.
        base.Show();
        Panel.EnableConnectionByCode(true);
        WaitForRooms();
        lists.RequestData(SendRoomOwnerList);
    }

    public override void Subscribe()
    {
        base.Subscribe();
        lists.Listen<RoomDataList>(SendRoomOwnerList, OnOwned).AddTo(Subscriptions);
        lists.Listen<RoomDataList>(SendRoomMemberList, OnVisited).AddTo(Subscriptions);
    }

    void OnOwned(RoomDataList? reply)
    {
        _owned = reply?.List ?? [];
        lists.RequestData(SendRoomMemberList);
    }

    void OnVisited(RoomDataList? reply)
    {
        Array.ForEach(_owned, room => room.IsMeOwner = true);
        // Owned rooms lead: two owned and three visited give five rows in that order. A null reply
        // counts as an empty list.
        SetRoomList([.. _owned, .. reply?.List ?? []]);
    }
}
