using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Server.Lobby;

sealed class ListRules(RoomKeeper rooms, AccountBook accounts) : IRules
{
    public const int MaxListed = 50;
    const int PlayersToBeHot = 2;

    public void Register(CommandTable commands)
    {
        List(
            SendRoomOwnerList,
            ReturnRoomOwnerList,
            player => rooms.All.Values.Where(room => room.OwnerId == player.Id)
        );
        List(SendRoomMemberList, ReturnRoomMemberList, VisitedBy);
        List(SendRoomPopularList, ReturnRoomPopularList, _ => PublicBy(room => room.Visits));
        List(SendRoomBiggestList, ReturnRoomBiggestList, _ => PublicBy(room => room.Constructions));
        List(SendRoomDurationList, ReturnRoomDurationList, _ => PublicBy(room => room.PlayedTicks));
        List(SendRoomHotList, ReturnRoomHotList, _ => PublicBy(room => rooms.PlayersIn(room)));

        void List(ECommandType command, ECommandType reply, Func<Player, IEnumerable<RoomInfo>> select) =>
            commands.Query(
                Place.Lobby,
                command,
                reply,
                player => new RoomDataList { List = [.. select(player).Take(MaxListed).Select(Row)] }
            );
    }

    IEnumerable<RoomInfo> VisitedBy(Player player) =>
        player
            .Account.RecentRooms.Select(rooms.All.GetValueOrDefault)
            .OfType<RoomInfo>()
            .Where(room => room.OwnerId != player.Id);

    IEnumerable<RoomInfo> PublicBy(Func<RoomInfo, long> measure) =>
        rooms
            .All.Values.Where(room => room.IsPublic)
            .OrderByDescending(measure)
            .ThenByDescending(room => room.LastPlayed);

    RoomData Row(RoomInfo room) =>
        new()
        {
            Uid = room.Uid,
            IsPublic = room.IsPublic,
            Name = room.Name,
            ActiveUsersCount = rooms.PlayersIn(room),
            UserLimit = room.UserLimit,
            Hot = rooms.PlayersIn(room) >= PlayersToBeHot,
            Owner = accounts.NicknameOf(room.OwnerId),
        };
}
