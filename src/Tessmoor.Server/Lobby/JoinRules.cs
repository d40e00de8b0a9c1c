using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Server.Lobby;

/// <summary>The ways into a room that exists, and the way out.</summary>
sealed class JoinRules(Store store, RoomKeeper rooms, CodeDoor codes, TimeProvider clock) : IRules
{
    const int RememberedRooms = 20;

    public void Register(CommandTable commands)
    {
        commands.Request<UidEntity>(
            Place.Lobby,
            SendRoomJoin,
            ReturnRoomJoin,
            (player, request) => Join(player, rooms.VisibleTo(player, request.Uid), ReturnRoomJoin),
            Refusal
        );
        commands.Request<CodeEntity>(
            Place.Lobby,
            SendRoomJoinByCode,
            ReturnRoomJoinByCode,
            (player, request) => Join(player, codes.Find(player, request.Code), ReturnRoomJoinByCode),
            Refusal
        );
        commands.Request<JoinRandomRoomRequest>(
            Place.Lobby,
            SendRoomJoinRandom,
            ReturnRoomJoinRandom,
            JoinAtRandom,
            (_, _, refused) =>
                new RandomRoomJoinResult { Result = ResultOf(refused), Description = refused.Message }
        );
        commands.Query(
            Place.Room,
            SendRoomGetCode,
            ReturnRoomGetCode,
            player => new CodeEntity(player.Room.Info.Code)
        );
        commands.Request<NetMessage>(
            Place.Room,
            SendRoomLeave,
            ReturnRoomLeave,
            Leave,
            (_, _, _) => new NetMessage()
        );
    }

    public static ResultCreateRoom Refusal(Player player, object request, Refused refused) =>
        new() { Result = ResultOf(refused), Description = refused.Message };

    /// <summary>Changes both records; the caller saves them.</summary>
    public void CountVisit(Account account, RoomInfo room)
    {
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

    void Join(Player player, RoomInfo? room, ECommandType reply)
    {
        Admit(player, room ?? throw new Refused(JoinResults.NotFound));
        player.Send(reply, new ResultCreateRoom { Result = JoinResults.Ok });
    }

    void JoinAtRandom(Player player, JoinRandomRoomRequest request)
    {
        var candidates = rooms.All.Values.Where(room => room.IsPublic && HasSpace(room)).ToList();
        foreach (var wish in request.List)
        {
            if (candidates.Where(room => Meets(room, wish)).Shuffle().FirstOrDefault() is not { } found)
                continue;

            var figures = FiguresOf(found, wish);
            Admit(player, found);
            player.Send(
                ReturnRoomJoinRandom,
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
        if (!HasSpace(room))
            throw new Refused(JoinResults.NoSpace);

        player.State<OverwriteConsent>().Withdraw();
        CountVisit(player.Account, room);
        store.Save(player.Account, room);
        rooms.Enter(player, room);
    }

    void Leave(Player player, NetMessage _)
    {
        rooms.Leave(player);
        player.Send(ReturnRoomLeave);
    }

    bool HasSpace(RoomInfo room) => rooms.PlayersIn(room) < room.UserLimit;

    bool Meets(RoomInfo room, JoinToRandomRoomMessagePart wish) =>
        Within(rooms.PlayersIn(room), wish.MinPlayers, wish.MaxPlayers)
        && Within(room.Constructions, wish.MinBuildings, wish.MaxBuildings)
        && Within(room.PlayedMinutes, wish.MinPlayTime, wish.MaxPlayTime);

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
