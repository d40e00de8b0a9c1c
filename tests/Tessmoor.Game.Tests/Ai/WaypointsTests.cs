/*
 * Checks how Waypoints spreads points on a circle, when it lays them again and how it hands them
 * out. Ring builds one around (1, -0.5, 2), and the tests compare its points with that centre. The
 * ring keeps its place between calls, so the order of selecting and asking matters.
 */
using Tessmoor.Game.Ai.Sharks;

namespace Tessmoor.Game.Tests.Ai;

public sealed class WaypointsTests : HeadlessTest
{
    Waypoints Ring(float radius, int frequency = 2) =>
        Host.Run(() => new SceneObject("Ring").Add(new Waypoints(radius, new(1, -0.5f, 2), frequency)));

    [Theory]
    [InlineData(10.7f, 20, 10.7f)]
    [InlineData(1.5f, 8, 1.5f)]
    public void The_ring_has_so_many_points_a_metre_on_its_circle(float radius, int count, float stored)
    {
        var ring = Ring(radius);

        Assert.Equal(count, ring.Length);
        Assert.Equal(stored, ring.GetRadius());
        Assert.All(
            Enumerable.Range(0, count),
            i => Assert.Equal(radius, Vector3.Distance(ring.GetPoint(i), ring.Center), 3)
        );
        Assert.Equal(new Vector3(1 + radius, -0.5f, 2), ring.GetPoint(0));
    }

    [Fact]
    public void A_ring_is_laid_again_only_when_its_count_changes_and_hits_widen_only_the_stored_radius()
    {
        var ring = Ring(10.7f);
        // Ten whole metres at 2 points each still make 20, so the points stay at 10.7; 11 makes 22
        // and lays them again.
        ring.SetSizeArea(10.2f);
        Assert.Equal(10.7f, Vector3.Distance(ring.GetPoint(0), ring.Center), 3);

        ring.SetSizeArea(11);
        Assert.Equal(22, ring.Length);

        for (var i = 0; i < 3; i++)
            ring.AddRadius();
        // The three earlier hits still count in the stored radius, 12 + 3 = 15, while the points
        // lie at 12.
        ring.SetSizeArea(12);
        Assert.Equal(15, ring.GetRadius());
        Assert.Equal(12, Vector3.Distance(ring.GetPoint(5), ring.Center), 3);
    }

    [Fact]
    public void Points_are_handed_out_round_the_ring_from_wherever_it_was_resumed()
    {
        var ring = Ring(1, frequency: 1);
        Assert.Equal(3, ring.Length);
        ring.SelectNearPoint(ring.GetPoint(2) + new Vector3(0.1f, 0, 0));

        Assert.Equal(ring.GetPoint(2), ring.GetNextPoint());
        // Reading the current point doesn't move on; the next call then wraps from 2 to 0 in this
        // ring of three.
        Assert.Equal(ring.GetPoint(2), ring.GetCurrentPointPosition());
        Assert.Equal(ring.GetPoint(0), ring.GetNextPoint());
    }

    [Fact]
    public void A_ring_of_radius_0_is_off_and_hands_out_the_origin()
    {
        var ring = Ring(0);
        ring.SetSizeArea(10);
        ring.SelectNearPoint(Vector3.One);

        // What comes back is the origin, not the ring's centre, and the later size of 10 has not
        // switched the ring on.
        Assert.Equal((0, Vector3.Zero, Vector3.Zero), (ring.Length, ring.GetNextPoint(), ring.GetPoint(0)));
    }
}
