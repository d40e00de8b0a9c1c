/*
 * Drives the shark on a rig whose clock is moved by hand and judges it by what the swimmer's
 * client receives. Both tests bring Ann aboard and then run her to a height of -1, into the water.
 * The first listens for a minute and checks the bites and routes; the second steps one second at a
 * time to a bite and reads what it cost.
 */
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Server.Tests.Sharks;

public sealed class SharkTests : IDisposable
{
    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(0, -4, 0.5f)]
    [InlineData(0, 5, 0.5f)]
    [InlineData(20, 8, 3)]
    [InlineData(20, 8, -1.5f)]
    public void The_shark_finds_a_swimmer_on_a_route_that_never_runs_out_or_crosses_the_vovu(
        int pier,
        float x,
        float z
    )
    {
        var ann = _rig.Aboard("Ann");
        var room = _rig.PlayerOf(ann).Room;
        // A pier of 20 gives indices 2 to 21, so floors at X from 3 to 31.5 in steps of 1.5; a
        // pier of 0 adds none.
        var floors = Enumerable
            .Range(2, pier)
            .Select(i => new Construction
            {
                Scope = room.Info.Uid,
                Key = $"{i}",
                Place = new(1.5f * i, 0, 0, 0),
            });
        _rig.Server.Store.Save(floors);
        _rig.Pass(TimeSpan.FromSeconds(30));
        Assert.Equal(100, ann.Sees.Vitals["Health"]);
        ann.Inbox.Clear();

        _rig.RunTo(ann, x, -1, z);
        _rig.Pass(TimeSpan.FromSeconds(60));

        var bites = ann.Heard(VitalsCommands.Changed)
            .SelectMany(change => change.List)
            .Count(vital => vital.Source == "Shark");
        Assert.InRange(bites, 1, 60 / ServerRig.Survival.Shark.RestSeconds);
        var routes = ann.Heard(SharkCommands.Course).ConvertAll(route => route.Points);
        // Neighbouring routes are paired: the earlier must end more than a second after the later
        // begins, or the shark would run out of course between them.
        Assert.All(
            routes.Zip(routes.Skip(1)),
            pair => Assert.True(pair.First[^1].Time > pair.Second[0].Time + TimeSpan.TicksPerSecond)
        );
        Assert.All(routes, route => Assert.Equal(route.OrderBy(point => point.Time), route));
        // The midpoint of each leg is tested, and it counts as crossing when it lies within 1 of a
        // floor on both axes.
        Assert.DoesNotContain(
            routes.SelectMany(route => route.Zip(route.Skip(1), (from, to) => (from.Vector + to.Vector) / 2)),
            point =>
                room.Records<Construction>()
                    .Values.Any(floor =>
                        Math.Abs(point.X - floor.Place.X) < 1 && Math.Abs(point.Z - floor.Place.Z) < 1
                    )
        );
    }

    [Fact]
    public void Clothes_soften_a_bite_and_wear_out()
    {
        var ann = _rig.Aboard("Ann", Cell(4, "StrawHat", durability: 1));
        _rig.RunTo(ann, 6, -1, 0);

        // Stopping at the first loss of health keeps later bites out of the damage measured below.
        for (var second = 0; second < 60 && ann.Sees.Vitals["Health"] == 100; second++)
            _rig.Pass(TimeSpan.FromSeconds(1));

        Assert.InRange(100 - ann.Sees.Vitals["Health"], 1, ServerRig.Survival.Shark.BiteDamage - 1);
        Assert.Equal("0:Hook:1", ann.Sees.Own.Filled());
    }
}
