namespace Tessmoor.Engine.Collision.Geometry;

/// <summary>What a sweep makes of an obstacle that it starts in.</summary>
enum StartOverlap
{
    Skip,

    /// <summary>A hit at distance zero.</summary>
    Report,

    /// <summary>A hit at distance zero, but only when the sweep leads deeper in.</summary>
    Block,
}

/// <summary>A shape that travels in a straight line, from its own place plus <paramref name="Start"/>.</summary>
/// <param name="Direction">Of length 1.</param>
readonly record struct Sweep(
    Shape Shape,
    Vector3 Start,
    Vector3 Direction,
    float Length,
    StartOverlap Overlap
)
{
    const int MostSteps = 32;
    const float Parallel = 1e-5f;

    /// <summary>The gap at the first touch, with the length travelled as its distance.</summary>
    public Gap? Against(Shape obstacle)
    {
        var gap = Gap.Between(Shape, Start, obstacle);
        if (gap.IsOverlap && Overlap != StartOverlap.Block)
            return Overlap == StartOverlap.Report ? gap with { Distance = 0 } : null;

        // The gap is a convex function of the way travelled, so Newton's method never passes the first touch.
        var travelled = 0f;
        for (var step = 0; step < MostSteps; step++)
        {
            var closing = -Vector3.Dot(Direction, gap.Normal);
            if (closing < Parallel)
                return null;
            travelled += MathF.Max(gap.Distance, 0) / closing;
            if (!(travelled <= Length))
                return null;
            var shift = Start + Direction * travelled;
            var next = Gap.Between(Shape, shift, obstacle);
            if (next.Distance < Gap.RoundingAt(next.Point) + Gap.RoundingAt(shift))
            {
                // Where two faces meet, the one that was approached is the one that was hit.
                var isSharp = Shape.Radius + obstacle.Radius == 0;
                return new Gap(travelled, isSharp ? gap.Normal : next.Normal, next.Point);
            }
            gap = next;
        }
        return null;
    }

    /// <summary>False only if nothing inside the box can be hit.</summary>
    public bool MayTouch(Vector3 min, Vector3 max)
    {
        var (origin, extents) = (Shape.Bounds.Centre + Start, Shape.Bounds.Extents);
        // Along an axis that it does not travel, the division gives infinities that say the right thing.
        var (low, high) = ((min - extents - origin) / Direction, (max + extents - origin) / Direction);
        var (enter, leave) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
        return MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0))
            <= MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, Length));
    }
}
