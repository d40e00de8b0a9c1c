namespace Tessmoor.Engine.Collision.Geometry;

/// <summary>
/// How a shape stands to an obstacle. It is worked out from faces and edges rather than by iteration, which in
/// single precision is centimetres out on a box the size of the sea.
/// </summary>
/// <param name="Distance">
/// The width of the space between them along the normal; below zero, how deep they overlap.
/// </param>
/// <param name="Normal">Points away from the obstacle.</param>
/// <param name="Point">On the obstacle. Only approximate for a deep overlap or two crossing edges.</param>
readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point)
{
    /// <summary>Shapes that merely touch, like neighbouring floors, do not overlap, whichever way they were rounded.</summary>
    public bool IsOverlap => Distance < -1e-4f;

    /// <summary>The least distance that single precision can be trusted with at a place.</summary>
    public static float RoundingAt(Vector3 place) => 1e-5f + 4e-7f * place.Length();

    /// <param name="shift">Moves <paramref name="shape"/> for this measurement.</param>
    public static Gap Between(Shape shape, Vector3 shift, Shape obstacle)
    {
        if (obstacle.IsRound && !shape.IsRound)
        {
            var (distance, normal, point) = Between(obstacle, -shift, shape);
            return new Gap(distance, -normal, point + shift + normal * distance);
        }
        var core = obstacle.IsRound
            ? ToEdges(shape, shift, obstacle)
            : AlongWidestAxis(shape, shift, obstacle);
        if (!obstacle.IsRound && shape.Radius > 0 && core.Distance > 0)
            core = ToSurface(shape, shift, obstacle);
        return new Gap(
            core.Distance - shape.Radius - obstacle.Radius,
            core.Normal,
            core.Point + core.Normal * obstacle.Radius
        );
    }

    /// <summary>The separating axis test. Beside an edge or a corner it gives less than the true distance.</summary>
    static Gap AlongWidestAxis(Shape shape, Vector3 shift, Shape obstacle)
    {
        var (widest, normal) = (float.NegativeInfinity, Vector3.Up);
        foreach (var face in obstacle.Faces)
            Try(face.Normal, -face.D);
        foreach (var face in shape.Faces)
            Try(-face.Normal, obstacle.Reach(-face.Normal));
        foreach (var (from, to) in shape.Directions)
        {
            var edge = (shape.Points[to] - shape.Points[from]).Normalized;
            if (edge == Vector3.Zero)
                continue;
            foreach (var other in obstacle.Directions)
            {
                var axis = Vector3
                    .Cross(edge, obstacle.Points[other.To] - obstacle.Points[other.From])
                    .Normalized;
                if (axis == Vector3.Zero)
                    continue;
                Try(axis, obstacle.Reach(axis));
                Try(-axis, obstacle.Reach(-axis));
            }
        }

        var point = shape.Tip(-normal) + shift - normal * widest;
        // The tip of a wide shape can lie far beside a narrow obstacle; then the obstacle's own tip is the place.
        if (!shape.IsRound && obstacle.Tip(normal) is var tip)
            if (
                obstacle.FaceUnder(point).Height
                > shape.FaceUnder(tip + normal * widest - shift).Height + RoundingAt(tip)
            )
                point = tip;
        return new Gap(widest, normal, point);

        void Try(Vector3 axis, float obstacleReach)
        {
            var width = Vector3.Dot(shift, axis) - shape.Reach(-axis) - obstacleReach;
            if (width > widest)
                (widest, normal) = (width, axis);
        }
    }

    /// <summary>From a segment to a polyhedron that it is clear of: to a face if one is nearest, else to an edge.</summary>
    static Gap ToSurface(Shape segment, Vector3 shift, Shape obstacle)
    {
        var nearest = ToEdges(segment, shift, obstacle);
        foreach (var end in segment.Points)
        {
            var (height, normal) = obstacle.FaceUnder(end + shift);
            var foot = end + shift - normal * height;
            if (height < nearest.Distance && obstacle.FaceUnder(foot).Height < RoundingAt(foot))
                nearest = new Gap(height, normal, foot);
        }
        return nearest;
    }

    static Gap ToEdges(Shape segment, Vector3 shift, Shape obstacle)
    {
        var (least, away, point) = (float.PositiveInfinity, Vector3.Zero, Vector3.Zero);
        var (start, end) = (segment.Points[0] + shift, segment.Points[1] + shift);
        foreach (var (from, to) in obstacle.Edges)
        {
            var (mine, theirs) = Segments.Nearest(start, end, obstacle.Points[from], obstacle.Points[to]);
            if (Vector3.DistanceSquared(mine, theirs) is var squared && squared < least)
                (least, away, point) = (squared, mine - theirs, theirs);
        }
        var distance = MathF.Sqrt(least);
        return new Gap(distance, distance > 0 ? away / distance : Vector3.Right, point);
    }
}
