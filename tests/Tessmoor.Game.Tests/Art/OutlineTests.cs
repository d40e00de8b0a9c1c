using Tessmoor.Engine.Modelling;
using Tessmoor.Game.Art.Models;
using static Tessmoor.Game.Art.Models.VovuPartModels;

namespace Tessmoor.Game.Tests.Art;

/// <summary>The blocks that cast a thin piece's shadow, seen along its thickness as the sun sees it head-on.</summary>
public sealed class OutlineTests
{
    public static TheoryData<string> Pieces => [.. Meshes.Keys];

    static readonly Dictionary<string, Mesh> Meshes = new()
    {
        ["thatch wall"] = Wall(WallStyle.Thatch, FloorModel.Size),
        ["wood wall"] = Wall(WallStyle.Wood, FloorModel.Size),
        ["window wall"] = Wall(WallStyle.Window, FloorModel.Size),
        ["door wall"] = Wall(WallStyle.Door, FloorModel.Size),
        ["door leaf"] = DoorLeaf,
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void An_outline_covers_what_its_piece_does_and_fills_only_its_seams(string piece)
    {
        var mesh = Meshes[piece];
        var (full, outline) = (Covered(mesh), Covered(mesh.Outline));

        // Only the seams between boards, two centimetres wide, may be filled: a sixth of a door leaf, a
        // twentieth of a wall of boards.
        Assert.InRange(full.Intersect(outline).Count() / (float)full.Union(outline).Count(), 0.8f, 1);
        Assert.Empty(full.Except(outline));
        Assert.True(mesh.Outline.Triangles.Count * 3 < (mesh.Simple ?? mesh).Triangles.Count);
    }

    [Theory]
    [InlineData(WallStyle.Window, 1.2f)]
    [InlineData(WallStyle.Door, 0.8f)]
    public void Light_falls_through_an_opening(WallStyle style, float height)
    {
        var spot = new Vector2(0.005f, height + 0.005f);

        Assert.DoesNotContain(spot, Covered(Wall(style, FloorModel.Size)));
        Assert.DoesNotContain(spot, Covered(Wall(style, FloorModel.Size).Outline));
    }

    /// <summary>The middles of the centimetre squares in z and y that some face hides when seen along x.</summary>
    static HashSet<Vector2> Covered(Mesh mesh)
    {
        var (min, max) = (mesh.Bounds.Centre - mesh.Bounds.Extents, mesh.Bounds.Centre + mesh.Bounds.Extents);
        var covered = new HashSet<Vector2>();
        for (var z = MathF.Floor(min.Z * 100); z <= max.Z * 100; z++)
        for (var y = MathF.Floor(min.Y * 100); y <= max.Y * 100; y++)
        {
            var spot = new Vector2(z + 0.5f, y + 0.5f) / 100;
            if (mesh.Triangles.Any(face => Hides(face, spot)))
                covered.Add(spot);
        }
        return covered;
    }

    static bool Hides(Triangle face, Vector2 spot)
    {
        var (a, b, c) = (Flat(face.A), Flat(face.B), Flat(face.C));
        var area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-9f)
            return false;
        var (u, v) = (Cross(spot - a, c - a) / area, Cross(b - a, spot - a) / area);
        return u >= 0 && v >= 0 && u + v <= 1;

        static Vector2 Flat(Vector3 corner) => new(corner.Z, corner.Y);

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }
}
