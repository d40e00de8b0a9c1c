namespace Tessmoor.Engine.Modelling;

public sealed partial record MeshBuilder
{
    /// <summary>A box about the origin: 12 triangles, or 44 with its edges cut back by a bevel.</summary>
    public MeshBuilder Box(float width, float height, float depth, float bevel = 0) =>
        Block(width, height, depth, bevel, isBevelledBelow: true);

    /// <summary>
    /// A box whose bevel runs round its top and tapers away down its upright edges, leaving its foot square: 28
    /// triangles with a bevel. For a board laid on something that hides its underside, where the top looks the
    /// same as a <see cref="Box"/>'s for 16 triangles fewer.
    /// </summary>
    public MeshBuilder Board(float width, float height, float depth, float bevel) =>
        Block(width, height, depth, bevel, isBevelledBelow: false);

    MeshBuilder Block(float width, float height, float depth, float bevel, bool isBevelledBelow)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = IsPlain ? 0 : MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        // Below, the bevel's faces shrink to nothing and are left out.
        var innerBelow = isBevelledBelow ? inner : half;
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var axis = 0; axis < 3; axis++)
            foreach (var (u, v, w) in Quadrants(axes[axis], axes[(axis + 1) % 3], axes[(axis + 2) % 3]))
            {
                if (v == axes[(axis + 1) % 3])
                    Outward(On(u, v + w), On(u, v - w), On(u, -v - w), On(u, w - v));
                Outward(On(u, v + w), On(u, v - w), On(v, u - w), On(v, u + w));
                if (axis != 0)
                    continue;
                Outward(On(u, v + w), On(v, u + w), On(w, u + v));
                Outward(On(u, v - w), On(v, u - w), On(-w, u + v));
            }
        return this;

        Vector3 On(Vector3 side, Vector3 corner) =>
            side * half + corner * ((side + corner).Y < 0 ? innerBelow : inner);

        static (Vector3, Vector3, Vector3)[] Quadrants(Vector3 u, Vector3 v, Vector3 w) =>
            [(u, v, w), (u, -v, w), (-u, v, w), (-u, -v, w)];
    }

    /// <summary>A box that reaches from one point to the other, its width level.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        At((from + to) / 2)
            .Placed(Matrix4x4.CreateFromQuaternion(Quaternion.Looking(to - from)))
            .Box(width, height, Vector3.Distance(from, to), bevel);
        return this;
    }

    /// <summary>A ball about the origin, of 20, 80 or 320 triangles for a detail of 0, 1 or 2.</summary>
    public MeshBuilder Sphere(float radius, int detail = 1)
    {
        // A plain ball draws as many numbers as the full one would, so what follows it comes out the same.
        var skipped = IsPlain && Mottle != 0 ? (1 << 2 * detail) - 1 : 0;
        if (IsPlain)
            detail = 0;
        for (var i = 0; i < 5; i++)
        {
            Split(Vector3.Up, Corner(2 * i), Corner(2 * i + 2), detail);
            Split(Corner(2 * i), Corner(2 * i + 1), Corner(2 * i + 2), detail);
            Split(Corner(2 * i + 1), Corner(2 * i + 2), Corner(2 * i + 3), detail);
            Split(Vector3.Down, Corner(2 * i + 1), Corner(2 * i + 3), detail);
        }
        return this;

        static Vector3 Corner(int i) => (Spoke(i, 10) + Vector3.Up * (i % 2 == 0 ? 0.5f : -0.5f)).Normalized;

        void Split(Vector3 a, Vector3 b, Vector3 c, int times)
        {
            if (times == 0)
            {
                Outward(a * radius, b * radius, c * radius);
                for (var i = 0; i < skipped; i++)
                    Within(Mottle);
                return;
            }
            var (ab, bc, ca) = ((a + b).Normalized, (b + c).Normalized, (c + a).Normalized);
            Split(a, ab, ca, times - 1);
            Split(b, bc, ab, times - 1);
            Split(c, ca, bc, times - 1);
            Split(ab, bc, ca, times - 1);
        }
    }

    /// <summary>An outline in x and y, convex or not, made thick along z: a blade, a fin, a bracket.</summary>
    public MeshBuilder Slab(float thickness, params (float X, float Y)[] outline)
    {
        var corners = outline.Select(corner => new Vector3(corner.X, corner.Y, 0)).ToList();
        if (AreaOf(corners).Z < 0)
            corners.Reverse();
        var half = Vector3.Forward * thickness / 2;
        Skin([.. corners.Select(corner => corner - half)], [.. corners.Select(corner => corner + half)]);
        while (corners.Count >= 3)
        {
            var ear = Enumerable.Range(0, corners.Count).FirstOrDefault(IsEar);
            var (a, b, c) = CornerAt(ear);
            Face(a + half, b + half, c + half).Face(c - half, b - half, a - half);
            corners.RemoveAt(ear);
        }
        return this;

        (Vector3, Vector3, Vector3) CornerAt(int i) =>
            (corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return IsLeft(a, b, c)
                && !corners.Except([a, b, c]).Any(p => IsLeft(a, b, p) && IsLeft(b, c, p) && IsLeft(c, a, p));
        }

        static bool IsLeft(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Cross(to - from, point - from).Z >= 0;
    }

    /// <summary>A face that looks away from the origin, whichever way its corners run.</summary>
    void Outward(params Vector3[] corners)
    {
        if (Vector3.Dot(AreaOf(corners), corners[0]) < 0)
            Array.Reverse(corners);
        Face(corners);
    }

    /// <summary>Points the way the outline faces, and is as long as twice its area.</summary>
    static Vector3 AreaOf(IReadOnlyList<Vector3> outline) =>
        outline
            .Select((corner, i) => Vector3.Cross(corner, outline[(i + 1) % outline.Count]))
            .Aggregate(Vector3.Add);
}
