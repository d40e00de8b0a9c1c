namespace Tessmoor.Engine.Modelling;

/// <summary>A flat face of one colour. Seen from the front, its corners run clockwise.</summary>
/// <param name="Glows">Shows its own colour whatever the light.</param>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Color Color, bool Glows = false)
{
    public Vector3 Centre => (A + B + C) / 3;
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
}

/// <summary>A flat-shaded shape. It never changes, so it belongs in a static field that all clients share.</summary>
public sealed partial class Mesh
{
    /// <summary>As many as 16-bit indices can always address.</summary>
    public const int MostTriangles = ushort.MaxValue / 3;

    readonly Triangle[] _triangles;

    public Mesh(IEnumerable<Triangle> triangles)
    {
        _triangles = [.. triangles];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(_triangles.Length, MostTriangles, nameof(triangles));
        if (_triangles.Length == 0)
            return;
        var (min, max) = (_triangles[0].A, _triangles[0].A);
        foreach (var (a, b, c, _, _) in _triangles)
        {
            min = Vector3.Min(Vector3.Min(min, a), Vector3.Min(b, c));
            max = Vector3.Max(Vector3.Max(max, a), Vector3.Max(b, c));
        }
        Bounds = Bounds.Between(min, max);
    }

    public IReadOnlyList<Triangle> Triangles => _triangles;
    public Bounds Bounds { get; }

    /// <summary>
    /// For a mesh that is drawn in one go although its parts move apart, the joint that each triangle follows;
    /// none for a mesh that moves as one. See <see cref="Joined"/>.
    /// </summary>
    public IReadOnlyList<byte>? Joints => _joints;

    byte[]? _joints;

    /// <summary>
    /// Stands in for this mesh far from the camera and casts its shadow. Unless one is modelled, it is the same
    /// model without bevels and with plainer balls, made on first use, where that saves triangles: far off, or
    /// in a shadow, a bevel shows no more than a pixel.
    /// </summary>
    public Mesh? Simple => _simple?.Value;

    Lazy<Mesh?>? _simple;

    /// <summary>What casts this mesh's shadow.</summary>
    public Mesh Caster => Simple ?? this;

    /// <summary>
    /// Casts this mesh's shadow where a texel of the shadow map is wider than the gaps in it: a few blocks that
    /// fill its outline as the sun sees it, such as one slab for a wall of boards. Unless one is modelled, the
    /// <see cref="Caster"/>.
    /// </summary>
    public Mesh Outline => _outline?.Value ?? Caster;

    Lazy<Mesh>? _outline;

    /// <param name="model">Without a modelled simple form, it runs once more for one: it must build alike each time.</param>
    /// <param name="simple">Models <see cref="Simple"/>; worth it for anything there can be hundreds of.</param>
    /// <param name="outline">Models <see cref="Outline"/>, in a plain brush.</param>
    public static Mesh Build(
        Action<MeshBuilder> model,
        Action<MeshBuilder>? simple = null,
        Action<MeshBuilder>? outline = null
    )
    {
        var mesh = new Mesh(Made(model, isPlain: false));
        if (outline is not null)
            mesh._outline = new(() => new Mesh(Made(outline, isPlain: true)));
        mesh._simple = simple is not null
            ? new(Build(simple))
            : new(() =>
            {
                var plain = new Mesh(Made(model, isPlain: true));
                return plain.Triangles.Count < mesh.Triangles.Count ? plain : null;
            });
        return mesh;
    }

    /// <summary>
    /// The parts as one mesh, each placed as given and following the joint given with it. Its simple and caster
    /// forms are made of the parts' own, on first use; its outline of <see cref="Stack"/>s, one round the parts of
    /// each joint that are placed alike: a figure's shadow needs no more than their few slices.
    /// </summary>
    public static Mesh Joined(IReadOnlyList<(Mesh Part, Matrix4x4 Placement, byte Joint)> parts)
    {
        var mesh = Join(parts, part => part);
        if (parts.Any(part => part.Part.Simple is not null))
            mesh._simple = new(() => Join(parts, part => part.Simple ?? part));
        else
            mesh._simple = new((Mesh?)null);
        mesh._outline = new(() => Join(Outlines(parts), part => part));
        return mesh;
    }

    static Mesh Fewest(Mesh one, Mesh other) => other.Triangles.Count < one.Triangles.Count ? other : one;

    /// <summary>
    /// What casts each joint's shadow: one stack round all of its parts where they are placed alike and that has
    /// fewer triangles, and otherwise each part's outline or stack.
    /// </summary>
    static List<(Mesh Part, Matrix4x4 Placement, byte Joint)> Outlines(
        IReadOnlyList<(Mesh Part, Matrix4x4 Placement, byte Joint)> parts
    )
    {
        var outlines = new List<(Mesh, Matrix4x4, byte)>();
        foreach (var joint in parts.GroupBy(part => part.Joint))
        {
            var (first, alone) = (
                joint.First(),
                joint.Select(part => Fewest(part.Part.Outline, part.Part.Stack))
            );
            if (joint.Skip(1).Any() && joint.All(part => part.Placement == first.Placement))
            {
                var together = new Mesh(joint.SelectMany(part => part.Part.Triangles)).Stack;
                if (together.Triangles.Count < alone.Sum(outline => outline.Triangles.Count))
                {
                    outlines.Add((together, first.Placement, first.Joint));
                    continue;
                }
            }
            outlines.AddRange(joint.Zip(alone, (part, outline) => (outline, part.Placement, part.Joint)));
        }
        return outlines;
    }

    static Mesh Join(IReadOnlyList<(Mesh Part, Matrix4x4 Placement, byte Joint)> parts, Func<Mesh, Mesh> form)
    {
        var (triangles, joints) = (new List<Triangle>(), new List<byte>());
        foreach (var (part, placement, joint) in parts)
        {
            // A placement that mirrors would turn the faces inside out.
            var isMirrored = placement.GetDeterminant() < 0;
            foreach (var (a, b, c, color, glows) in form(part).Triangles)
            {
                var (x, y, z) = (
                    Vector3.Transform(a, placement),
                    Vector3.Transform(b, placement),
                    Vector3.Transform(c, placement)
                );
                triangles.Add(isMirrored ? new(y, x, z, color, glows) : new(x, y, z, color, glows));
                joints.Add(joint);
            }
        }
        return new Mesh(triangles) { _joints = [.. joints] };
    }

    static List<Triangle> Made(Action<MeshBuilder> model, bool isPlain)
    {
        var triangles = new List<Triangle>();
        model(new MeshBuilder(triangles) { IsPlain = isPlain });
        return triangles;
    }
}
