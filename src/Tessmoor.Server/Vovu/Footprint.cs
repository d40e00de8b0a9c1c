/*
 * Reduces a room's constructions to one axis-aligned rectangle and answers where points and lines
 * lie against it. Of takes a snapshot of the records, so a later build or move needs a new one. In
 * each Vector2 here, Y holds the world's z.
 */
using System.Numerics;

namespace Tessmoor.Server.Vovu;

/// <summary>The rectangle of sea, in x and z, that a vovu lies within.</summary>
readonly record struct Footprint(Vector2 Centre, Vector2 HalfSize)
{
    /// <summary>Points nearer than this to the edge count as on it.</summary>
    public const float Tolerance = 0.01f;

    /// <summary>
    /// Added on each side because places are points: a lone piece gives a 1.5 by 1.5 rectangle.
    /// </summary>
    const float HalfFloor = 0.75f;

    public Vector2[] Corners =>
        [
            Centre + HalfSize,
            Centre + HalfSize * new Vector2(1, -1),
            Centre - HalfSize,
            Centre + HalfSize * new Vector2(-1, 1),
        ];

    public static Footprint Of(GameRoom room)
    {
        // Inverted bounds let the first piece set both. Without pieces they stay inverted, and the
        // result is the default, a zero-size rectangle at the origin.
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var piece in room.Records<Construction>().Values)
        {
            var at = new Vector2(piece.Place.X, piece.Place.Z);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        return min.X > max.X ? default : new((min + max) / 2, (max - min) / 2 + new Vector2(HalfFloor));
    }

    public Footprint Grown(float margin) => this with { HalfSize = HalfSize + new Vector2(margin) };

    public Vector2 NearestOutside(Vector2 point)
    {
        var offset = point - Centre;
        // Distance inward to the nearer edge on each axis, negative outside. The smaller one picks
        // the edge: depths 0.5 and 3 move only X.
        var depth = HalfSize - Vector2.Abs(offset);
        return Math.Min(depth.X, depth.Y) < Tolerance ? point
            : depth.X < depth.Y ? point with { X = Centre.X + float.CopySign(HalfSize.X, offset.X) }
            : point with { Y = Centre.Y + float.CopySign(HalfSize.Y, offset.Y) };
    }

    /// <summary>A line along an edge or over a corner passes freely.</summary>
    public bool IsBetween(Vector2 from, Vector2 to)
    {
        // A separating-axis test on x, z and the line's normal. Shrinking by twice the tolerance
        // and comparing strictly lets edge lines through.
        var (inner, middle, half) = (
            HalfSize - new Vector2(2 * Tolerance),
            (from + to) / 2 - Centre,
            (to - from) / 2
        );
        var span = Vector2.Abs(half);
        return Math.Abs(middle.X) < inner.X + span.X
            && Math.Abs(middle.Y) < inner.Y + span.Y
            && Math.Abs(Vector2.Cross(middle, half)) < inner.X * span.Y + inner.Y * span.X;
    }
}
