/*
 * Looks straight down on the full floor and its simple form at 22,500 spots and notes where the
 * topmost face is rope. The spots that both show must be at least 60 percent of those that either
 * shows, with under a quarter of the triangles.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Models;

namespace Tessmoor.Game.Tests.Art;

public sealed class FloorModelTests
{
    /// <summary>A centimetre apart over the whole floor.</summary>
    static readonly Vector2[] Spots =
    [
        .. from i in Enumerable.Range(0, 150)
        from j in Enumerable.Range(0, 150)
        select new Vector2(i + 0.5f, j + 0.5f) / 100 - new Vector2(FloorModel.Size / 2),
    ];

    [Fact]
    public void Seen_from_above_the_simple_floor_shows_the_lashings_where_the_full_one_does()
    {
        var simple = FloorModel.Mesh.Simple!;
        var full = Spots.Where(spot => IsRopeAt(FloorModel.Mesh, spot)).ToHashSet();
        var plain = Spots.Where(spot => IsRopeAt(simple, spot)).ToHashSet();

        // Makes sure that rope is seen at all, and on less than a tenth of the floor, before the
        // two are compared.
        Assert.InRange(full.Count, 100, 2000);
        Assert.InRange(full.Intersect(plain).Count() / (float)full.Union(plain).Count(), 0.6f, 1);
        Assert.True(simple.Triangles.Count * 4 < FloorModel.Mesh.Triangles.Count);
    }

    /// <summary>Whether the face that shows at this spot seen from straight above is rope.</summary>
    static bool IsRopeAt(Mesh mesh, Vector2 spot)
    {
        var (height, color) = (float.NegativeInfinity, default(Color));
        // The highest upward face wins, so rope under a board does not count.
        foreach (var face in mesh.Triangles)
            if (face.Normal.Y > 0 && HeightAt(face, spot) is { } y && y > height)
                (height, color) = (y, face.Color);
        return color == Palette.Rope;
    }

    static float? HeightAt(Triangle face, Vector2 spot)
    {
        var (a, b, c) = (Flat(face.A), Flat(face.B), Flat(face.C));
        var area = Cross(b - a, c - a);
        // The weights of corners B and C; the spot is inside when neither is negative and they sum
        // to at most 1. With corner heights 0, 2 and 4, u = 0.5 and v = 0.25 give 0 + 1 + 1 = 2.
        // The area is not zero, as the caller passes only faces that point upwards.
        var (u, v) = (Cross(spot - a, c - a) / area, Cross(b - a, spot - a) / area);
        return u < 0 || v < 0 || u + v > 1
            ? null
            : face.A.Y + u * (face.B.Y - face.A.Y) + v * (face.C.Y - face.A.Y);

        static Vector2 Flat(Vector3 corner) => new(corner.X, corner.Z);

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }
}
