using System.Numerics;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Limits;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.DeathMatch;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Server.Tests.Robustness;

/// <summary>What a hostile client tries in a match and in the lobby, against the server's own process.</summary>
public sealed class AttackTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Neither_rapid_fire_nor_a_blow_from_a_place_reported_beside_the_victim_does_more_than_an_honest_player()
    {
        using var server = new RemoteServer(_folder.Path);
        var (ann, home) = Fighter(server, "Ann");
        var (bob, victim) = Fighter(server, "Bob");

        ann.MoveTo(victim.X + 1, victim.Y, victim.Z);
        var blow = Damage();
        ann.MoveTo(home.X, home.Y, home.Z);
        ann.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = 1 });
        for (var pair = 0; pair < 5; pair++)
        {
            ann.Send(AvatarCommands.StartTool, new NamePositionRotationTime { Name = "Bow" });
            ann.Send(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id });
        }
        int[] shots = [.. Enumerable.Range(0, 5).Select(_ => ann.Take(CombatCommands.Damage.Reply).HP)];

        Assert.Equal((0, 1), (blow, shots.Count(damage => damage > 0)));

        int Damage() => ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id }).HP;
    }

    /// <summary>
    /// Hops of 2.9 metres to the victim, sent as fast as the wire takes them, a blow with the spear and hops back, on the
    /// server's own clock: the blow does not land. Then an honest walk there, sent a tenth of a second apart as the game
    /// sends, through a network that holds moves back by up to a tenth: it is believed all the way, and its blow lands.
    /// </summary>
    [Fact]
    public void Hops_around_a_blow_do_not_land_it_while_an_honest_walk_through_a_jittery_network_does()
    {
        using var server = new RemoteServer(_folder.Path);
        var (ann, home) = Fighter(server, "Ann");
        var (bob, victim) = Fighter(server, "Bob");
        ann.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = 0 });
        var (way, distance) = (Vector3.Normalize(victim - home), Vector3.Distance(home, victim) - 1);
        var hops = (int)MathF.Ceiling(distance / 2.9f);
        Assert.True(distance > MoveBoundSlack + Spear + 2, $"The fighters landed {distance} m apart.");

        // From a move of no way at all, after which the slack is whole and the time's allowance starts afresh.
        ann.MoveTo(home.X, home.Y, home.Z);
        var (clock, hopped) = (TimeProvider.System, TimeProvider.System.GetTimestamp());
        for (var hop = 1; hop <= hops; hop++)
            Send(ann, home + way * MathF.Min(distance, 2.9f * hop));
        var blow = Damage();
        var took = clock.GetElapsedTime(hopped);
        for (var hop = hops - 1; hop >= 0; hop--)
            Send(ann, home + way * 2.9f * hop);
        ann.Settle();

        var at = home;
        var walk = clock.GetTimestamp();
        var (sent, arrives) = (0.0, 0.0);
        for (var n = 0; Vector3.Distance(at, home) < distance; n++)
        {
            sent += 0.1;
            at = home + way * MathF.Min(distance, (float)(2.8 * sent));
            // Every other move held back a tenth, so that it comes with the next, and the network keeps the order.
            arrives = Math.Max(arrives, sent + (n % 2 == 0 ? 0.1 : 0));
            while (clock.GetElapsedTime(walk).TotalSeconds < arrives)
#pragma warning disable RS0030 // The server's own clock runs on the wall's.
                Thread.Sleep(1);
#pragma warning restore RS0030
            Send(ann, at);
        }
        var honest = Damage();
        bob.Settle();

        Assert.True(
            took.TotalSeconds < (distance - Spear - MoveBoundSlack) / 8,
            $"The hops took {took.TotalMilliseconds} ms, as long as a run there."
        );
        Assert.Equal((0, true), (blow, honest > 0));
        Assert.Equal(at, bob.Heard<NetworkTransformIdData>(AvatarCommands.Moves)[^1].Transform!.Vector);

        int Damage() => ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id }).HP;
    }

    /// <summary>The spear's reach, which the kit puts in hand, with the width of two bodies.</summary>
    const float Spear = 2.8f + 1.5f;

    const float MoveBoundSlack = 3;

    /// <summary>A move as the game sends it, without waiting for anything.</summary>
    static void Send(TestClient client, Vector3 at) =>
        client.Send(
            AvatarCommands.Moves,
            MessageCodec.Write(new NetworkTransformData(new(at.X, at.Y, at.Z, 0, 0, 0)))
        );

    /// <summary>
    /// A weapon's pace is the account's: neither a fresh arrival in the match nor a second login of the same device
    /// gives it another shot.
    /// </summary>
    [Fact]
    public void Neither_arriving_again_nor_a_second_login_lets_a_weapon_fire_before_its_pace()
    {
        using var server = new RemoteServer(_folder.Path);
        var (ann, _) = Fighter(server, "Ann");
        var (bob, _) = Fighter(server, "Bob");

        int[] shots = [Shoot(ann), Shoot(Arrive(ann)), Shoot(Arrive(Fighter(server, "Ann").Client))];

        Assert.Equal(1, shots.Count(damage => damage > 0));

        int Shoot(TestClient shooter)
        {
            shooter.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = 1 });
            shooter.Send(AvatarCommands.StartTool, new NamePositionRotationTime { Name = "Bow" });
            return shooter.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id }).HP;
        }
    }

    /// <summary>
    /// A shot is the weapon's that loosed it: a bow's, asked for with the pistol in hand at the pistol's reach and past
    /// the bow's, does not land, and the pistol drawn meanwhile waits for the hands, bunched or spread out. Once the
    /// hands are free again the pistol's own shot lands there.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void A_bow_s_shot_is_not_spent_at_a_pistol_s_reach_nor_does_the_pistol_fire_in_the_same_breath(
        int milliseconds
    )
    {
        using var server = new RemoteServer(_folder.Path);
        var (ann, home) = Fighter(server, "Ann");
        var (bob, victim) = Fighter(server, "Bob");
        WalkTo(ann, home, Beside(victim, home, 25));
        var weapons = GameContent.Shipped.Get<WeaponTable>();
        var belt = Belt(ann, "Bow", "Pistol");

        var start = TimeProvider.System.GetTimestamp();
        Action[] steps =
        [
            () => ann.Send(AvatarCommands.Draw, new ActiveSlotMessage { Main = belt[0] }),
            () => ann.Send(AvatarCommands.StartTool, new NamePositionRotationTime { Name = "Bow" }),
            () => ann.Send(AvatarCommands.Draw, new ActiveSlotMessage { Main = belt[1] }),
            () => ann.Send(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id }),
            () => ann.Send(AvatarCommands.StartTool, new NamePositionRotationTime { Name = "Pistol" }),
            () => ann.Send(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id }),
        ];
        foreach (var (step, index) in steps.Select((step, index) => (step, index)))
        {
            WaitUntil(ann, start, TimeSpan.FromMilliseconds(milliseconds * index));
            step();
        }
        int[] spent = [ann.Take(CombatCommands.Damage.Reply).HP, ann.Take(CombatCommands.Damage.Reply).HP];
        WaitUntil(ann, start, TimeSpan.FromSeconds(weapons["Bow"].AttackCooldown + 0.1));
        ann.Send(AvatarCommands.StartTool, new NamePositionRotationTime { Name = "Pistol" });
        var fired = ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id }).HP;

        Assert.Equal([0, 0], spent);
        Assert.InRange(fired, weapons["Pistol"].MinDamage, weapons["Pistol"].MaxDamage);
    }

    /// <summary>
    /// Every two weapons of the kit, drawn, started and used in turn every 20 ms for 2 s beside the other: no more hits
    /// land than the quicker weapon's pace allows one pair of hands, with the network's share.
    /// </summary>
    [Theory]
    [InlineData("Spear", "Bow")]
    [InlineData("Spear", "Pistol")]
    [InlineData("Spear", "Hook")]
    [InlineData("Bow", "Pistol")]
    [InlineData("Bow", "Hook")]
    [InlineData("Pistol", "Hook")]
    public void Switching_weapons_as_fast_as_messages_go_lands_no_more_hits_than_one_pair_of_hands(
        string first,
        string second
    )
    {
        using var server = new RemoteServer(_folder.Path);
        var (ann, home) = Fighter(server, "Ann");
        var (bob, victim) = Fighter(server, "Bob");
        WalkTo(ann, home, Beside(victim, home, 1.5f));
        var belt = Belt(ann, first, second);
        var weapons = GameContent.Shipped.Get<WeaponTable>();
        var (one, other) = (weapons[first], weapons[second]);
        var (span, step) = (TimeSpan.FromSeconds(2), TimeSpan.FromMilliseconds(20));

        var (start, asked) = (TimeProvider.System.GetTimestamp(), 0);
        for (var at = TimeSpan.Zero; at <= span; at += 3 * step, asked++)
        {
            var (cell, weapon) = asked % 2 == 0 ? (belt[0], one) : (belt[1], other);
            ann.Send(AvatarCommands.Draw, new ActiveSlotMessage { Main = cell });
            WaitUntil(ann, start, at + step);
            ann.Send(AvatarCommands.StartTool, new NamePositionRotationTime { Name = weapon.Uid });
            WaitUntil(ann, start, at + 2 * step);
            ann.Send(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id });
            WaitUntil(ann, start, at + 3 * step);
        }
        var hits = Enumerable.Range(0, asked).Count(_ => ann.Take(CombatCommands.Damage.Reply).HP > 0);

        var (shortest, longest) = (
            Math.Min(one.AttackCooldown, other.AttackCooldown),
            Math.Max(one.AttackCooldown, other.AttackCooldown)
        );
        Assert.InRange(hits, 1, 1 + (int)((span.TotalSeconds + 0.3 * longest) / shortest));
    }

    /// <summary>
    /// The pistol, the bow and the pistol again loosed as soon as the hands allow each, on the wall clock, with no hit
    /// asked for; then, within the first shot's flight, three hits asked for at once: only the last two shots land.
    /// </summary>
    [Fact]
    public void Hits_held_back_and_sent_together_land_only_for_the_last_two_shots()
    {
        using var server = new RemoteServer(_folder.Path);
        var (ann, home) = Fighter(server, "Ann");
        var (bob, victim) = Fighter(server, "Bob");
        WalkTo(ann, home, Beside(victim, home, 1.5f));
        var belt = Belt(ann, "Pistol", "Bow");
        var weapons = GameContent.Shipped.Get<WeaponTable>();
        var (pistol, bow) = (weapons["Pistol"], weapons["Bow"]);

        // Each a little after the last one's cooldown, less the share that the network may take off it, has passed.
        var start = TimeProvider.System.GetTimestamp();
        (TimeSpan At, int Cell, string Weapon)[] shots =
        [
            (TimeSpan.Zero, belt[0], pistol.Uid),
            (TimeSpan.FromSeconds(0.7 * pistol.AttackCooldown + 0.02), belt[1], bow.Uid),
            (
                TimeSpan.FromSeconds(pistol.AttackCooldown + 0.7 * bow.AttackCooldown + 0.04),
                belt[0],
                pistol.Uid
            ),
        ];
        foreach (var (at, cell, weapon) in shots)
        {
            WaitUntil(ann, start, at);
            ann.Send(AvatarCommands.Draw, new ActiveSlotMessage { Main = cell });
            ann.Send(AvatarCommands.StartTool, new NamePositionRotationTime { Name = weapon });
        }
        foreach (var _ in shots)
            ann.Send(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id });
        var hits = shots.Count(_ => ann.Take(CombatCommands.Damage.Reply).HP > 0);

        Assert.Equal(2, hits);
    }

    /// <summary>A create that names a code in use misses as a join by a wrong code does, and from the same allowance.</summary>
    [Fact]
    public void A_private_room_cannot_be_found_by_creating_rooms_with_one_code_after_another()
    {
        using var server = new RemoteServer(_folder.Path);
        string[] taken = ["TAKEN0", "TAKEN1", "TAKEN2"];
        foreach (var code in taken.Append("SECRET"))
            server.Login($"Owner of {code}").Create(Room(code, isPublic: false));
        var guesser = server.Login("Guesser");

        var misses = new PlayerLimits().MissedCodesPerPlayer.Burst - taken.Length;
        Assert.All(
            Enumerable.Range(0, misses),
            n => Assert.Equal("NotFound", guesser.JoinByCode($"WRONG{n}"))
        );
        Assert.All(taken, code => Assert.Equal("The code is taken", guesser.Create(Room(code)).Description));
        Assert.Equal(
            ("Too many codes were wrong; try again in a little while", "Error"),
            (guesser.Create(Room("SECRET")).Description, guesser.JoinByCode("SECRET"))
        );
    }

    /// <summary>
    /// Nine accounts at one address, each owning a room, guess in turn by a create of a free code, a create of a taken
    /// one and a join, as fast as they are answered: the address's allowance answers them all together, whichever form.
    /// </summary>
    [Fact]
    public void Accounts_at_one_address_learn_of_no_more_codes_than_the_address_allows_by_either_form()
    {
        using var server = new RemoteServer(_folder.Path);
        // Each creates with the code offered, which costs nothing.
        var owner = server.Login("Owner");
        var taken = owner.Ask(LobbyCommands.CreationSettings).Code;
        Assert.Equal("Ok", owner.Create(Room(taken, isPublic: false)).Result);
        // With the owner, as many new accounts as an address is given at once.
        var guessers = Enumerable.Range(0, 9).Select(n => server.Login($"Guesser {n}")).ToList();
        foreach (var guesser in guessers)
        {
            Assert.Equal("Ok", guesser.Create(Room(guesser.Ask(LobbyCommands.CreationSettings).Code)).Result);
            guesser.Leave();
        }
        var limit = new PlayerLimits().MissedCodesPerAddress;

        var (start, answered) = (TimeProvider.System.GetTimestamp(), 0);
        // Well within what nine connections may send.
        for (var guess = 0; guess < 600; guess++)
        {
            var guesser = guessers[guess % guessers.Count];
            var isAnswered = (guess / guessers.Count % 3) switch
            {
                0 => guesser.Create(Room($"FREE{guess % 100:D2}")).Description != Refused,
                1 => guesser.Create(Room(taken)).Description != Refused,
                _ => guesser.JoinByCode($"WRONG{guess % 10}") != "Error",
            };
            answered += isAnswered ? 1 : 0;
        }
        var span = TimeProvider.System.GetElapsedTime(start);

        Assert.InRange(answered, limit.Burst, limit.Burst + 1 + (int)(span / limit.Every));
    }

    const string Refused = "Too many codes were wrong; try again in a little while";

    /// <summary>Moves the weapons into belt cells, as a player does in the backpack.</summary>
    /// <returns>The cells that they are in, in the same order.</returns>
    static int[] Belt(TestClient client, params string[] weapons)
    {
        var cells = client
            .Sees.Own.List.Where(cell => cell.ItemName != "")
            .ToDictionary(cell => cell.Index, cell => cell.ItemName);
        var moved = new Dictionary<int, string>();
        var belt = new List<int>();
        foreach (var weapon in weapons)
        {
            var from = cells.Single(cell => cell.Value == weapon).Key;
            var to =
                from < Inventory.FirstWorn
                    ? from
                    : ((int[])[3, 0, 1]).First(cell => !weapons.Contains(cells.GetValueOrDefault(cell)));
            (moved[from], moved[to]) = (cells[from], cells[to]) = (cells.GetValueOrDefault(to, ""), weapon);
            belt.Add(to);
        }
        Assert.True(client.Sync([.. moved.Select(cell => Cell(cell.Key, cell.Value))]));
        return [.. belt];
    }

    /// <summary>So far from the other, on the way from there to here.</summary>
    static Vector3 Beside(Vector3 other, Vector3 from, float apart) =>
        (other + apart * Vector3.Normalize((from - other) with { Y = 0 })) with
        {
            Y = from.Y,
        };

    /// <summary>Runs there at 5 m/s, a step every 0.1 s on the wall clock, as the server believes a runner.</summary>
    static void WalkTo(TestClient client, Vector3 from, Vector3 to)
    {
        var (start, steps) = (
            TimeProvider.System.GetTimestamp(),
            (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.5f)
        );
        for (var step = 1; step <= steps; step++)
        {
            WaitUntil(client, start, TimeSpan.FromSeconds(0.1 * step));
            var at = Vector3.Lerp(from, to, (float)step / steps);
            client.MoveTo(at.X, at.Y, at.Z);
        }
    }

    /// <summary>Hears what comes meanwhile.</summary>
    static void WaitUntil(TestClient client, long start, TimeSpan since) =>
        client.WaitUntil($"{since} to pass", () => TimeProvider.System.GetElapsedTime(start) >= since);

    /// <summary>Placed in the match by the server, and where.</summary>
    static (TestClient Client, Vector3 At) Fighter(RemoteServer server, string name)
    {
        var client = server.Login(name, Zones.DeathMatch);
        Assert.Equal("Ok", client.Ask(DeathMatchCommands.Join, new UidEntity("")).Result);
        return (client, Placed(client));
    }

    /// <summary>Loads the scene again, as after a death.</summary>
    static TestClient Arrive(TestClient client)
    {
        Placed(client);
        return client;
    }

    static Vector3 Placed(TestClient client)
    {
        client.Send(ArrivalCommands.Ready, new SkinMessage { SkinId = 1 });
        client.Take(VovuCommands.Snapshot);
        client.Ask(ArrivalCommands.Others);
        var placed = client.Take(DeathMatchCommands.Placed);
        client.Settle();
        return placed.Transform.Vector;
    }
}
