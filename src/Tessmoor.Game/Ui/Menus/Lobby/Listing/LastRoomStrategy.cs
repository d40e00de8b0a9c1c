/*
 * Loads two lists one after the other: the reply with the owned rooms triggers the request for the
 * visited ones, and the second reply shows both. Show subscribes through the base before it sends
 * the first request.
 */
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

/// <summary>A tab of only the player's own rooms and those they have been to. The screen does not offer it.</summary>
public sealed class LastRoomStrategy(RoomListTools tools, IRoomLists lists) : AListRoomsStrategy(tools)
{
    RoomData[] _owned = [];

    public override string TabName => "Last.Rooms";

    public override void Show()
    {
        base.Show();
        Panel.EnableConnectionByCode(true);
        WaitForRooms();
        lists.Request(RoomList.Owned);
    }

    public override void Subscribe()
    {
        base.Subscribe();
        lists.Listen(RoomList.Owned, OnOwned).AddTo(Subscriptions);
        lists.Listen(RoomList.Visited, OnVisited).AddTo(Subscriptions);
    }

    void OnOwned(RoomDataList? reply)
    {
        // A null reply counts as an empty list, so the chain goes on and the screen is unlocked in
        // the end.
        _owned = reply?.List ?? [];
        lists.Request(RoomList.Visited);
    }

    void OnVisited(RoomDataList? reply)
    {
        // Marks the owned rooms before they are mixed with the visited ones.
        Array.ForEach(_owned, room => room.IsMeOwner = true);
        SetRoomList([.. _owned, .. reply?.List ?? []]);
    }
}
