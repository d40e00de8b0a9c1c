namespace Tessmoor.Engine.Modelling;

/// <summary>
/// A brush that adds shapes to a mesh. Moving, turning or painting it gives a new brush and leaves this one
/// as it was; a shape returns the brush that made it. Each step works in the space of the steps before it:
/// <c>m.Painted(wood).At(0, 1, 0).Turned(yaw: 45).Box(1, 0.1f, 0.3f, bevel: 0.02f)</c>.
/// </summary>
public sealed partial record MeshBuilder
{
    readonly List<Triangle> _triangles;
    readonly Random _random = new(1);

    internal MeshBuilder(List<Triangle> triangles) => _triangles = triangles;

    Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;
    Func<Vector3, Vector3, Color> Paint { get; init; } = (_, _) => Color.White;
    bool Glows { get; init; }
    float Jitter { get; init; }
    float Mottle { get; init; }

    /// <summary>
    /// Leaves out bevels and makes balls of fewer faces, for a shape that only casts a shadow or stands far off. A
    /// model may ask it to leave out fine work of its own, such as turns of rope where one band would do.
    /// </summary>
    public bool IsPlain { get; internal init; }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Placed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Painted(Color color) => Painted((_, _) => color);

    /// <summary>Colours each face by its centre and its normal, both in the space of the finished mesh.</summary>
    public MeshBuilder Painted(Func<Vector3, Vector3, Color> paint) => this with { Paint = paint };

    /// <summary>For flames and lamps: the faces keep their colour in the dark.</summary>
    public MeshBuilder Glowing() => this with { Glows = true };

    /// <summary>Shifts every corner by up to this distance along each axis. Corners that meet stay together.</summary>
    public MeshBuilder Jittered(float distance) => this with { Jitter = distance };

    /// <summary>Makes each face lighter or darker by up to this share.</summary>
    public MeshBuilder Mottled(float share) => this with { Mottle = share };

    /// <summary>This brush and its mirror image in x, for whatever comes in pairs.</summary>
    public MeshBuilder[] BothSides() => [this, Scaled(-1, 1, 1)];

    /// <summary>Brushes turned evenly about y, for legs, spokes and leaves.</summary>
    public IEnumerable<MeshBuilder> Around(int count) =>
        Enumerable.Range(0, count).Select(i => Turned(yaw: 360f * i / count));

    /// <summary>A number between the two, the same at every build of the mesh.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>A number that is at most this far from zero, the same at every build of the mesh.</summary>
    public float Within(float reach) => Between(-reach, reach);

    /// <summary>One convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var placed = new List<Vector3>(corners.Length);
        foreach (var corner in corners)
            placed.Add(Place(corner));
        if (Placement.GetDeterminant() < 0)
            placed.Reverse();

        var centre = placed.Aggregate(Vector3.Add) / placed.Count;
        var shade = Mottle == 0 ? 1 : 1 + Within(Mottle);
        for (var i = 2; i < placed.Count; i++)
        {
            // The fan's hub comes last in each triangle, so one vertex can carry the look of the whole face.
            var triangle = new Triangle(placed[i - 1], placed[i], placed[0], default, Glows);
            if (Vector3.Cross(triangle.A - triangle.C, triangle.B - triangle.C).LengthSquared() > 1e-16f)
                _triangles.Add(triangle with { Color = Paint(centre, triangle.Normal).Shaded(shade) });
        }
        return this;
    }

    /// <summary>A convex face seen from both sides: a leaf, a flag, a sail.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners) =>
        Face(corners).Face([.. Enumerable.Reverse(corners.ToArray())]);

    /// <summary>A copy of a finished mesh, in its own colours. A plain brush copies its simple form.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        foreach (var (a, b, c, color, glows) in (IsPlain ? mesh.Simple ?? mesh : mesh).Triangles)
            (Painted(color) with { Glows = Glows || glows }).Face(c, a, b);
        return this;
    }

    MeshBuilder Placed(Matrix4x4 step) => this with { Placement = step * Placement };

    Vector3 Place(Vector3 corner)
    {
        var placed = Vector3.Transform(corner, Placement);
        if (Jitter == 0)
            return placed;
        var cell = Vector3.Round(placed * 997);
        var seed = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791);
        return placed + new Vector3(Next(), Next(), Next()) * Jitter;

        float Next()
        {
            seed = (seed ^ seed >> 15) * 2246822519 + 374761393;
            return (seed >> 8) / (float)(1 << 23) - 1;
        }
    }
}
