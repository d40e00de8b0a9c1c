namespace Tessmoor.Engine.Collision;

/// <summary>
/// The convex solid around a handful of points. Finding its faces is slow and it never changes, so keep one in
/// a static field for all the colliders of that form.
/// </summary>
public sealed class Hull
{
    const float Flat = 1e-4f;

    public Hull(params ReadOnlySpan<Vector3> points)
    {
        Points = [.. points.ToArray().Distinct()];
        Faces = [.. FindFaces()];
        if (Faces.Length < 4)
            throw new ArgumentException("The points enclose no volume.", nameof(points));
        Edges =
        [
            .. Pairs().Where(pair => Faces.Count(face => IsOn(face, pair.From) && IsOn(face, pair.To)) > 1),
        ];
        Directions = [.. Edges.Where((edge, i) => !Edges[..i].Any(earlier => AreParallel(edge, earlier)))];
    }

    /// <summary>Of size 1 about the origin.</summary>
    internal static Hull Cube { get; } =
        Prism(-0.5f, 0.5f, new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f));

    internal Vector3[] Points { get; }

    /// <summary>Each face's outward normal, and the index of one of its points.</summary>
    internal (Vector3 Normal, int Point)[] Faces { get; }

    internal (int From, int To)[] Edges { get; }

    /// <summary>One edge of each set of parallel ones.</summary>
    internal (int From, int To)[] Directions { get; }

    /// <summary>An upright prism over an outline of (x, z) points.</summary>
    public static Hull Prism(float bottom, float top, params Vector2[] outline) =>
        new([
            .. outline.SelectMany(
                corner => new[] { bottom, top },
                (corner, y) => new Vector3(corner.X, y, corner.Y)
            ),
        ]);

    /// <summary>A wedge that rises toward +x, with the origin at the centre of its base.</summary>
    public static Hull Ramp(Vector3 size)
    {
        var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
        return new(new(-x, 0, -z), new(-x, 0, z), new(x, 0, -z), new(x, 0, z), new(x, y, -z), new(x, y, z));
    }

    List<(Vector3 Normal, int Point)> FindFaces()
    {
        var faces = new List<(Vector3 Normal, int Point)>();
        foreach (var (first, second) in Pairs())
        foreach (var third in Points)
        {
            var origin = Points[first];
            var normal = Vector3
                .Cross((Points[second] - origin).Normalized, (third - origin).Normalized)
                .Normalized;
            if (normal == Vector3.Zero || faces.Exists(face => Vector3.Distance(face.Normal, normal) < Flat))
                continue;
            if (Points.All(point => Vector3.Dot(normal, point - origin) < Flat))
                faces.Add((normal, first));
        }
        return faces;
    }

    IEnumerable<(int From, int To)> Pairs() =>
        from to in Enumerable.Range(0, Points.Length)
        from start in Enumerable.Range(0, to)
        select (start, to);

    bool IsOn((Vector3 Normal, int Point) face, int point) =>
        Vector3.Dot(face.Normal, Points[face.Point] - Points[point]) < Flat;

    bool AreParallel((int From, int To) one, (int From, int To) other) =>
        Vector3
            .Cross(
                (Points[one.To] - Points[one.From]).Normalized,
                (Points[other.To] - Points[other.From]).Normalized
            )
            .Length() < Flat;
}
