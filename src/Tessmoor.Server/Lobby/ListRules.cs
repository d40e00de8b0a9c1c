using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Server.Lobby;

/// <summary>The lists of the lobby. Each is charged as many messages as it costs the server to make and send.</summary>
sealed class ListRules(RoomKeeper rooms, AccountBook accounts, int cost) : IRules
{
    public const int MaxListed = 50;
    const int PlayersToBeHot = 2;

    readonly Ranking _popular = new(rooms, room => room.Visits, MaxListed);
    readonly Ranking _biggest = new(rooms, room => room.Constructions, MaxListed);
    readonly Ranking _longest = new(rooms, room => room.PlayedTicks, MaxListed);
    readonly Ranking _hot = new(rooms, room => rooms.PlayersIn(room), MaxListed);

    public void Register(CommandTable commands)
    {
        List(
            SendRoomOwnerList,
            ReturnRoomOwnerList,
            player => rooms.All.Values.Where(room => room.OwnerId == player.Id)
        );
        List(SendRoomMemberList, ReturnRoomMemberList, VisitedBy);
        List(SendRoomPopularList, ReturnRoomPopularList, _ => _popular.Leaders);
        List(SendRoomBiggestList, ReturnRoomBiggestList, _ => _biggest.Leaders);
        List(SendRoomDurationList, ReturnRoomDurationList, _ => _longest.Leaders);
        List(SendRoomHotList, ReturnRoomHotList, _ => _hot.Leaders);

        void List(ECommandType command, ECommandType reply, Func<Player, IEnumerable<RoomInfo>> select) =>
            commands
                .Query(
                    Place.Lobby,
                    command,
                    reply,
                    player => new RoomDataList { List = [.. select(player).Take(MaxListed).Select(Row)] }
                )
                .Costs(cost);
    }

    IEnumerable<RoomInfo> VisitedBy(Player player) =>
        player
            .Account.RecentRooms.Select(rooms.All.GetValueOrDefault)
            .OfType<RoomInfo>()
            .Where(room => room.OwnerId != player.Id);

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
