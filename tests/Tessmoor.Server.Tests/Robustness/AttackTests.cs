using System.Numerics;
using Tessmoor.Server.Limits;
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
