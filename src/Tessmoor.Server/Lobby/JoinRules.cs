/*
 * Lets players into existing rooms by id, by code or by a list of wishes, and out again. Each way
 * in finds a RoomInfo and hands it to Admit, which checks for space, withdraws a pending consent
 * to overwrite, records the visit, saves, and only then enters the room. A Refused thrown on the
 * way is turned into the reply by the function registered with the command. Refusal and CountVisit
 * also serve CreateRules, so a change to them reaches the creation of rooms.
 */
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Server.Lobby;

/// <summary>The ways into a room that exists, and the way out.</summary>
sealed class JoinRules(Store store, RoomKeeper rooms, CodeDoor codes, TimeProvider clock, Random random)
    : IRules
{
    const int RememberedRooms = 20;

    public void Register(CommandTable commands)
    {
        commands.Request(
            Place.Lobby,
            LobbyCommands.Join,
            (player, request) => Join(player, rooms.VisibleTo(player, request.Uid), LobbyCommands.Join),
            Refusal
        );
        commands.Request(
            Place.Lobby,
            LobbyCommands.JoinByCode,
            (player, request) => Join(player, codes.Find(player, request.Code), LobbyCommands.JoinByCode),
            Refusal
        );
        commands.Request(
            Place.Lobby,
            LobbyCommands.JoinAny,
            JoinAtRandom,
            (_, _, refused) =>
                new RandomRoomJoinResult { Result = ResultOf(refused), Description = refused.Message }
        );
        commands.Query(
            Place.Room,
            LobbyCommands.InvitationCode,
            player => new CodeEntity(player.Room.Info.Code)
        );
        commands.Request(Place.Room, LobbyCommands.Leave, Leave, (_, _, _) => new NetMessage());
    }

    public static ResultCreateRoom Refusal(Player player, object request, Refused refused) =>
        new() { Result = ResultOf(refused), Description = refused.Message };

    /// <summary>Changes both records; the caller saves them.</summary>
    public void CountVisit(Account account, RoomInfo room)
    {
        // The room moves to the front, its older entry and the ids of rooms that are gone drop
        // out, and at most 19 others follow, which keeps the list to 20. The room's own id is not
        // looked up in rooms.All, so a room still being created can be counted too.
        account.RecentRooms =
        [
            room.Uid,
            .. account
                .RecentRooms.Where(uid => uid != room.Uid && rooms.All.ContainsKey(uid))
                .Take(RememberedRooms - 1),
        ];
        room.Visits++;
        room.LastPlayed = clock.GetUtcNow().UtcTicks;
    }

    void Join<T>(Player player, RoomInfo? room, Request<T, ResultCreateRoom> request)
        where T : class, new()
    {
        // A lookup that gave null ends here as NotFound, before Admit has changed anything.
        Admit(player, room ?? throw new Refused(JoinResults.NotFound));
        player.Reply(request, new ResultCreateRoom { Result = JoinResults.Ok });
    }

    void JoinAtRandom(Player player, JoinRandomRoomRequest request)
    {
        var candidates = rooms.All.Values.Where(room => room.IsPublic && HasSpace(room)).ToList();
        // Wishes are tried in the order sent, and the first that some candidate meets decides;
        // those after it are not looked at. An empty list ends in NotFound.
        foreach (var wish in request.List)
        {
            var fitting = candidates.Where(room => Meets(room, wish)).ToArray();
            if (fitting.Length == 0)
                continue;
            // Each fitting room has the same chance, whatever its place in the candidates.
            var found = fitting[random.Next(fitting.Length)];

            // Taken before Admit, so the figures are those the room was matched on and not those
            // after the player has entered.
            var figures = FiguresOf(found, wish);
            Admit(player, found);
            player.Reply(
                LobbyCommands.JoinAny,
                new RandomRoomJoinResult
                {
                    Result = JoinResults.Ok,
                    RoomId = found.Uid,
                    result = figures,
                }
            );
            return;
        }
        throw new Refused(JoinResults.NotFound, "No room fits");
    }

    void Admit(Player player, RoomInfo room)
    {
        // Comes before the first change, so a full room leaves the consent, the account and the
        // room as they were. JoinAtRandom has already filtered by space, but Join has not.
        if (!HasSpace(room))
            throw new Refused(JoinResults.NoSpace);

        player.State<OverwriteConsent>().Withdraw();
        CountVisit(player.Account, room);
        // CountVisit only changes the records in memory, so both are saved here in one call.
        store.Save(player.Account, room);
        rooms.Enter(player, room);
    }

    void Leave(Player player, NetMessage _)
    {
        rooms.Leave(player);
        player.Reply(LobbyCommands.Leave, new NetMessage());
    }

    bool HasSpace(RoomInfo room) => rooms.PlayersIn(room) < room.UserLimit;

    bool Meets(RoomInfo room, JoinToRandomRoomMessagePart wish) =>
        Within(rooms.PlayersIn(room), wish.MinPlayers, wish.MaxPlayers)
        && Within(room.Constructions, wish.MinBuildings, wish.MaxBuildings)
        && Within(room.PlayedMinutes, wish.MinPlayTime, wish.MaxPlayTime);

    /// <summary>
    /// Both ends are included, and a max of 0 means no upper bound: 7 lies within 2 to 0 but not
    /// within 2 to 5.
    /// </summary>
    static bool Within(int value, int min, int max) => value >= min && (max == 0 || value <= max);

    ReturnJoinToRandomRoomMessagePart FiguresOf(RoomInfo room, JoinToRandomRoomMessagePart wish) =>
        new()
        {
            MinPlayers = wish.MinPlayers,
            MaxPlayers = wish.MaxPlayers,
            ResPlayers = rooms.PlayersIn(room),
            MinBuildings = wish.MinBuildings,
            MaxBuildings = wish.MaxBuildings,
            ResBuildings = room.Constructions,
            MinPlayTime = wish.MinPlayTime,
            MaxPlayTime = wish.MaxPlayTime,
            ResPlayTime = room.PlayedMinutes,
        };

    /// <summary>The lobby knows no other results than these.</summary>
    static string ResultOf(Refused refused) =>
        refused.Result is JoinResults.NoSpace or JoinResults.NotFound or JoinResults.WrongRoomName
            ? refused.Result
            : JoinResults.Error;
}
