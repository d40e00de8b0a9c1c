namespace Tessmoor.Engine.Modelling;

public sealed partial record MeshBuilder
{
    /// <summary>A cross-section for <see cref="Loft"/>: an oval in x and y about the centre.</summary>
    public static Vector3[] Oval(Vector3 centre, float width, float height, int sides = 8) =>
        Circle(sides, spoke => centre + new Vector3(spoke.X * width, spoke.Z * height, 0) / 2);

    /// <summary>Stands on the origin. A top radius of 0 makes a cone.</summary>
    public MeshBuilder Cylinder(float radius, float height, int sides = 8, float? topRadius = null) =>
        Lathe(sides, (0, 0), (radius, 0), (topRadius ?? radius, height), (0, height));

    /// <summary>
    /// Spins a profile about y. List it up the outside (and on down the inside, for a bowl); it is closed
    /// only where its radius is 0.
    /// </summary>
    /// <remarks>A flat end is one face, not a slice for each side: two triangles fewer, and the same look.</remarks>
    public MeshBuilder Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            var (from, to) = (profile[i - 1], profile[i]);
            if (from.Y != to.Y || (from.Radius == 0) == (to.Radius == 0))
                Skin(Level(from), Level(to));
            else if (from.Radius == 0)
                Face([.. Enumerable.Reverse(Level(to))]);
            else
                Face(Level(from));
        }
        return this;

        Vector3[] Level((float Radius, float Y) point) =>
            Circle(sides, spoke => spoke * point.Radius + Vector3.Up * point.Y);
    }

    /// <summary>A ring that lies flat about the origin: a hoop, a turn of rope, a link.</summary>
    public MeshBuilder Ring(float radius, float thickness, int sides = 10, int facets = 4) =>
        Lathe(
            sides,
            [
                .. Enumerable
                    .Range(0, facets + 1)
                    .Select(i => Spoke(i, facets) * thickness / 2)
                    .Select(offset => (radius + offset.Z, offset.X)),
            ]
        );

    /// <summary>A pole, a pipe or a rope through the points, closed at both ends.</summary>
    public MeshBuilder Tube(float radius, int sides, params Vector3[] path) =>
        Tube(sides, [.. path.Select(point => (point, radius))]);

    /// <summary>A tube that swells and tapers: a trunk, a limb, a horn.</summary>
    public MeshBuilder Tube(int sides, params (Vector3 Point, float Radius)[] path)
    {
        var sections = new Vector3[path.Length][];
        var up = Vector3.Up;
        for (var i = 0; i < path.Length; i++)
        {
            var (point, radius) = path[i];
            var before = point - path[Math.Max(i - 1, 0)].Point;
            var after = path[Math.Min(i + 1, path.Length - 1)].Point - point;
            // Each section starts from the one before, so the tube does not twist.
            var turn = Quaternion.Looking(before.Normalized + after.Normalized, up);
            up = turn * Vector3.Up;
            sections[i] = Circle(sides, spoke => point + turn * new Vector3(spoke.X, spoke.Z, 0) * radius);
        }
        return Loft(sections);
    }

    /// <summary>A closed skin over convex cross-sections with equally many corners: a hull, a fish, a torso.</summary>
    public MeshBuilder Loft(params Vector3[][] sections)
    {
        if (sections.Length < 2 || sections.Any(section => section.Length != sections[0].Length))
            throw new ArgumentException("A loft needs two or more sections with equally many corners.");
        var facing = sections
            .Zip(sections[1..], (from, to) => Vector3.Dot(AreaOf(from) + AreaOf(to), Sum(to) - Sum(from)))
            .Sum();
        if (facing < 0)
            sections = [.. Enumerable.Reverse(sections)];
        for (var i = 1; i < sections.Length; i++)
            Skin(sections[i - 1], sections[i]);
        return Face([.. Enumerable.Reverse(sections[0])]).Face(sections[^1]);

        static Vector3 Sum(Vector3[] corners) => corners.Aggregate(Vector3.Add);
    }

    /// <summary>Joins two outlines that both face from the first to the second.</summary>
    void Skin(Vector3[] from, Vector3[] to)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var next = (i + 1) % from.Length;
            Face(from[i], from[next], to[next], to[i]);
        }
    }

    static Vector3[] Circle(int sides, Func<Vector3, Vector3> place) =>
        [.. Enumerable.Range(0, sides).Select(i => place(Spoke(i, sides)))];

    /// <summary>One of evenly spread level directions, the first along z.</summary>
    static Vector3 Spoke(int index, int count)
    {
        var (sin, cos) = float.SinCosPi(2f * (index % count) / count);
        return new Vector3(sin, 0, cos);
    }
}
