using Tessmoor.Engine.Modelling;

namespace Tessmoor.Engine.Rendering;

/// <summary>
/// Draws the mesh renderers that join it in one go, each part following its own object: a figure of twenty parts
/// is one draw rather than twenty, and a software renderer spends more on a draw than on a part's triangles. A part
/// that is seen goes with the rest while it shares their material and tint and has no overlay; otherwise it draws
/// alone, as it would without the rig. Whatever switches, hides or moves a part to another layer still does.
/// </summary>
public sealed class JointedRenderer : Renderer
{
    /// <summary>As many as its shaders take; parts beyond them draw alone.</summary>
    public const int MostJoints = 48;

    /// <summary>Ways of joining the parts that are kept, such as with and without what casts no shadow.</summary>
    const int KeptWays = 16;

    readonly List<MeshRenderer> _parts = [];
    readonly Dictionary<ulong, Joining> _joinings = [];
    readonly List<int> _chosen = [];

    /// <summary>How far a part may move from where it stood when the parts were joined, as the culling allows.</summary>
    public float Reach { get; init; } = 0.5f;

    internal override bool ChoosesLayers => true;

    /// <summary>The part then draws with the others while this runs, and alone while it does not.</summary>
    public void Join(MeshRenderer part)
    {
        part.Rig = this;
        _parts.Add(part);
    }

    protected internal override void Draw(DrawList list)
    {
        var root = Transform.LocalToWorld;
        if (!Matrix4x4.Invert(root, out var toRoot))
            return;
        _chosen.Clear();
        var (chosen, material, tint) = (0ul, (Material?)null, default(Color));
        for (var i = 0; i < _parts.Count; i++)
        {
            var part = _parts[i];
            if (!part.IsRunning || part.Mesh is null || !list.Sees(part.Object.Layer))
                continue;
            if (list.IsCastersOnly && !part.CastsShadows)
                continue;
            if (
                i < 64
                && _chosen.Count < MostJoints
                && part.Overlay is null
                && (material is null || (part.Material == material && part.Tint == tint))
            )
            {
                (material, tint) = (part.Material, part.Tint);
                chosen |= 1ul << i;
                _chosen.Add(i);
            }
            else
                part.AddTo(list);
        }
        if (material is null)
            return;

        if (!_joinings.TryGetValue(chosen, out var joining) || !joining.Fits(_parts))
        {
            if (_joinings.Count >= KeptWays)
                _joinings.Clear();
            if (Join(toRoot) is not { } made)
            {
                foreach (var i in _chosen)
                    _parts[i].AddTo(list);
                return;
            }
            _joinings[chosen] = joining = made;
        }
        for (var j = 0; j < joining.Joints.Length; j++)
            joining.Joints[j] =
                joining.Unmade[j] * _parts[joining.Parts[joining.Leaders[j]]].Transform.LocalToWorld * toRoot;
        list.AddJointed(joining.Mesh, material, root, joining.Joints, tint, Reach);
    }

    /// <summary>
    /// The chosen parts as one mesh in the rig's space, as they stand now; none if one is squashed flat. Parts that
    /// stand alike, such as a head and its hair, share a joint, and so their shadow can be cast as one.
    /// </summary>
    Joining? Join(in Matrix4x4 toRoot)
    {
        var count = _chosen.Count;
        var (placed, meshes, jointOf) = (new (Mesh, Matrix4x4, byte)[count], new Mesh[count], new int[count]);
        var (leaders, unmade, placements) = (new List<int>(), new List<Matrix4x4>(), new List<Matrix4x4>());
        for (var j = 0; j < count; j++)
        {
            var part = _parts[_chosen[j]];
            var placement = part.Transform.LocalToWorld * toRoot;
            jointOf[j] = placements.IndexOf(placement);
            if (jointOf[j] < 0)
            {
                if (!Matrix4x4.Invert(placement, out var back))
                    return null;
                jointOf[j] = leaders.Count;
                leaders.Add(j);
                unmade.Add(back);
                placements.Add(placement);
            }
            meshes[j] = part.Mesh!;
            placed[j] = (meshes[j], placement, (byte)jointOf[j]);
        }
        return new Joining(
            Mesh.Joined(placed),
            [.. _chosen],
            meshes,
            jointOf,
            [.. leaders],
            [.. unmade],
            new Matrix4x4[leaders.Count]
        );
    }

    /// <param name="Parts">The indices of the parts.</param>
    /// <param name="Meshes">What each part showed when they were joined.</param>
    /// <param name="JointOf">Which joint each part follows.</param>
    /// <param name="Leaders">For each joint, the first of its parts, whose placement it takes.</param>
    /// <param name="Unmade">Takes each joint from where the mesh has it back to its parts' own space.</param>
    /// <param name="Joints">Where each joint stands now, filled before each draw.</param>
    sealed record Joining(
        Mesh Mesh,
        int[] Parts,
        Mesh[] Meshes,
        int[] JointOf,
        int[] Leaders,
        Matrix4x4[] Unmade,
        Matrix4x4[] Joints
    )
    {
        /// <summary>Whether each part still shows what it did, and stands where the others of its joint do.</summary>
        public bool Fits(List<MeshRenderer> parts)
        {
            for (var j = 0; j < Parts.Length; j++)
                if (
                    parts[Parts[j]].Mesh != Meshes[j]
                    || (
                        Leaders[JointOf[j]] != j
                        && parts[Parts[j]].Transform.LocalToWorld
                            != parts[Parts[Leaders[JointOf[j]]]].Transform.LocalToWorld
                    )
                )
                    return false;
            return true;
        }
    }
}
