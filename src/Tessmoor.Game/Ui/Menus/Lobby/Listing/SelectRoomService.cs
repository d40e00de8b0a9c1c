using System.Reactive;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Listing;

/// <summary>Fills lists of rooms from the server, through the cache of its replies.</summary>
public interface ISelectRoomService
{
    /// <summary>Empties the target, which <see cref="Listen"/> fills again.</summary>
    /// <param name="sortable">Remember the list for <see cref="RequestRoomsWithLastRequest"/>.</param>
    /// <param name="isExtraRefresh">Take no stored reply.</param>
    void RequestRooms(RoomList list, List<RoomData> target, bool sortable, bool isExtraRefresh);
    void RequestRoomsWithLastRequest(List<RoomData> target, bool sortable, bool isExtraRefresh);

    /// <summary>Appends each reply to the target, and marks the target's rooms with the group and the ownership.</summary>
    IDisposable Listen(
        RoomList list,
        List<RoomData> target,
        IObserver<Unit> changed,
        RoomGroup group,
        bool isMeOwner
    );

    /// <summary>Forgets the stored replies.</summary>
    void Clear();
}

public sealed class SelectRoomService(IRoomLists lists) : ISelectRoomService
{
    RoomList _lastRequest = RoomList.Busiest;

    public void RequestRooms(RoomList list, List<RoomData> target, bool sortable, bool isExtraRefresh)
    {
        if (sortable)
            _lastRequest = list;
        target.Clear();
        lists.Request(list, isExtraFreshNeed: isExtraRefresh);
    }

    public void RequestRoomsWithLastRequest(List<RoomData> target, bool sortable, bool isExtraRefresh) =>
        RequestRooms(_lastRequest, target, sortable, isExtraRefresh);

    public IDisposable Listen(
        RoomList list,
        List<RoomData> target,
        IObserver<Unit> changed,
        RoomGroup group,
        bool isMeOwner
    ) =>
        lists.Listen(
            list,
            reply =>
            {
                target.AddRange(reply?.List ?? []);
                changed.OnNext(Unit.Default);
                foreach (var room in target)
                    (room.IsMeOwner, room.RoomGroup) = (isMeOwner, group);
            }
        );

    public void Clear() => lists.Clear();
}
