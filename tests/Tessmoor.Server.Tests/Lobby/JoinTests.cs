/*
 * Covers the ways into a room: by uid, by code, from a public list and by random criteria, and
 * what bars them, such as privacy, a full room, the wrong zone or too many missed codes. Wrong
 * codes draw on one allowance per player and one per address, which refill as the rig's clock
 * advances. The tests read these sizes from a default PlayerLimits, so the rig must run on the
 * same defaults. Found leaves the owner outside the new room, while Create leaves the owner
 * inside.
 */
using Tessmoor.Server.Limits;

namespace Tessmoor.Server.Tests.Lobby;

public sealed class JoinTests : IDisposable
{
    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_private_room_is_hidden_from_all_who_have_not_come_by_its_code()
    {
        var uid = _rig.Login("Ann").Found("SECRET", isPublic: false);
        var bob = _rig.Login("Bob");

        Assert.All(
            [
                LobbyCommands.BusiestRooms,
                LobbyCommands.PopularRooms,
                LobbyCommands.BiggestRooms,
                LobbyCommands.LongestPlayedRooms,
            ],
            list => Assert.Empty(bob.List(list))
        );
        // A preview by uid still answers with the uid but shows no constructions.
        Assert.Equal((uid, 0), (bob.Preview(uid).Uid, bob.Preview(uid).List.Length));
        // Knowing the uid is not enough: the room answers NotFound, just as a wrong code does.
        Assert.Equal(
            ["NotFound", "NotFound", "NotFound"],
            [bob.Join(uid), AtRandom(bob, new JoinToRandomRoomMessagePart()).Result, bob.JoinByCode("WRONG1")]
        );

        // Entering once by code makes the room known to Bob: it appears among his visited rooms,
        // and the join by uid that failed above now works.
        Assert.Equal("Ok", bob.JoinByCode("SECRET"));
        bob.Leave();
        Assert.True(bob.IsInLobby);
        Assert.Equal(["SECRET"], bob.Names(LobbyCommands.VisitedRooms));
        Assert.Equal("Ok", bob.Join(uid));
    }

    [Fact]
    public void Codes_can_be_missed_only_so_often_by_a_player_and_by_an_address()
    {
        const string Crowded = "10.6.6.6";
        var limits = new PlayerLimits();
        _rig.Login("Ann").Found("SECRET", isPublic: false);
        var guesser = _rig.Login("Guesser", from: Crowded);
        // With 30 misses per address and 10 per player this makes three neighbours, who share the
        // guesser's address.
        var neighbours = Enumerable
            .Range(1, limits.MissedCodesPerAddress.Burst / limits.MissedCodesPerPlayer.Burst)
            .Select(n => _rig.Login($"Neighbour {n}", from: Crowded))
            .ToList();

        Assert.All(
            Misses(guesser, limits.MissedCodesPerPlayer.Burst),
            result => Assert.Equal("NotFound", result)
        );
        // Even the right code is refused once the player's own allowance is spent.
        Assert.Equal("Error", guesser.JoinByCode("SECRET"));
        // Two neighbours miss 9 times each, which with the guesser's 10 makes 28 of the address's
        // 30. Misses is lazy, so without ToList no code would be sent.
        Assert.All(neighbours[..^1], n => Misses(n, limits.MissedCodesPerPlayer.Burst - 1).ToList());
        Assert.Equal("Ok", neighbours[^1].JoinByCode("SECRET"));
        neighbours[^1].Leave();
        // Uses up the 2 misses that the address has left; the remaining tries are refused.
        Misses(neighbours[^1], limits.MissedCodesPerAddress.Burst).ToList();
        // The first neighbour has one miss of their own left, so this refusal comes from the
        // address's allowance.
        Assert.Equal(
            ["Error", "Error"],
            [neighbours[0].JoinByCode("SECRET"), neighbours[^1].JoinByCode("SECRET")]
        );
        Assert.Equal("Ok", _rig.Login("Stranger").JoinByCode("SECRET"));

        // One interval gives back one try, to the player and to the address alike, and the guesser
        // needs both.
        _rig.Clock.Advance(limits.MissedCodesPerAddress.Every);
        Assert.Equal("Ok", guesser.JoinByCode("SECRET"));

        static IEnumerable<string> Misses(TestClient client, int times) =>
            Enumerable.Range(0, times).Select(n => client.JoinByCode($"WRONG{n % 10}"));
    }

    [Fact]
    public void A_create_that_names_a_code_in_use_counts_as_a_miss_as_a_wrong_code_does()
    {
        var limits = new PlayerLimits();
        var taken = Enumerable.Range(0, limits.MissedCodesPerPlayer.Burst).Select(n => $"TAKEN{n}").ToList();
        // Every code gets its own owner, because a player with a room cannot create a second.
        foreach (var code in taken)
            _rig.Login($"Owner of {code}").Found(code, isPublic: false);
        var guesser = _rig.Login("Guesser");

        Assert.Equal("NotFound", guesser.JoinByCode("WRONG0"));
        // Nine taken codes after one wrong join make ten misses, which empties the player's
        // allowance.
        Assert.All(taken[1..], code => Assert.Equal("WrongRoomName", guesser.Create(Room(code)).Result));
        // Taken, free and correct codes now get the same answer, so the reply no longer tells
        // whether a room exists.
        Assert.Equal(
            ["Error", "Error", "Error"],
            [
                guesser.Create(Room(taken[0])).Result,
                guesser.Create(Room("FREE01")).Result,
                guesser.JoinByCode(taken[0]),
            ]
        );

        _rig.Clock.Advance(limits.MissedCodesPerPlayer.Every);
        Assert.Equal("Ok", guesser.JoinByCode(taken[0]));
    }

    [Fact]
    public void A_full_room_has_space_again_when_a_connection_ends()
    {
        var (ann, bob) = (_rig.Login("Ann"), _rig.Login("Bob"));
        // Ann is inside after creating, so she fills the only place until her connection ends.
        ann.Create(Room("AAAAAA", limit: 1));
        Assert.Equal("NoSpace", bob.JoinByCode("AAAAAA"));

        ann.Dispose();

        Assert.Equal("Ok", bob.JoinByCode("AAAAAA"));
    }

    [Fact]
    public void Each_public_list_has_its_own_order()
    {
        var (ann, bob, cat) = (_rig.Login("Ann"), _rig.Login("Bob"), _rig.Login("Cat"));
        var (visited, old, busy) = (ann.Found("VISITS"), bob.Found("OLDEST"), cat.Found("BUSIER"));
        _rig.Server.Rooms.All[_rig.Login("Dan").Found("BIGGER")].Constructions = 9;
        // OLDEST gets 90 seconds in one visit, VISITS three visits of one second: one leads by
        // time played, the other by number of visits.
        foreach (var (uid, seconds) in new[] { (old, 90), (visited, 1), (visited, 1), (visited, 1) })
        {
            ann.Join(uid);
            _rig.Pass(TimeSpan.FromSeconds(seconds));
            ann.Leave();
        }
        // Two players inside at once put BUSIER on top of the busiest list and make it the one hot
        // room.
        bob.Join(busy);
        cat.Join(busy);

        var firsts = new[]
        {
            LobbyCommands.PopularRooms,
            LobbyCommands.BiggestRooms,
            LobbyCommands.LongestPlayedRooms,
            LobbyCommands.BusiestRooms,
        }.Select(list => ann.List(list)[0]);

        Assert.Equal(
            [("VISITS", false), ("BIGGER", false), ("OLDEST", false), ("BUSIER", true)],
            firsts.Select(room => (room.Name, room.Hot))
        );
        // Ann also entered VISITS, but her own room is not listed as visited.
        Assert.Equal(["OLDEST"], ann.Names(LobbyCommands.VisitedRooms));
    }

    [Fact]
    public void A_random_join_takes_the_first_criterion_that_a_room_with_space_meets()
    {
        _rig.Login("Ann").Found("EMPTY1");
        _rig.Login("Bob").Create(Room("FULL11", limit: 1));
        _rig.Login("Cat").Create(Room("LIVELY"));
        var dan = _rig.Login("Dan");

        // No room has as few as 3 buildings, as a new one has 4, so the first criterion fails. For
        // the second, EMPTY1 has nobody inside and FULL11 has no space, which leaves LIVELY; the
        // open third is not reached.
        var reply = AtRandom(dan, new() { MaxBuildings = 3 }, new() { MinPlayers = 1 }, new());

        // One player is reported, so the count is from before Dan entered.
        Assert.Equal(
            ("Ok", "LIVELY", 1, 1, 4),
            (
                reply.Result,
                dan.Room?.Name,
                reply.result.MinPlayers,
                reply.result.ResPlayers,
                reply.result.ResBuildings
            )
        );
    }

    [Fact]
    public void Classic_rooms_are_entered_from_the_classic_lobby_only()
    {
        var ann = _rig.Login("Ann");
        ann.Create(Room("AAAAAA"));

        // Ann is still in her room, not in the lobby, so her join is refused; Bob's is refused
        // because he logged in to another zone.
        Assert.Equal("Error", ann.JoinByCode("AAAAAA"));
        Assert.Equal("Error", _rig.Login("Bob", Zones.DeathMatch).JoinByCode("AAAAAA"));
    }

    /// <summary>
    /// The order of the criteria is the order in which they are tried, so callers put the strictest
    /// first.
    /// </summary>
    static RandomRoomJoinResult AtRandom(TestClient client, params JoinToRandomRoomMessagePart[] criteria) =>
        client.Ask(LobbyCommands.JoinAny, new JoinRandomRoomRequest { List = criteria });
}
