/*
 * Checks the hull, curve and path helpers on small shapes whose results can be worked out by hand.
 * The path tests start from a new path at the origin, which has four points: anchors at indices 0
 * and 3 with two controls between them. They then change that path call by call, so an assertion
 * depends on the edits made before it.
 */
using Tessmoor.Game.Toolkit.Helpers.Bezier;
using Tessmoor.Game.Toolkit.Helpers.Maths;
using BezierPath = Tessmoor.Game.Toolkit.Helpers.Bezier.Path;

namespace Tessmoor.Game.Tests.Toolkit.Helpers;

public sealed class GeometryTests
{
    [Fact]
    public void The_hull_walks_round_from_the_leftmost_point_and_leaves_the_inside_behind()
    {
        List<Vector2> points = [new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0.5f, 0.5f)];
        // The loop is closed by repeating its first point. The call also takes the hull's corners
        // out of the caller's list, so a caller that still needs them must pass a copy.
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0)], ConvexHull.CH2(points)!);
        Assert.Equal([new Vector2(0.5f, 0.5f)], points);

        Assert.Null(ConvexHull.CH2([]));
        Assert.Equal([new Vector2(2, 3)], ConvexHull.CH2([new(2, 3)])!);
        // Two points share the lowest x, 0, and the one listed first is expected.
        Assert.Equal(new Vector2(0, 5), ConvexHull.CH2Init([new(1, 0), new(0, 5), new(0, 1)]));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0.5)]
    [InlineData(0, -1, 1)]
    [InlineData(-1, 0, 1.5)]
    [InlineData(-1, 1, 1.75)]
    public void Headings_turn_from_up_towards_the_right(float x, float y, double turnsOfPi) =>
        Assert.Equal(turnsOfPi * Math.PI, ConvexHull.ComputeAngle(new(x, y)), 1e-9);

    [Fact]
    public void A_curve_stays_between_its_ends()
    {
        Vector2 a = new(0, 0),
            b = new(1, 2),
            c = new(3, 2),
            d = new(4, 0);
        Assert.Equal(d, Bezier.EvaluateCubic(a, b, c, d, 1.5f));
        Assert.Equal(a, Bezier.EvaluateCubic(a, b, c, d, -1));
        // At t = 0.5 the weights are 1, 3, 3 and 1 eighths: x = (0 + 3 + 9 + 4) / 8 = 2 and y = (6
        // + 6) / 8 = 1.5.
        Assert.Equal(new Vector2(2, 1.5f), Bezier.EvaluateCubic(a, b, c, d, 0.5f));
    }

    [Fact]
    public void Segments_are_added_closed_opened_and_deleted_down_to_the_last()
    {
        var path = new BezierPath(Vector2.Zero);
        Assert.Equal((4, 1), (path.NumPoints, path.NumSegments));
        path.DeleteSegment(0);
        Assert.Equal(4, path.NumPoints);

        // Closing adds two controls, 4 + 2 = 6, and the new segment runs through points 3, 4 and 5
        // back to point 0.
        path.IsClosed = true;
        Assert.Equal((6, 2), (path.NumPoints, path.NumSegments));
        Assert.Equal(path[0], path.GetPointsInSegment(1)[3]);
        path.IsClosed = false;
        Assert.Equal(4, path.NumPoints);

        path.AddSegment(new(3, 0));
        Assert.Equal((7, 2), (path.NumPoints, path.NumSegments));
        Assert.Equal(new Vector2(3, 0), path[6]);
        path.DeleteSegment(6);
        Assert.Equal((4, new Vector2(1, 0)), (path.NumPoints, path[3]));
    }

    [Fact]
    public void Moving_an_anchor_takes_its_controls_along_and_placed_controls_cannot_be_moved()
    {
        var path = new BezierPath(Vector2.Zero);
        path.MovePoint(3, new(2, 1));
        // The anchor went from (1, 0) to (2, 1), so its control shifts by the same (1, 1).
        Assert.Equal(new Vector2(1.5f, 0.5f), path[2]);

        path.MovePoint(1, new(-1, 1));
        Assert.Equal(new Vector2(-1, 1), path[1]);

        path.AutoSetControlPoints = true;
        var placed = path[1];
        path.MovePoint(1, new(5, 5));
        Assert.Equal(placed, path[1]);
    }

    [Fact]
    public void A_straight_path_is_resampled_at_even_steps_and_no_step_is_refused()
    {
        var path = new BezierPath(Vector2.Zero);
        path.MovePoint(1, new(-0.5f, 0));
        path.MovePoint(2, new(0.5f, 0));

        var spaced = path.CalculateEvenlySpacedPoints(0.5f);
        Assert.Equal(new Vector2(-1, 0), spaced[0]);
        // The path is 2 long, so steps of 0.5 give five points, or four if rounding leaves the end
        // just out of reach.
        Assert.InRange(spaced.Length, 4, 5);
        foreach (var (before, after) in spaced.Zip(spaced.Skip(1)))
            Assert.Equal(0.5f, Vector2.Distance(before, after), 0.02f);

        Assert.Throws<ArgumentOutOfRangeException>(() => path.CalculateEvenlySpacedPoints(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => path.CalculateEvenlySpacedPoints(-1));
    }
}
