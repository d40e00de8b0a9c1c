namespace Tessmoor.Game.Toolkit.Helpers.Maths;

/// <summary>
/// The hull of a set of points, by wrapping: from the leftmost point the walk turns to whichever point needs the
/// least turn, counter-clockwise in a frame with y up. The list it is given loses every point it visits, so what
/// is left are the points inside.
/// </summary>
public static class ConvexHull
{
    const double Same = 1e-10;
    const double Turn = 2 * Math.PI;

    public static List<Vector2>? CH2(List<Vector2> points) => CH2(points, false);

    /// <param name="removeFirst">
    /// The start leaves the list at once, so the walk cannot come back to it and goes on until the list is empty.
    /// Without it the hull ends where it began.
    /// </param>
    /// <returns>None for no points.</returns>
    public static List<Vector2>? CH2(List<Vector2> points, bool removeFirst)
    {
        if (points.Count == 0)
            return null;
        if (points.Count == 1)
            return [points[0]];

        var first = CH2Init(points);
        List<Vector2> hull = [first];
        var current = first;
        var rot = 0.0;
        while (true)
        {
            var next = CH2Step(current, points, ref rot);
            if (!IsSame(current, first) || removeFirst)
                RemoveFirstEqual(points, current);
            if (next is not { } found)
                break;
            hull.Add(found);
            if (points.Count == 0)
                break;
            current = found;
            if (IsSame(current, first))
                break;
        }
        RemoveFirstEqual(points, first);
        return hull;
    }

    /// <summary>The point furthest left; of several, the first in the list.</summary>
    public static Vector2 CH2Init(List<Vector2> points)
    {
        var start = points[0];
        foreach (var point in points)
            if (point.X < start.X)
                start = point;
        return start;
    }

    /// <param name="rot">The heading so far, in radians; it becomes the heading to the point chosen.</param>
    public static Vector2? CH2Step(Vector2 currentPoint, List<Vector2> points, ref double rot)
    {
        var (bestDelta, bestAngle) = (2 * Turn, Turn);
        Vector2? best = null;
        foreach (var point in points)
        {
            if (IsSame(point, currentPoint))
                continue;
            var angle = ComputeAngle(new Vector2(point.X - currentPoint.X, -(point.Y - currentPoint.Y)));
            var delta = angle - rot + Turn;
            if (delta >= Turn)
                delta -= Turn;
            if (delta < bestDelta)
                (best, bestDelta, bestAngle) = (point, delta, angle);
        }
        rot = bestAngle;
        return best;
    }

    /// <summary>The heading of p from +Y turning towards +X, from 0 to 2π.</summary>
    public static double ComputeAngle(Vector2 p)
    {
        double x = p.X,
            y = p.Y;
        return (Math.Sign(x), Math.Sign(y)) switch
        {
            (1, 1) => Math.Atan(x / y),
            (1, 0) => Math.PI / 2,
            (1, -1) => Math.Atan(x / y) + Math.PI,
            (0, >= 0) => 0,
            (0, _) => Math.PI,
            (-1, 1) => Math.Atan(x / y) + Turn,
            (-1, 0) => 3 * Math.PI / 2,
            _ => Math.Atan(x / y) + Math.PI,
        };
    }

    static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Same;

    static void RemoveFirstEqual(List<Vector2> points, Vector2 point)
    {
        var index = points.IndexOf(point);
        if (index >= 0)
            points.RemoveAt(index);
    }
}
