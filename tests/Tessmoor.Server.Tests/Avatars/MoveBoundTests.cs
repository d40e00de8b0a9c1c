using System.Numerics;
using CsCheck;
using Tessmoor.Server.Avatars;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Server.Tests.Avatars;

/// <summary>
/// Between any two positions that the server took, a player has gone no farther than 8 metres a second across, 8 up and
/// 30 down allow for the time between them, and one slack of 3 metres besides, however the moves were sized, spaced or
/// bunched; and an honest client, which sends a tenth of a second apart through a network that holds some back by up to
/// as much, is believed every time.
/// </summary>
public sealed class MoveBoundTests : IDisposable
{
    const float Slack = 3;
    const float Across = 8;
    const float Rising = 8;
    const float Falling = 30;

    /// <summary>As the game's own client sends them.</summary>
    static readonly TimeSpan SendingPeriod = TimeSpan.FromSeconds(0.1);

    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>Each move so far from the last as the column says, after so many milliseconds.</summary>
    public static TheoryData<string, Vector3, int, int> Outrunning =>
        new()
        {
            { "hops across, all at once", new(2.9f, 0, 0), 20, 0 },
            { "hops across, a millisecond apart", new(2.9f, 0, 0), 28, 1 },
            { "hops across at the sending pace", new(2.9f, 0, 0), 20, 100 },
            { "hops across, slower than that", new(2.9f, 0, 0), 20, 200 },
            { "strides a little beyond the pace", new(1.2f, 0, 0.9f), 40, 100 },
            { "climbs, all at once", new(0, 2.9f, 0), 20, 0 },
            { "climbs at the sending pace", new(0, 2.9f, 0), 20, 100 },
            { "drops, all at once", new(0, -2.9f, 0), 20, 0 },
            { "drops faster than any fall", new(0, -5.5f, 0), 20, 100 },
            { "dives across", new(2, -2, 2), 20, 50 },
        };

    [Theory]
    [MemberData(nameof(Outrunning))]
    public void Moves_that_outrun_the_pace_are_believed_no_farther_than_the_bound_of_their_time_and_one_slack(
        string moves,
        Vector3 step,
        int count,
        int millisecondsApart
    )
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        // Standing a while first fills the slack, as it fills the allowance of the time.
        _rig.Clock.Advance(TimeSpan.FromSeconds(5));
        var plan = Enumerable.Repeat((TimeSpan.FromMilliseconds(millisecondsApart), step), count);

        var path = Play(ann, plan);

        AssertWithinBound(moves, path);
        Assert.Equal((moves, path[0].Position + step), (moves, path[1].Position));
        Assert.Equal(
            path.Skip(1).Select(point => point.Position),
            bob.Heard<NetworkTransformIdData>(AvatarCommands.Moves).Select(seen => seen.Transform!.Vector)
        );
    }

    /// <summary>Where a motion of the game's has taken the player so many seconds after it began.</summary>
    static readonly Dictionary<string, (float Seconds, Func<float, Vector3> At)> Motions = new()
    {
        ["walking"] = (6, t => new(2.8f * t, 0, 0)),
        ["running"] = (6, t => new(4 * t * 0.6f, 0, 4 * t * 0.8f)),
        ["swimming"] = (6, t => new(-1.7f * t, 0, 0)),
        ["jumping while walking"] = (4, t => new(2.8f * t, Hop(t % 0.8f, 5), 0)),
        ["climbing a ladder"] = (3, t => new(0, 2.8f * t, 0)),
        ["leaping out of the water"] = (2, t => new(2.8f * t, Hop(MathF.Min(t, 0.562f), 7.4f), 0)),
        ["falling from the third storey into the sea"] = (
            2,
            t => new(2.8f * t, -MathF.Min(7.5f, 10 * t * t), 0)
        ),
    };

    /// <summary>How much later than it was sent each move arrives, by its number, in seconds.</summary>
    static readonly Dictionary<string, Func<int, Random, double>> Networks = new()
    {
        ["a calm one"] = (_, _) => 0,
        ["one that holds every other move back a tenth"] = (n, _) => n % 2 == 0 ? 0.1 : 0,
        ["one that holds three back and lets three through"] = (n, _) => n % 6 < 3 ? 0.1 : 0,
        ["one that holds each back by up to a tenth"] = (_, random) => random.NextDouble() * 0.1,
    };

    public static TheoryData<string, string> HonestMoves
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var motion in Motions.Keys)
            foreach (var network in Networks.Keys)
                cases.Add(motion, network);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(HonestMoves))]
    public void Every_move_of_an_honest_client_is_believed(string motion, string network)
    {
        var ann = _rig.Aboard("Ann");
        var (start, (seconds, at), delay) = (
            _rig.PlayerOf(ann).Presence.Position,
            Motions[motion],
            Networks[network]
        );
        var random = new Random(7);
        var (sent, arrived) = (TimeSpan.Zero, TimeSpan.Zero);
        var doubted = new List<string>();

        for (var n = 0; (sent += SendingPeriod).TotalSeconds <= seconds; n++)
        {
            // The network keeps the order, so a move held back holds back those behind it.
            var arrives = TimeSpan.FromSeconds(
                Math.Max(arrived.TotalSeconds, sent.TotalSeconds + delay(n, random))
            );
            _rig.Clock.Advance(arrives - arrived);
            arrived = arrives;
            var to = start + at((float)sent.TotalSeconds);
            ann.MoveTo(to.X, to.Y, to.Z);
            if (_rig.PlayerOf(ann).Presence.Position != to)
                doubted.Add($"{sent.TotalSeconds:0.0} s");
        }

        Assert.Empty(doubted);
    }

    /// <summary>
    /// Fourteen hops of 2.9 metres to a fighter 40 metres away, a blow, and fourteen back, a millisecond apart. Only
    /// running there lets the blow land.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void Hops_to_a_fighter_and_back_around_a_blow_do_not_let_it_land(string weapon)
    {
        using var rig = new ServerRig();
        var (ann, bob) = (Fighter(rig, "Ann"), Fighter(rig, "Bob"));
        var home = rig.PlayerOf(ann).Presence.Position;
        var victim = home + new Vector3(40, 0, 0);
        rig.RunTo(bob, victim.X, victim.Y, victim.Z);
        var player = rig.PlayerOf(ann);
        player.Inventory.Cells[0] = ItemStack.Of(weapon, 1);
        rig.Server.Store.Save(player.Inventory);
        player.PushInventory();
        ann.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = 0 });

        var closest = Vector3.Distance(Hops(1), victim);
        var cheated = Strike();
        Hops(-1);
        rig.RunTo(ann, victim.X - 1, victim.Y, victim.Z);
        var honest = Strike();

        var reach = GameContent.Shipped.Get<WeaponTable>()[weapon].AttackRange;
        Assert.Equal((weapon, 0, true), (weapon, cheated, honest > 0));
        Assert.True(closest > reach + 1.5f, $"Believed {closest} m from the victim.");

        Vector3 Hops(int way)
        {
            for (var hop = 1; hop <= 14; hop++)
            {
                rig.Clock.Advance(TimeSpan.FromMilliseconds(1));
                var to =
                    way > 0
                        ? home + new Vector3(2.9f * hop, 0, 0)
                        : home + new Vector3(2.9f * (14 - hop), 0, 0);
                ann.MoveTo(to.X, to.Y, to.Z);
            }
            return rig.PlayerOf(ann).Presence.Position;
        }

        int Strike()
        {
            ann.Tell(AvatarCommands.StartTool, new NamePositionRotationTime { Name = weapon });
            return ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id }).HP;
        }
    }

    public static TheoryData<string> Weapons =>
        [.. GameContent.Shipped.Get<WeaponTable>().Select(row => row.Uid)];

    /// <summary>
    /// A living player who loads the scene again chooses a place as she would move there: from where she was, with the
    /// slack that she had left.
    /// </summary>
    [Theory]
    [InlineData("ready again at once", false, 0, 40, 0, false)]
    [InlineData("reborn at once", true, 0, 40, 0, false)]
    [InlineData("reborn a hop on, after a hop", true, 2.9f, 5.8f, 0, false)]
    [InlineData("reborn after the time a run there takes", true, 0, 40, 15, true)]
    public void Arriving_again_alive_takes_the_chosen_place_only_as_far_as_a_move_could_go(
        string arrival,
        bool isReborn,
        float hop,
        float chosen,
        float seconds,
        bool isBelieved
    )
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        var placed = _rig.PlayerOf(ann).Presence.Position;
        ann.MoveTo(placed.X + hop, placed.Y, placed.Z);
        var stood = _rig.PlayerOf(ann).Presence.Position;
        _rig.Clock.Advance(TimeSpan.FromSeconds(seconds));
        bob.Inbox.Clear();

        ann.Tell(isReborn ? ArrivalCommands.Reborn : ArrivalCommands.Ready, new SkinMessage { SkinId = 1 });
        var choice = placed + new Vector3(chosen, 0, 0);
        ann.Tell(
            ArrivalCommands.ChoosePlace,
            new TransformId(ann.Self.Id, new(choice.X, choice.Y, choice.Z))
        );

        var expected = isBelieved ? choice : stood;
        Assert.Equal((arrival, expected), (arrival, _rig.PlayerOf(ann).Presence.Position));
        Assert.Equal([expected], bob.Heard(ArrivalCommands.Placed).Select(place => place.Transform.Vector));
    }

    /// <summary>
    /// So does one who leaves the room alive and comes back, through the lobby or by logging in again: her stay starts
    /// afresh, but her place goes on from where she left, 20 m from the one she chooses on the vovu.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, false)]
    [InlineData(false, 10, true)]
    public void Coming_back_to_the_room_alive_takes_the_chosen_place_only_as_far_as_a_move_could_go(
        bool logsInAgain,
        float seconds,
        bool isBelieved
    )
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        var chosen = _rig.PlayerOf(ann).Presence.Position;
        _rig.RunTo(ann, chosen.X + 20, chosen.Y, chosen.Z);
        var stood = _rig.PlayerOf(ann).Presence.Position;

        if (logsInAgain)
            ann = _rig.Login("Ann");
        else
            ann.Leave();
        _rig.Clock.Advance(TimeSpan.FromSeconds(seconds));
        bob.Inbox.Clear();
        Assert.Equal("Ok", ann.JoinByCode(_rig.PlayerOf(bob).Room.Info.Code));
        ann.Board();

        var expected = isBelieved ? chosen : stood;
        Assert.Equal(expected, _rig.PlayerOf(ann).Presence.Position);
        Assert.Equal([expected], bob.Heard(ArrivalCommands.Placed).Select(place => place.Transform.Vector));
    }

    /// <summary>
    /// A fighter who loads the scene again alive goes on from where she stood: the floor farthest from the others,
    /// where the server places one who comes anew or is reborn, would carry her out of a fight in a moment, as often
    /// as she asked. Beside the other, she is placed there again, and told so.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fighter_who_arrives_again_alive_is_placed_where_she_stood(bool isReborn)
    {
        using var rig = new ServerRig();
        var (ann, bob) = (Fighter(rig, "Ann"), Fighter(rig, "Bob"));
        var beside = rig.PlayerOf(bob).Presence.Position + new Vector3(1, 0, 0);
        rig.RunTo(ann, beside.X, beside.Y, beside.Z);
        var stood = rig.PlayerOf(ann).Presence.Position;
        Assert.Equal(beside, stood);

        ann.Send(isReborn ? ArrivalCommands.Reborn : ArrivalCommands.Ready, new SkinMessage { SkinId = 1 });
        ann.Take(VovuCommands.Snapshot);
        ann.Ask(ArrivalCommands.Others);
        ann.Settle();

        Assert.Equal(stood, rig.PlayerOf(ann).Presence.Position);
        Assert.Equal([stood], ann.Heard(DeathMatchCommands.Placed).Select(place => place.Transform.Vector));
    }

    /// <summary>
    /// Nor does a fighter who leaves the match and joins it again alive, or whose device logs in again, which starts
    /// her stay afresh, land on the farthest floor: she is placed where she stood.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fighter_who_comes_back_to_the_match_alive_is_placed_where_she_stood(bool logsInAgain)
    {
        using var rig = new ServerRig();
        var (ann, bob) = (Fighter(rig, "Ann"), Fighter(rig, "Bob"));
        var beside = rig.PlayerOf(bob).Presence.Position + new Vector3(1, 0, 0);
        rig.RunTo(ann, beside.X, beside.Y, beside.Z);
        var (stood, match) = (rig.PlayerOf(ann).Presence.Position, rig.PlayerOf(ann).Room);

        if (logsInAgain)
            ann = rig.Login("Ann", Zones.DeathMatch);
        else
            ann.Leave();
        Assert.Equal("Ok", ann.Ask(DeathMatchCommands.Join, new UidEntity("")).Result);
        ann.Send(ArrivalCommands.Ready, new SkinMessage { SkinId = 1 });
        ann.Take(VovuCommands.Snapshot);
        ann.Ask(ArrivalCommands.Others);
        ann.Settle();

        Assert.Same(match, rig.PlayerOf(ann).Room);
        Assert.Equal(stood, rig.PlayerOf(ann).Presence.Position);
        Assert.Equal([stood], ann.Heard(DeathMatchCommands.Placed).Select(place => place.Transform.Vector));
    }

    /// <summary>
    /// Any moves at all, each from where the bound has the player, up to a few metres any way, from none to 200
    /// milliseconds apart and now and then seconds. The bound alone, which the rules ask for every position given.
    /// </summary>
    [Fact]
    public void Over_any_span_the_believed_path_goes_no_farther_than_the_bound_of_its_time_and_one_slack()
    {
        var wait = Gen.Frequency((9, Gen.Int[0, 200]), (1, Gen.Int[200, 3_000]));
        var move = Gen.Select(wait, Gen.Float[-4, 4], Gen.Float[-6, 3], Gen.Float[-4, 4])
            .Select(
                (milliseconds, x, y, z) => (TimeSpan.FromMilliseconds(milliseconds), new Vector3(x, y, z))
            );

        move.Array[1, 40]
            .Sample(
                moves =>
                {
                    var (bound, now) = (new MoveBound(), TimeSpan.Zero);
                    var path = new List<(TimeSpan At, Vector3 Position)> { (now, Vector3.Zero) };
                    foreach (var (wait, step) in moves)
                    {
                        now += wait;
                        if (bound.TryTake(path[^1].Position, path[^1].Position + step, now - path[^1].At))
                            path.Add((now, path[^1].Position + step));
                    }
                    AssertWithinBound("the moves", path);
                },
                iter: 2_000,
                print: moves =>
                    string.Join(", ", moves.Select(m => $"{m.Item1.TotalMilliseconds} ms {m.Item2}"))
            );
    }

    /// <summary>
    /// Sends each move after its wait, each a step on from where the last was sent, and gives the path that the server
    /// believed, beginning with where it had the player before, each point at its time.
    /// </summary>
    List<(TimeSpan At, Vector3 Position)> Play(
        TestClient client,
        IEnumerable<(TimeSpan Wait, Vector3 Step)> moves
    )
    {
        var presence = _rig.PlayerOf(client).Presence;
        var (since, claimed) = (presence.PositionAt, presence.Position);
        var path = new List<(TimeSpan, Vector3)> { (TimeSpan.Zero, presence.Position) };
        foreach (var (wait, step) in moves)
        {
            _rig.Clock.Advance(wait);
            claimed += step;
            var before = (presence.Position, presence.PositionAt);
            client.MoveTo(claimed.X, claimed.Y, claimed.Z);
            if ((presence.Position, presence.PositionAt) != before)
                path.Add((_rig.Clock.GetElapsedTime(since, presence.PositionAt), presence.Position));
        }
        return path;
    }

    static void AssertWithinBound(string moves, List<(TimeSpan At, Vector3 Position)> path)
    {
        // Positions are floats of metres some kilometres out.
        const float Rounding = 0.01f;
        for (var i = 0; i < path.Count; i++)
        for (var j = i + 1; j < path.Count; j++)
        {
            var seconds = (float)(path[j].At - path[i].At).TotalSeconds;
            var gone = path[j].Position - path[i].Position;
            var across = new Vector2(gone.X, gone.Z).Length();
            Assert.True(
                across <= Slack + Across * seconds + Rounding
                    && gone.Y <= Slack + Rising * seconds + Rounding
                    && -gone.Y <= Slack + Falling * seconds + Rounding,
                $"{moves}: believed {across:0.00} m across and {gone.Y:0.00} m up in {seconds:0.000} s."
            );
        }
    }

    /// <summary>Placed in a match by the server.</summary>
    static TestClient Fighter(ServerRig rig, string name)
    {
        var client = rig.Login(name, Zones.DeathMatch);
        Assert.Equal("Ok", client.Ask(DeathMatchCommands.Join, new UidEntity("")).Result);
        client.Send(ArrivalCommands.Ready, new SkinMessage { SkinId = 1 });
        client.Take(VovuCommands.Snapshot);
        client.Ask(ArrivalCommands.Others);
        client.Settle().Inbox.Clear();
        return client;
    }

    /// <summary>The height of a jump, so long after it began, at the speed that it leaves with; 0 once it has landed.</summary>
    static float Hop(float seconds, float speed) => MathF.Max(0, speed * seconds - 10 * seconds * seconds);
}
