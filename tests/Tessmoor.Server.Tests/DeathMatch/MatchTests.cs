/*
 * Plays death matches against a server rig, from joining and landing through hits, kills and
 * renames to the standings and the removal of the room. Matches are cut to 120 s with 30 s of
 * closing time, and tests move the rig's clock forward to reach each phase. Joined brings a client
 * into a match but leaves it loading; Aboard takes it on into the scene and empties its inbox, so
 * a test sees only what follows. An attacker asks for damage and reads from the reply's HP what
 * was dealt, zero when the hit does not count. One test uses a classic room instead, where a shot
 * costs ammunition.
 */
using System.Numerics;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.GameRooms;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.DeathMatch;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Protocol.World;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Server.Tests.DeathMatch;

/// <summary>
/// xUnit makes a new instance for each test and each row of a theory, so none shares a server, a
/// folder or a running match with another.
/// </summary>
public sealed class MatchTests : IDisposable
{
    /// <summary>
    /// What a fighter lands with, as cell:item:count. Tests that shoot draw cell 1 because the Bow
    /// lies there.
    /// </summary>
    const string Kit = "0:Spear:1 1:Bow:1 8:Pistol:1 9:Hook:1";

    readonly TemporaryFolder _folder = new();
    readonly ServerRig _rig;

    public MatchTests() => _rig = Rig(_folder.Path);

    public void Dispose()
    {
        // The server goes first, since its data folder must not be removed under it.
        _rig.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The with expressions copy the shipped settings and leave them unchanged for other rigs.
    /// Tests count on these lengths: 120 s reaches the end of a match and 31 s more outlasts the
    /// closing time.
    /// </summary>
    static ServerRig Rig(string? folder = null, int maxPlayers = 8) =>
        new(
            new()
            {
                DataFolder = folder,
                Settings = ServerRig.Shipped with
                {
                    DeathMatch = ServerRig.Shipped.DeathMatch with
                    {
                        MatchSeconds = 120,
                        ClosingSeconds = 30,
                        MaxPlayers = maxPlayers,
                    },
                },
            }
        );

    [Fact]
    public void Fighters_share_a_match_land_far_apart_with_the_kit_and_are_shown_to_the_others_only()
    {
        var ann = Aboard(_rig, "Ann");
        // Bob goes through the steps by hand, because Aboard would clear the very messages that
        // this test reads.
        var bob = Joined(_rig, "Bob");
        bob.Send(ArrivalCommands.Ready, new SkinMessage { SkinId = 1 });
        bob.Take(VovuCommands.Snapshot);
        bob.Inbox.Clear();

        bob.Ask(ArrivalCommands.Others);
        bob.Settle();

        // The order matters here: Bob is placed before he is told of his restocked kit.
        Assert.Equal(
            [DeathMatchCommands.Placed.Command, DriftCommands.Restocked.Command],
            bob.Inbox.Select(received => received.Command).Take(2)
        );
        Assert.Equal(_rig.PlayerOf(ann).Room, _rig.PlayerOf(bob).Room);
        Assert.Equal(Kit, bob.Sees.Own.Filled());
        Assert.Equal(
            [(bob.Self.Id, new(4.5f, 1.5f, 4.5f))],
            bob.Heard(DeathMatchCommands.Placed).Select(place => (place.Id, place.Transform.Vector))
        );
        // Ann is told that Bob appeared, while Bob, who gets his own place through Placed, hears
        // of no appearance.
        Assert.Equal([bob.Self.Id], ann.Heard(AvatarCommands.Appeared).Select(place => place.Id));
        Assert.Empty(bob.Heard(AvatarCommands.Appeared));

        // Choosing a place has no effect in a match: nobody is told of it, and Bob stays where the
        // server landed him.
        bob.Tell(ArrivalCommands.ChoosePlace, new TransformId(bob.Self.Id, new(0, 1.5f, 0)));
        Assert.Empty(ann.Heard(ArrivalCommands.Placed));
        Assert.Equal(new(4.5f, 1.5f, 4.5f), _rig.PlayerOf(bob).Presence.Position);
    }

    [Fact]
    public void A_match_room_is_nowhere_in_the_classic_lobby_and_a_restart_deletes_what_was_left_of_one()
    {
        var ann = Aboard(_rig, "Ann");
        var match = _rig.PlayerOf(ann).Room.Info.Uid;
        var visitor = _rig.Login("Visitor");
        Assert.All(
            [
                LobbyCommands.BusiestRooms,
                LobbyCommands.PopularRooms,
                LobbyCommands.OwnRooms,
                LobbyCommands.VisitedRooms,
            ],
            list => Assert.Empty(visitor.List(list))
        );
        // Even the match's own uid does not open it from the classic lobby, and a random join does
        // not pick it.
        Assert.Equal(
            ["NotFound", "NotFound"],
            [
                visitor.Join(match),
                visitor.Ask(LobbyCommands.JoinAny, new JoinRandomRoomRequest { List = [new()] }).Result,
            ]
        );
        // Ann's match is running at this moment, yet it is not listed among the server's rooms.
        Assert.Empty(_rig.Server.Rooms.All);

        // As after a crash in the middle of a match, which no logout tidied up.
        _rig.Server.Store.Save(
            new RoomInfo
            {
                Key = "stale",
                Name = "DeathMatch",
                UserLimit = 8,
                IsMatch = true,
            },
            new Construction
            {
                Scope = "stale",
                Key = "floor",
                Kind = "ThatchFoundation",
            }
        );
        // Starting again is what clears the leftovers, both the room's record and the construction
        // saved under its key.
        _rig.Restart();

        Assert.DoesNotContain("stale", _rig.Server.Store.Table<RoomInfo>().Keys);
        Assert.Empty(_rig.Server.Store.Peek<Construction>("stale"));
    }

    /// <summary>
    /// After 30 of 120 s, 90 are left and Bob joins Ann. After 61 only 59 are left, less than a
    /// minute, so he gets a new match. With a limit of one player, Ann alone fills hers.
    /// </summary>
    [Theory]
    [InlineData(8, 30, true)]
    [InlineData(8, 61, false)]
    [InlineData(1, 0, false)]
    public void A_join_goes_to_the_running_match_while_it_has_room_and_a_minute_left(
        int maxPlayers,
        int secondsPlayed,
        bool isSameMatch
    )
    {
        using var rig = Rig(maxPlayers: maxPlayers);
        var first = Aboard(rig, "Ann");
        rig.Pass(TimeSpan.FromSeconds(secondsPlayed));

        var newcomer = Joined(rig, "Bob");

        Assert.Equal(isSameMatch, rig.PlayerOf(first).Room == rig.PlayerOf(newcomer).Room);
    }

    [Fact]
    public void At_the_end_the_dead_and_the_loading_get_the_standings_too_and_the_room_goes_after_the_closing_time()
    {
        // One client for each state at the end: Ann alive, Bob soon killed, and Cid joined but
        // still loading.
        var (ann, bob, cid) = (Aboard(_rig, "Ann"), Aboard(_rig, "Bob"), Joined(_rig, "Cid"));
        var match = _rig.PlayerOf(ann).Room.Info.Uid;
        // Arrow's ingredients are put straight into the stored inventory, as the kit has none. The
        // craft then counts as the 1 in the last column of Ann's standings.
        var carried = _rig.PlayerOf(ann).Inventory;
        carried.Add(ItemStack.Of("Plank"));
        carried.Add(ItemStack.Of("Stone"));
        _rig.Server.Store.Save(carried);
        Assert.Equal("Ok", ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = "Arrow" }).Result);
        _rig.RunTo(bob, -1, 1.5f, -3);
        // Bob's scene is gone once he is dead. The clock moves a second between hits, since a
        // weapon deals no more than its pace allows, and Bob has to stand within reach for the
        // loop to end.
        while (bob.Scene is not null)
        {
            ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id });
            _rig.Pass(TimeSpan.FromSeconds(1));
        }

        // Comes on top of the seconds that the fight took, so the match is surely over, while the
        // room is still within its 30 s of closing.
        _rig.Pass(TimeSpan.FromSeconds(120));

        // Columns are name, points, kills, deaths and crafted items. Single also makes sure that
        // each client is told the standings once, whatever state it is in.
        Assert.All(
            [ann, bob, cid],
            client =>
                Assert.Equal(
                    [("Ann", 105, 1, 0, 1), ("Bob", 0, 0, 1, 0), ("Cid", 0, 0, 0, 0)],
                    Assert
                        .Single(client.Heard(DeathMatchCommands.Statistic))
                        .List.Select(row => (row.NickName, row.Points, row.Kills, row.Deaths, row.CraftItem))
                )
        );

        bob.Inbox.Clear();
        // Once the match is over, asking to be reborn brings the standings again and nothing else,
        // so Bob does not return to the scene.
        bob.Tell(ArrivalCommands.Reborn, new SkinMessage { SkinId = 1 });
        Assert.Equal([DeathMatchCommands.Statistic.Command], bob.Inbox.Select(received => received.Command));
        // The ended match still exists but takes no newcomers, so Dan gets another one.
        Assert.NotEqual(match, _rig.PlayerOf(Joined(_rig, "Dan")).Room.Info.Uid);

        _rig.Pass(TimeSpan.FromSeconds(31));

        // All three are back in the lobby with their connections kept, including Bob, who was
        // dead, and Cid, who never finished loading.
        Assert.All([ann, bob, cid], client => Assert.True(client.IsInLobby && !client.IsGone));
        Assert.DoesNotContain(match, _rig.Server.Store.Table<RoomInfo>().Keys);
        Assert.Empty(_rig.Server.Store.Peek<Construction>(match));
        // Catches errors that the server only logs, which no reply would show.
        Assert.DoesNotContain(_rig.Log, line => line.Contains("failed"));
    }

    /// <summary>Bob renames at one moment of the match or after it; the standings, told later, give the name he has then.</summary>
    [Theory]
    [InlineData("aboard", "Robert")]
    [InlineData("taken", "ann 2")]
    [InlineData("dead", "Robert")]
    [InlineData("loading", "Robert")]
    [InlineData("gone", "Robert")]
    [InlineData("closing", "Robert")]
    public void The_standings_give_each_fighter_the_name_they_have_in_the_room_as_they_are_told(
        string when,
        string seen
    )
    {
        var ann = Aboard(_rig, "Ann");
        var bob = when is "loading" ? Joined(_rig, "Bob") : Aboard(_rig, "Bob");
        // Closing needs a dead Bob too, because it is his request to be reborn that brings him the
        // standings a second time.
        if (when is "dead" or "closing")
        {
            _rig.RunTo(bob, -1, 1.5f, -3);
            while (bob.Scene is not null)
            {
                ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id });
                _rig.Pass(TimeSpan.FromSeconds(1));
            }
        }
        // In the taken case the name ann collides with Ann's although the case differs, and the
        // server grants "ann 2" instead.
        if (when is not "closing")
            Assert.Equal(seen, Rename(bob, when is "taken" ? "ann" : "Robert"));
        // He leaves after renaming, so the standings must still know the new name of a fighter who
        // is no longer there.
        if (when is "gone")
            bob.Leave();

        _rig.Pass(TimeSpan.FromSeconds(120));
        var hearer = ann;
        // The standings told at the end still had the old name. Bob renames only now and has them
        // told again, which shows that names are looked up at each telling.
        if (when is "closing")
        {
            Assert.Equal(seen, Rename(bob, "Robert"));
            bob.Inbox.Clear();
            bob.Tell(ArrivalCommands.Reborn, new SkinMessage { SkinId = 1 });
            hearer = bob;
        }

        var standings = hearer.Heard(DeathMatchCommands.Statistic).Last().List;
        // Sorted by id to leave the order of the standings out of this test; Ann logged in first
        // and has the lower id.
        Assert.Equal(
            [("Ann", ann.Self.Id), (seen, bob.Self.Id)],
            standings.Select(row => (row.NickName, row.Id)).OrderBy(row => row.Id)
        );

        // Returns the name that the server granted, which may differ from the one asked for.
        static string Rename(TestClient client, string name) =>
            client.Ask(AccountCommands.Rename, new NameEntity { Name = name }).Name;
    }

    /// <summary>Ann kills Bob, then renames; Bob's obituary, asked later, names her as the room does then.</summary>
    [Theory]
    [InlineData(false, "Annie", "Player Annie")]
    [InlineData(false, "bob", "Player bob 2")]
    [InlineData(true, "Annie", "Player Annie")]
    public void The_killer_is_named_as_the_room_names_them_when_the_obituary_is_asked(
        bool killerLeaves,
        string wanted,
        string told
    )
    {
        var (ann, bob) = (Aboard(_rig, "Ann"), Aboard(_rig, "Bob"));
        _rig.RunTo(bob, -1, 1.5f, -3);
        while (bob.Scene is not null)
        {
            ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id });
            _rig.Pass(TimeSpan.FromSeconds(1));
        }
        // Asked once before the rename, so the later answer proves that the name was not fixed at
        // the kill or at the first asking.
        Assert.Equal("Player Ann", bob.Ask(VitalsCommands.Obituary).Reason);

        ann.Ask(AccountCommands.Rename, new NameEntity { Name = wanted });
        // The rename comes first, so the obituary has to give the last name she had in the room.
        // In the second row Bob, though dead, still holds his name there, and Ann becomes "bob 2".
        if (killerLeaves)
            ann.Leave();

        Assert.Equal(told, bob.Ask(VitalsCommands.Obituary).Reason);
    }

    /// <summary>
    /// Without a shot neither hit counts. Right after a shot one of the two does, and three seconds
    /// later the shot is too old for either.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 3, 0)]
    public void A_ranged_weapon_hits_once_a_shot_and_only_soon_after_it(
        bool shoots,
        int secondsLater,
        int hits
    )
    {
        var (ann, bob) = (Aboard(_rig, "Ann"), Aboard(_rig, "Bob"));
        _rig.RunTo(bob, -3, 1.5f, 10);
        ann.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = 1 });
        if (shoots)
            ann.Tell(AvatarCommands.StartTool, new NamePositionRotationTime { Name = "Bow" });
        _rig.Pass(TimeSpan.FromSeconds(secondsLater));

        // Both are asked for in the same moment after at most one shot, so the second finds that
        // shot already used.
        int[] damage = [Hit(), Hit()];

        Assert.Equal(hits, damage.Count(done => done > 0));

        int Hit() => ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id }).HP;
    }

    [Fact]
    public void A_weapon_keeps_its_own_pace_however_fast_its_uses_are_sent()
    {
        var (ann, bob) = (Aboard(_rig, "Ann"), Aboard(_rig, "Bob"));
        _rig.RunTo(bob, -3, 1.5f, 10);
        ann.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = 1 });

        // The clock stands still through all five shots, so only one of them can land.
        int[] burst = [.. Enumerable.Range(0, 5).Select(_ => Shoot())];
        // Long enough for the Bow to be ready again, so the next shot counts.
        _rig.Clock.Advance(TimeSpan.FromSeconds(1.2));
        var paced = Shoot();

        Assert.Equal((1, true), (burst.Count(done => done > 0), paced > 0));
        // Starting from 100, Bob's own view of his health must have lost just the landed damage;
        // the refused shots report zero and add nothing to the sum.
        Assert.Equal(100 - burst.Sum() - paced, bob.Sees.Vitals["Health"]);

        int Shoot()
        {
            ann.Tell(AvatarCommands.StartTool, new NamePositionRotationTime { Name = "Bow" });
            return ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id }).HP;
        }
    }

    [Fact]
    public void Reach_is_judged_from_where_the_server_believes_the_fighters_are()
    {
        var (ann, bob) = (Aboard(_rig, "Ann"), Aboard(_rig, "Bob"));
        // One metre beside Bob, well within reach, so that only the server's belief about Ann's
        // position decides the hit.
        var (home, victim) = (Where(ann), Where(bob) + Vector3.UnitX);
        // Guards the setup: had they landed close together, a hit from Ann's true place could
        // count and the first result would prove nothing.
        Assert.True(Vector3.Distance(home, victim) > 5, "The fighters landed too close together.");

        // Claims the whole distance in one move. The server does not accept it, so Ann still
        // stands at home and her hit deals zero.
        ann.MoveTo(victim.X, victim.Y, victim.Z);
        var cheated = Damage();
        ann.MoveTo(home.X, home.Y, home.Z);
        _rig.RunTo(ann, victim.X, victim.Y, victim.Z);
        var honest = Damage();

        Assert.Equal((0, true), (cheated, honest > 0));
        // Bob hears of the return home and of the run that ends beside him. The refused jump is
        // missing from the list.
        Assert.Equal(
            [home, victim],
            bob.Heard<NetworkTransformIdData>(AvatarCommands.Moves).Select(seen => seen.Transform!.Vector)
        );

        Vector3 Where(TestClient client) => _rig.PlayerOf(client).Presence.Position;

        int Damage() => ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id }).HP;
    }

    [Fact]
    public void A_shot_in_a_classic_room_spends_a_round_from_the_first_backpack_cells_unannounced()
    {
        using var rig = new ServerRig();
        var ann = rig.Aboard(
            "Ann",
            Cell(0, "Bow"),
            Cell(8, "Plank", 2),
            Cell(9, "Arrow", 1),
            Cell(10, "Arrow", 5)
        );

        // The first shot takes the only Arrow in cell 9 and empties it, the second takes one of
        // the five in cell 10. Starting a Pistol, which Ann does not carry, spends nothing.
        ann.Tell(AvatarCommands.StartTool, new NamePositionRotationTime { Name = "Bow" });
        ann.Tell(AvatarCommands.StartTool, new NamePositionRotationTime { Name = "Bow" });
        ann.Tell(AvatarCommands.StartTool, new NamePositionRotationTime { Name = "Pistol" });

        Assert.Equal("0:Bow:1 8:Plank:2 10:Arrow:4", rig.CarriedBy(ann));
        Assert.Empty(ann.Heard(CarryingCommands.Refresh));
    }

    /// <summary>
    /// Stops before Ready, so the client belongs to the match but is still loading. Tests use it
    /// for exactly that state.
    /// </summary>
    static TestClient Joined(ServerRig rig, string name)
    {
        var client = rig.Login(name, Zones.DeathMatch);
        Assert.Equal("Ok", client.Ask(DeathMatchCommands.Join, new UidEntity("")).Result);
        return client;
    }

    /// <summary>
    /// Follows the order of a real arrival: ready, then the snapshot, then asking for the others.
    /// Settling before the inbox is cleared keeps late arrival messages out of what a test hears.
    /// </summary>
    static TestClient Aboard(ServerRig rig, string name)
    {
        var client = Joined(rig, name);
        client.Send(ArrivalCommands.Ready, new SkinMessage { SkinId = 1 });
        client.Take(VovuCommands.Snapshot);
        client.Ask(ArrivalCommands.Others);
        client.Settle();
        client.Inbox.Clear();
        return client;
    }
}
