namespace Tessmoor.Engine.Modelling;

public sealed partial class Mesh
{
    /// <summary>How thick the slices are that a <see cref="Stack"/> starts from: a texel of a coarse shadow map.</summary>
    const float StackSlice = 0.02f;

    /// <summary>How far a <see cref="Stack"/> may fall short of the mesh, so that slices can merge: half a slice.</summary>
    const float StackShortfall = StackSlice / 2;

    /// <summary>How far a <see cref="Stack"/> may stand out beyond the mesh where slices merge.</summary>
    const float StackExcess = StackSlice * 3 / 2;

    /// <summary>How many sides a slice may have, fewest first.</summary>
    static readonly int[] StackSideCounts = [6, 8, 10, 12, 16];

    /// <summary>
    /// Casts this mesh's shadow where a few centimetres do not show: slices of a few sides stacked up its y, each
    /// holding all of the mesh at its height, merged where the sides between them run straight. It fills the
    /// outline from any side to within <see cref="StackShortfall"/>, but fills hollows in it too. Made on first use.
    /// </summary>
    public Mesh Stack => (_stack ??= new(() => Stacked(this))).Value;

    Lazy<Mesh>? _stack;

    static Mesh Stacked(Mesh mesh)
    {
        if (mesh._triangles.Length == 0)
            return mesh;
        var (bottom, height) = (mesh.Bounds.Min.Y, mesh.Bounds.Size.Y);
        // A slice's corners stand out beyond a round form by a share of its radius that fewer sides make larger.
        var radius = MathF.Max(mesh.Bounds.Extents.X, mesh.Bounds.Extents.Z);
        var sideCount = StackSideCounts.FirstOrDefault(
            count => radius * (1 / MathF.Cos(MathF.PI / count) - 1) <= StackShortfall,
            StackSideCounts[^1]
        );
        Vector2[] normals =
        [
            .. Enumerable
                .Range(0, sideCount)
                .Select(i => new Vector2(
                    MathF.Cos(i * MathF.Tau / sideCount),
                    MathF.Sin(i * MathF.Tau / sideCount)
                )),
        ];
        var slices = Math.Max(1, (int)MathF.Ceiling(height / StackSlice));
        var thickness = MathF.Max(height / slices, 1e-6f);
        // How far the mesh reaches along each side's normal within each slice; -∞ where a slice holds none of it.
        var reach = new float[slices, normals.Length];
        for (var i = 0; i < slices; i++)
        for (var side = 0; side < normals.Length; side++)
            reach[i, side] = float.NegativeInfinity;
        foreach (var (a, b, c, _, _) in mesh._triangles)
        {
            var (low, high) = (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
            var first = Math.Clamp((int)((low - bottom) / thickness), 0, slices - 1);
            var last = Math.Clamp((int)((high - bottom) / thickness), 0, slices - 1);
            for (var i = first; i <= last; i++)
            {
                var (from, to) = (bottom + i * thickness, bottom + (i + 1) * thickness);
                // The triangle's part within the slice has its corners among these.
                foreach (var (p, q) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
                {
                    if (p.Y >= from && p.Y <= to)
                        Reach(i, p);
                    foreach (var level in (ReadOnlySpan<float>)[from, to])
                        if ((p.Y - level) * (q.Y - level) < 0)
                            Reach(i, Vector3.Lerp(p, q, (level - p.Y) / (q.Y - p.Y)));
                }
            }
        }

        var triangles = new List<Triangle>();
        var builder = new MeshBuilder(triangles) { IsPlain = true };
        for (var start = 0; start < slices; )
        {
            if (float.IsNegativeInfinity(reach[start, 0]))
            {
                start++;
                continue;
            }
            var end = start;
            while (end + 1 < slices && !float.IsNegativeInfinity(reach[end + 1, 0]))
                end++;
            builder.Loft([.. Levels(start, end).Select(level => Section(level))]);
            start = end + 1;
        }
        return new Mesh(triangles);

        void Reach(int slice, Vector3 point)
        {
            for (var side = 0; side < normals.Length; side++)
                reach[slice, side] = MathF.Max(
                    reach[slice, side],
                    point.X * normals[side].X + point.Z * normals[side].Y
                );
        }

        // A level between two slices holds them both, so that the skin between two levels holds all between.
        float At(int level, int side) =>
            MathF.Max(
                level > 0 ? reach[level - 1, side] : float.NegativeInfinity,
                level < slices ? reach[level, side] : float.NegativeInfinity
            );

        // From the run's bottom level up, each kept level is the farthest to which the skin from the one before
        // holds every level between, within the shortfall, and stands out beyond none by more than the excess.
        IEnumerable<int> Levels(int start, int end)
        {
            var from = start;
            yield return from;
            while (from <= end)
            {
                var to = from + 1;
                while (to + 1 <= end + 1 && Holds(from, to + 1))
                    to++;
                yield return to;
                from = to;
            }
        }

        bool Holds(int from, int to)
        {
            for (var level = from + 1; level < to; level++)
            {
                var share = (float)(level - from) / (to - from);
                for (var side = 0; side < normals.Length; side++)
                {
                    var skin = float.Lerp(At(from, side), At(to, side), share);
                    if (At(level, side) > skin + StackShortfall || skin > At(level, side) + StackExcess)
                        return false;
                }
            }
            return true;
        }

        Vector3[] Section(int level)
        {
            var y = bottom + level * thickness;
            var corners = new Vector3[normals.Length];
            for (var side = 0; side < normals.Length; side++)
            {
                var (n, m) = (normals[side], normals[(side + 1) % normals.Length]);
                var (h, k) = (At(level, side), At(level, (side + 1) % normals.Length));
                var across = n.X * m.Y - n.Y * m.X;
                corners[side] = new Vector3((h * m.Y - k * n.Y) / across, y, (n.X * k - m.X * h) / across);
            }
            return corners;
        }
    }
}
