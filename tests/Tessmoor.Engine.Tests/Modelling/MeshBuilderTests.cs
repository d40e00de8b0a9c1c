/*
 * Checks that the shapes of the mesh builder come out closed, facing outwards and of the right
 * size, and that placing steps and simple meshes combine as expected. Each test builds a mesh
 * through a callback and judges its finished triangles. Volumes are summed from signed tetrahedra,
 * and gaps are found by pairing each directed edge with its reverse. The table of solids holds a
 * model and its hand-worked volume under each name, and one theory runs over those names.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Engine.Tests.Modelling;

public sealed class MeshBuilderTests
{
    static readonly Vector3[] Square = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];
    static readonly Vector3[] FarSquare = [.. Square.Select(corner => corner + 2 * Vector3.Forward)];

    /// <summary>
    /// Round shapes have few sides, so their volumes are exact: a four-sided cylinder of radius 1
    /// stands on a square of area 2, and height 3 gives 6. The bevelled box loses 1/8 along each of
    /// 12 edges and 5/48 at each of 8 corners. The slab is a 2 by 2 square less a notch of area 1,
    /// times thickness 2.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3), 6),
        ["bevelled box"] = (m => m.Box(2, 2, 2, bevel: 0.5f), 8 - 12 / 8f - 8 * 5 / 48f),
        ["mirrored copy"] = (m => m.Scaled(-2, 1, 1).Add(Mesh.Build(inner => inner.Box(1, 2, 3))), 12),
        ["beam"] = (m => m.Beam(new(1, 1, 1), new(1, 4, 5), 1, 2), 10),
        ["cylinder"] = (m => m.Cylinder(1, 3, sides: 4), 6),
        ["cone"] = (m => m.Cylinder(1, 3, sides: 4, topRadius: 0), 2),
        ["ring"] = (m => m.Ring(2, 1, sides: 4), 4),
        ["sphere"] = (m => m.Sphere(1, detail: 0), 2.536f),
        ["upright tube"] = (m => m.Tube(1, 4, new(0, 0, 0), new(0, 1, 0), new(0, 3, 0)), 6),
        ["loft"] = (m => m.Loft(Square, FarSquare), 2),
        ["loft from its other end"] = (m => m.Loft(FarSquare, Square), 2),
        ["notched slab"] = (m => m.Slab(2, (0, 0), (0, 2), (1, 1), (2, 2), (2, 0)), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_faces_outwards_and_has_its_volume(string name)
    {
        // Placed off the origin and turned, so that a gap in the surface would upset the sum
        // below, which does not depend on position only when the surface is closed.
        var mesh = Mesh.Build(m => Solids[name].Model(m.At(1, 2, 3).Turned(20, 30, 40)));

        // Each face spans a tetrahedron with the origin, whose signed volume is added. A solid
        // wound inside out would come to the negative of its volume, so the sign checks the facing
        // too, including that of the mirrored copy.
        var volume = mesh.Triangles.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C)) / 6);
        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.005);
    }

    [Fact]
    public void Jitter_moves_corners_without_opening_the_surface_and_the_same_way_each_time()
    {
        static Mesh Rock() => Mesh.Build(m => m.Jittered(0.1f).Mottled(0.2f).Sphere(1, detail: 2));

        var faces = Rock().Triangles;

        // In a closed surface each edge is walked once in either direction. The corners are
        // compared exactly, so faces that share a corner must have it moved to the very same
        // place.
        var edges = faces
            .SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
            .ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        // Without this the test would also pass if jitter did nothing and left every corner at
        // radius 1.
        Assert.Contains(faces, face => MathF.Abs(face.A.Length() - 1) > 0.05f);
        Assert.Equal(faces, Rock().Triangles);
    }

    [Fact]
    public void A_lathe_closes_its_flat_ends_with_one_face_each_and_leaves_no_gap()
    {
        var faces = Mesh.Build(m => m.Cylinder(1, 3, sides: 8)).Triangles;

        // Two triangles for each of the 8 sides, and 8 - 2 for each octagonal end, which leaves no
        // room for an extra corner in the middle: 28 in all.
        Assert.Equal(8 * 2 + 2 * (8 - 2), faces.Count);
        var edges = faces
            .SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
            .ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }

    [Fact]
    public void A_board_is_a_closed_box_with_a_bevelled_box_top_and_a_square_foot()
    {
        var box = Mesh.Build(m => m.Box(2, 1, 3, bevel: 0.25f));
        var board = Mesh.Build(m => m.Board(2, 1, 3, bevel: 0.25f));

        // The upper bevel starts at half the height less the bevel, 0.5 - 0.25 = 0.25, so a limit
        // of 0.2 takes the top with its bevels and corners but no side.
        static IEnumerable<Triangle> Top(Mesh mesh) =>
            mesh.Triangles.Where(face => new[] { face.A, face.B, face.C }.All(corner => corner.Y > 0.2f));
        var edges = board
            .Triangles.SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
            .ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        // The box has 6 sides and 12 edges of two triangles each and 8 corners of one: 12 + 24 + 8
        // = 44. The top they share takes 14 of these, which leaves the board 14 for its sides and
        // foot.
        Assert.Equal((44, 28), (box.Triangles.Count, board.Triangles.Count));
        Assert.Equal(Top(box), Top(board));
        Assert.Equal(box.Bounds, board.Bounds);
        // A downward face with a corner at the full half width and half depth shows that the foot
        // is not bevelled.
        Assert.Contains(
            board.Triangles,
            face =>
                face is { A.Y: -0.5f, B.Y: -0.5f, C.Y: -0.5f, Normal.Y: < -0.99f }
                && MathF.Abs(face.A.X) == 1
                && MathF.Abs(face.A.Z) == 1.5f
        );
    }

    [Fact]
    public void Each_step_works_in_the_space_of_those_before_it()
    {
        // The turn carries the later step of 2 along z over to x, so the centre lands at (2, 5,
        // 0), and the box's length of 4 lies along x.
        var mesh = Mesh.Build(m => m.At(0, 5, 0).Turned(yaw: 90).At(0, 0, 2).Box(1, 1, 4));

        Assert.True(Vector3.Distance(new Vector3(2, 5, 0), mesh.Bounds.Centre) < 1e-5f);
        Assert.Equal(4, mesh.Bounds.Size.X, tolerance: 1e-5);
    }

    [Fact]
    public void The_simple_mesh_is_the_modelled_one_or_else_the_model_without_bevels_coloured_alike()
    {
        // The last box encloses the sphere, both being centred at height 5, so a coarser sphere
        // cannot change the bounds compared below.
        var bevelled = Mesh.Build(m =>
            m.Mottled(0.3f)
                .At(0, 3, 0)
                .Box(2, 2, 2, bevel: 0.2f)
                .At(0, 2, 0)
                .Sphere(0.5f, detail: 1)
                .Box(1, 1, 1)
        );
        var plain = Mesh.Build(m => m.Box(1, 1, 1));
        var simplified = Mesh.Build(m => m.Box(1, 1, 1, bevel: 0.1f), simple: m => m.Box(1, 1, 1));

        var simple = bevelled.Simple!;
        // Two plain boxes of 12, and between them the sphere at its coarsest, with 20 faces.
        Assert.Equal(12 + 20 + 12, simple.Triangles.Count);
        Assert.Equal(bevelled.Bounds, simple.Bounds);
        // The faces of the last box are not bevelled, so they take the same shades in both.
        Assert.Equal(bevelled.Triangles.TakeLast(12), simple.Triangles.TakeLast(12));
        Assert.Same(simple, bevelled.Caster);
        // A mesh with nothing to simplify has no simple mesh and casts its shadow itself.
        Assert.Null(plain.Simple);
        Assert.Same(plain, plain.Caster);
        Assert.Same(simplified.Simple, simplified.Caster);
        // A copy of a finished mesh is simple where that one is.
        var carrying = Mesh.Build(m => m.Add(simplified).At(2, 0, 0).Add(plain));
        Assert.Equal(24, carrying.Simple!.Triangles.Count);
    }
}
