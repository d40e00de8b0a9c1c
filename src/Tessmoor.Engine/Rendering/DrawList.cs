using System.Runtime.InteropServices;
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Engine.Rendering;

/// <summary>One copy of a mesh, laid out as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Instance(Matrix4x4 Placement, Color Color, Color Tint);

/// <summary>Copies that can be drawn in one go.</summary>
/// <param name="IsMirrored">Their placement turns the mesh inside out.</param>
/// <param name="Joints">
/// For a mesh with <see cref="Mesh.Joints"/>: where each joint stands, in the space that the placement takes to
/// the world. Such a batch holds one copy.
/// </param>
public readonly record struct Batch(
    Mesh Mesh,
    Material Material,
    bool IsMirrored,
    int Start,
    int Count,
    Matrix4x4[]? Joints = null
);

/// <summary>What a viewpoint sees, culled, sorted and batched. Reuse one: it makes no garbage once it has grown.</summary>
public sealed class DrawList
{
    readonly Plane[] _planes = new Plane[6];
    readonly Plane[] _shadowPlanes = new Plane[6];
    int _shadowPlaneCount;
    float _lowestTop = float.NegativeInfinity;
    readonly Dictionary<Kind, int> _kindNumbers = [];
    readonly List<Kind> _kinds = [];
    readonly List<float> _nearest = [];
    readonly List<(Instance Instance, int Kind)> _added = [];
    readonly List<SortKey> _order = [];
    readonly List<Instance> _instances = [];
    readonly List<Batch> _batches = [];
    Vector3 _eye;
    int _mask;
    bool _castersOnly;

    /// <summary>A mesh gives way to its simple one when all of it is farther away than this.</summary>
    public float DetailReach { get; set; } = 30;

    /// <summary>
    /// Casters take their <see cref="Mesh.Outline"/> form, for a shadow map whose texels are wider than the gaps
    /// that the outlines fill.
    /// </summary>
    public bool CastsOutlines { get; init; }

    /// <summary>Where the viewpoint being collected stands.</summary>
    public Vector3 Eye => _eye;

    /// <summary>Whether the viewpoint being collected sees things on the layer.</summary>
    public bool Sees(int layer) => Layers.IsInMask(layer, _mask);

    /// <summary>Whether only what casts a shadow is being collected.</summary>
    public bool IsCastersOnly => _castersOnly;

    /// <summary>In the order to draw them.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<Instance> InstancesOf(Batch batch) =>
        CollectionsMarshal.AsSpan(_instances).Slice(batch.Start, batch.Count);

    /// <param name="castersOnly">Takes just what casts a shadow, in its caster form.</param>
    public void Collect(Viewpoint view, bool castersOnly = false)
    {
        (_shadowPlaneCount, _lowestTop) = (0, float.NegativeInfinity);
        Gather(view, castersOnly);
    }

    /// <summary>
    /// What casts a shadow in the sun's view, in its caster form, less what lies beyond a side of the
    /// <paramref name="seen"/> view that its shadow only leads farther from: that shadow could fall on
    /// nothing that is seen.
    /// </summary>
    /// <param name="lowestTop">Leaves out whatever reaches no higher than this.</param>
    public void CollectCasters(
        Viewpoint sun,
        Viewpoint seen,
        Vector3 toSun,
        float lowestTop = float.NegativeInfinity
    )
    {
        _lowestTop = lowestTop;
        seen.SidesInto(_planes);
        _shadowPlaneCount = 0;
        foreach (var plane in _planes)
            if (Vector3.Dot(plane.Normal, toSun) >= 0)
                _shadowPlanes[_shadowPlaneCount++] = plane;
        Gather(sun, castersOnly: true);
    }

    void Gather(Viewpoint view, bool castersOnly)
    {
        (_eye, _mask, _castersOnly) = (view.Eye, view.Mask, castersOnly);
        view.SidesInto(_planes);
        _kindNumbers.Clear();
        _kinds.Clear();
        _nearest.Clear();
        _added.Clear();
        _order.Clear();

        foreach (var renderer in Running<Renderer>.All)
            if (
                (renderer.ChoosesLayers || Sees(renderer.Object.Layer))
                && (renderer.CastsShadows || !castersOnly)
            )
                renderer.Draw(this);
        Arrange();
    }

    /// <param name="color">Multiplies the colours of mesh and material.</param>
    /// <param name="tint">See <see cref="MeshRenderer.Tint"/>.</param>
    /// <param name="sway">How far, in the mesh's own units, its shader may move a point in any direction.</param>
    public void Add(
        Mesh mesh,
        Material material,
        in Matrix4x4 placement,
        Color color,
        Color tint = default,
        float sway = 0
    ) => Add(mesh, material, placement, color, tint, sway, joints: null);

    /// <summary>A mesh whose <see cref="Mesh.Joints"/> stand where they are given, in one draw of its own.</summary>
    /// <param name="joints">Each joint's placement in the mesh's space: the array is read when the list is drawn.</param>
    /// <param name="reach">How far any joint may carry a point from where the mesh has it.</param>
    public void AddJointed(
        Mesh mesh,
        Material material,
        in Matrix4x4 placement,
        Matrix4x4[] joints,
        Color tint,
        float reach
    ) => Add(mesh, material, placement, Color.White, tint, reach, joints);

    void Add(
        Mesh mesh,
        Material material,
        in Matrix4x4 placement,
        Color color,
        Color tint,
        float sway,
        Matrix4x4[]? joints
    )
    {
        var stage = material.Stage;
        if (_castersOnly && stage != DrawStage.Solid)
            return;
        var (x, y, z) = (placement.X.AsVector3(), placement.Y.AsVector3(), placement.Z.AsVector3());
        var centre = Vector3.Transform(mesh.Bounds.Centre, placement);
        var extents = mesh.Bounds.Extents + new Vector3(sway);
        var scale = MathF.Max(x.Length(), MathF.Max(y.Length(), z.Length()));
        var radius = extents.Length() * scale;
        foreach (var plane in _planes)
            if (IsBehind(plane, centre, extents, x, y, z))
                return;
        for (var i = 0; i < _shadowPlaneCount; i++)
            if (IsBehind(_shadowPlanes[i], centre, extents, x, y, z))
                return;
        if (_castersOnly && TopOf(mesh.Bounds.Extents, centre, placement) <= _lowestTop)
            return;

        var distance = Vector3.Distance(centre, _eye);
        if (_castersOnly)
            mesh = CastsOutlines ? mesh.Outline : mesh.Caster;
        // A jointed mesh's parts stay about where it has them: their reach would keep its detail too far out.
        else if (
            distance - (joints is null ? radius : mesh.Bounds.Extents.Length() * scale) > DetailReach
            && mesh.Simple is { } simple
        )
            mesh = simple;
        var kind = NumberOf(new Kind(mesh, material, Vector3.Dot(Vector3.Cross(x, y), z) < 0, joints));
        // Jointed meshes take a shader of their own: left at no nearness, they go together after the other
        // solids, and it is switched to once.
        if (stage == DrawStage.Solid && joints is null)
            _nearest[kind] = MathF.Min(_nearest[kind], distance - radius);
        // Solids go from near to far within their batch, so that hidden pixels are never shaded.
        _order.Add(
            stage == DrawStage.Transparent
                ? new SortKey(stage, 0, 0, -distance, _added.Count)
                : new SortKey(stage, 0, kind, distance, _added.Count)
        );
        _added.Add((new Instance(placement, color * material.Color, tint), kind));
    }

    /// <summary>
    /// Whether all of a placed box lies behind a plane. A box and not a ball round it, since flat things such as
    /// tiles of sea and floors have balls far wider than they are thick.
    /// </summary>
    /// <param name="x">The placement's axes, with their scales.</param>
    static bool IsBehind(in Plane plane, Vector3 centre, Vector3 extents, Vector3 x, Vector3 y, Vector3 z) =>
        Plane.DotCoordinate(plane, centre)
        < -(
            extents.X * MathF.Abs(Vector3.Dot(plane.Normal, x))
            + extents.Y * MathF.Abs(Vector3.Dot(plane.Normal, y))
            + extents.Z * MathF.Abs(Vector3.Dot(plane.Normal, z))
        );

    /// <summary>The height of the upright box around a placed mesh.</summary>
    static float TopOf(Vector3 extents, Vector3 centre, in Matrix4x4 placement) =>
        centre.Y
        + MathF.Abs(placement.M12) * extents.X
        + MathF.Abs(placement.M22) * extents.Y
        + MathF.Abs(placement.M32) * extents.Z;

    int NumberOf(Kind kind)
    {
        if (_kindNumbers.TryGetValue(kind, out var number))
            return number;
        _kinds.Add(kind);
        _nearest.Add(float.PositiveInfinity);
        return _kindNumbers[kind] = _kinds.Count - 1;
    }

    void Arrange()
    {
        _instances.Clear();
        _batches.Clear();
        // Batches of solids go from the one whose nearest copy is nearest, so that the depths hide from the
        // later ones what the earlier ones cover.
        var order = CollectionsMarshal.AsSpan(_order);
        foreach (ref var key in order)
            if (key.Stage == DrawStage.Solid)
                key = key with { Nearest = _nearest[key.Kind] };
        order.Sort();
        var previous = -1;
        foreach (var key in _order)
        {
            var (instance, kind) = _added[key.Index];
            var (mesh, material, isMirrored, joints) = _kinds[kind];
            if (kind == previous && joints is null)
                _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 1 };
            else
                _batches.Add(new Batch(mesh, material, isMirrored, _instances.Count, 1, joints));
            _instances.Add(instance);
            previous = kind;
        }
    }

    readonly record struct Kind(Mesh Mesh, Material Material, bool IsMirrored, Matrix4x4[]? Joints);

    /// <param name="Nearest">For a solid, how near its kind's nearest copy comes.</param>
    readonly record struct SortKey(DrawStage Stage, float Nearest, int Kind, float Depth, int Index)
        : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Stage != other.Stage ? Stage - other.Stage
            : Nearest != other.Nearest ? Nearest.CompareTo(other.Nearest)
            : Kind != other.Kind ? Kind - other.Kind
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Index - other.Index;
    }
}
