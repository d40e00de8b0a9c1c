/*
 * Answers the lobby's lists of rooms, all through one local function that cuts the selection
 * short, turns it into rows and sets the cost. The popular, biggest, longest played and busiest
 * lists read rankings shared by all players, while own and visited rooms are selected for the
 * player who asks.
 */
using Tessmoor.Shared.Protocol.Lobby;
using static Tessmoor.Shared.Protocol.Lobby.LobbyCommands;

namespace Tessmoor.Server.Lobby;

/// <summary>The lists of the lobby. Each is charged as many messages as it costs the server to make and send.</summary>
sealed class ListRules(RoomKeeper rooms, AccountBook accounts, int cost) : IRules
{
    public const int MaxListed = 50;
    const int PlayersToBeHot = 2;

    readonly Ranking _popular = new(rooms, room => room.Visits, MaxListed);
    readonly Ranking _biggest = new(rooms, room => room.Constructions, MaxListed);
    readonly Ranking _longest = new(rooms, room => room.PlayedTicks, MaxListed);
    /// <summary>
    /// Ranking sorts again only when rooms.Revision moves, so this order follows the player counts
    /// only as far as they move it.
    /// </summary>
    readonly Ranking _hot = new(rooms, room => rooms.PlayersIn(room), MaxListed);

    public void Register(CommandTable commands)
    {
        List(OwnRooms, player => rooms.All.Values.Where(room => room.OwnerId == player.Id));
        List(VisitedRooms, VisitedBy);
        List(PopularRooms, _ => _popular.Leaders);
        List(BiggestRooms, _ => _biggest.Leaders);
        List(LongestPlayedRooms, _ => _longest.Leaders);
        List(BusiestRooms, _ => _hot.Leaders);

        // Take stands before Row, so players are counted and nicknames looked up for at most 50
        // rooms a list.
        void List(Request<NetMessage, RoomDataList> request, Func<Player, IEnumerable<RoomInfo>> select) =>
            commands
                .Query(
                    Place.Lobby,
                    request,
                    player => new RoomDataList { List = [.. select(player).Take(MaxListed).Select(Row)] }
                )
                .Costs(cost);
    }

    /// <summary>
    /// Keeps the order of RecentRooms, latest visit first. An id whose room is gone gives null,
    /// which OfType drops.
    /// </summary>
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
