/*
 * Finds the nearest points of two segments by choosing a point on the first, projecting it onto
 * the second, then projecting that back.
 */
namespace Tessmoor.Engine.Collision.Geometry;

static class Segments
{
    /// <summary>
    /// Compared with squared lengths, so a span up to 1e-6 long counts as a point.
    /// </summary>
    const float Degenerate = 1e-12f;

    /// <summary>The nearest points of two segments, either of which may be a single point.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) Nearest(
        Vector3 from,
        Vector3 to,
        Vector3 otherFrom,
        Vector3 otherTo
    )
    {
        var (first, second, apart) = (to - from, otherTo - otherFrom, from - otherFrom);
        var normal = Vector3.Cross(first, second);
        // Where the endless lines pass closest, as a share of the first: 1.5 becomes 1, its end.
        // Parallel lines have no single such place, so 0 serves.
        var share =
            normal.LengthSquared() > Degenerate
                ? Scalar.Clamp01(Vector3.Dot(Vector3.Cross(second, apart), normal) / normal.LengthSquared())
                : 0;
        var onSecond = NearestTo(from + first * share, otherFrom, second);
        // If the second segment's end cut its point short, the nearest place on the first has
        // shifted, hence this projection back.
        return (NearestTo(onSecond, from, first), onSecond);
    }

    static Vector3 NearestTo(Vector3 point, Vector3 start, Vector3 span) =>
        span.LengthSquared() > Degenerate
            ? start + span * Scalar.Clamp01(Vector3.Dot(point - start, span) / span.LengthSquared())
            : start;
}
