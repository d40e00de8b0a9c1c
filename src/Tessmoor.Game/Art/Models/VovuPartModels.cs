using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Art.Models;

/// <summary>
/// The parts a vovu is built of beyond its floors. A wall or pillar stands on its origin and is 2 high; a wall is
/// thin in x and long in z; stairs rise toward +x.
/// </summary>
public static class VovuPartModels
{
    public const float Storey = 2;
    public const float WallThickness = 0.2f;

    public enum WallStyle
    {
        Thatch,
        Wood,
        Window,
        Door,
    }

    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Mesh> Made = [];

    /// <summary>One mesh for every wall of the style and length, so that they are drawn together.</summary>
    public static Mesh Wall(WallStyle style, float length) =>
        Made.GetOrAdd(
            $"wall {style} {length}",
            _ => Mesh.Build(m => BuildWall(m, style, length), outline: m => WallOutline(m, style, length))
        );

    const int Boards = 8;
    const float BoardPitch = (Storey - 0.12f) / Boards;
    const float BoardHeight = BoardPitch - 0.02f;

    /// <summary>Where the boards of a wall are cut in two, and how wide the gap between the halves is.</summary>
    static (float From, float To, float Width)? OpeningOf(WallStyle style) =>
        style switch
        {
            WallStyle.Window => (0.9f, 1.5f, 0.7f),
            WallStyle.Door => (0f, 1.75f, 0.8f),
            _ => null,
        };

    static float BoardAt(int index) => (index + 0.5f) * BoardPitch;

    public static readonly Mesh Pillar = Mesh.Build(m =>
    {
        m.Painted(Palette.DarkWood).Mottled(0.08f).At(0, Storey / 2, 0).Box(0.2f, Storey, 0.2f, 0.03f);
        foreach (var y in new[] { 0.3f, 1.7f })
            m.Painted(Palette.Rope).At(0, y, 0).Ring(0.13f, 0.06f, sides: 6);
    });

    /// <summary>One leaf of a swinging door: hung from its origin, it reaches 0.38 toward +z, from 0.3 to 1.2 high.</summary>
    public static readonly Mesh DoorLeaf = Mesh.Build(
        m =>
        {
            foreach (var y in new[] { 0.36f, 1.14f })
                m.Painted(Palette.DarkWood).At(0, y, 0.19f).Box(0.06f, 0.12f, 0.38f, 0.015f);
            m.Painted(Palette.DarkWood).At(0, 0.75f, 0.03f).Box(0.06f, 0.9f, 0.06f, 0.015f);
            for (var i = 0; i < 4; i++)
                m.Painted(i % 2 == 0 ? Palette.Wood : Palette.PaleWood)
                    .At(0, 0.75f, 0.09f + i * 0.08f)
                    .Box(0.04f, 0.66f, 0.06f, 0.01f);
        },
        outline: m => m.At(0, 0.75f, 0.19f).Box(0.05f, 0.9f, 0.38f)
    );

    /// <summary>A triangle of planks whose full edges lie at +x and −z; its origin is the middle of its top.</summary>
    public static readonly Mesh HalfFloor = Mesh.Build(m =>
    {
        const float Half = FloorModel.Size / 2;
        for (var i = 0; i < 5; i++)
        {
            var z = -Half + (i + 0.5f) * FloorModel.Size / 5;
            var length = Half - z;
            m.Painted(i % 2 == 0 ? Palette.Wood : Palette.PaleWood)
                .At(Half - length / 2, -0.035f, z)
                .Box(length - 0.02f, 0.07f, FloorModel.Size / 5 - 0.02f, 0.012f);
        }
        m.Painted(Palette.DarkWood)
            .At(Half - 0.1f, -0.2f, 0)
            .Turned(roll: 90)
            .Cylinder(0.14f, FloorModel.Size, sides: 7);
    });

    /// <summary>A square of net between four floats, lying on the water.</summary>
    public static readonly Mesh FishNet = Mesh.Build(m =>
    {
        const float Half = FloorModel.Size / 2 - 0.08f;
        foreach (var corner in m.Around(4))
            corner.Painted(Palette.Coral).At(Half, -0.08f, Half).Sphere(0.1f);
        for (var i = -3; i <= 3; i++)
        {
            var at = i * Half / 3;
            m.Painted(Palette.Rope).Beam(new(-Half, -0.06f, at), new(Half, -0.06f, at), 0.02f, 0.02f);
            m.Painted(Palette.Rope).Beam(new(at, -0.06f, -Half), new(at, -0.06f, Half), 0.02f, 0.02f);
        }
    });

    /// <summary>A flight of steps 2.6 long that rises 2 toward +x, between two rails.</summary>
    public static readonly Mesh Stairs = Mesh.Build(m =>
    {
        const int Steps = 8;
        for (var i = 0; i < Steps; i++)
            m.Painted(i % 2 == 0 ? Palette.Wood : Palette.PaleWood)
                .At(-1.3f + (i + 0.5f) * 2.6f / Steps, (i + 1) * Storey / Steps - 0.04f, 0)
                .Box(2.6f / Steps + 0.04f, 0.08f, 1.0f, 0.015f);
        foreach (var side in new[] { -0.52f, 0.52f })
            m.Painted(Palette.DarkWood)
                .Beam(new(-1.3f, 0.05f, side), new(1.3f, Storey, side), 0.08f, 0.16f, 0.02f);
    });

    public static readonly Mesh Ladder = Mesh.Build(m =>
    {
        foreach (var side in new[] { -0.3f, 0.3f })
            m.Painted(Palette.DarkWood).Beam(new(0, 0, side), new(-0.2f, 2.1f, side), 0.07f, 0.07f);
        for (var i = 1; i <= 6; i++)
            m.Painted(Palette.Wood)
                .At(-0.2f * i / 7, i * 0.3f, 0)
                .Turned(pitch: 90)
                .Cylinder(0.025f, 0.62f, sides: 5);
    });

    /// <summary>A workbench: a bevelled top on four legs, with a block on it in the colour of its trade.</summary>
    public static Mesh Station(Vector3 size, Color trade) =>
        Made.GetOrAdd(
            $"station {size} {trade}",
            _ =>
                Mesh.Build(m =>
                {
                    var (x, z) = (size.X / 2 - 0.08f, size.Z / 2 - 0.08f);
                    foreach (var (lx, lz) in new[] { (x, z), (-x, z), (x, -z), (-x, -z) })
                        m.Painted(Palette.DarkWood)
                            .At(lx, size.Y * 0.3f, lz)
                            .Box(0.1f, size.Y * 0.6f, 0.1f, 0.02f);
                    m.Painted(Palette.Wood).At(0, size.Y * 0.62f, 0).Box(size.X, 0.08f, size.Z, 0.02f);
                    m.Painted(trade)
                        .Mottled(0.08f)
                        .At(0, size.Y * 0.82f, 0)
                        .Box(size.X * 0.5f, size.Y * 0.34f, size.Z * 0.6f, 0.05f);
                })
        );

    /// <summary>Far off and in its shadow each stone is a cut gem of 8 faces, not a ball of 20.</summary>
    public static readonly Mesh Campfire = Mesh.Build(
        m => BuildCampfire(m, stone => stone.Sphere(0.1f, detail: 0)),
        simple: m => BuildCampfire(m, stone => stone.Lathe(4, (0, -0.1f), (0.1f, 0), (0, 0.1f)))
    );

    static void BuildCampfire(MeshBuilder m, Action<MeshBuilder> stone)
    {
        foreach (var place in m.Around(9))
            stone(place.Painted(Palette.Stone).At(0.38f, 0.07f, 0));
        foreach (var log in m.Around(3))
            log.Painted(Palette.Bark).Beam(new(0.3f, 0.02f, 0), new(0, 0.3f, 0), 0.08f, 0.08f);
        m.Painted(Palette.Flame).Glowing().At(0, 0.12f, 0).Cylinder(0.16f, 0.3f, sides: 6, topRadius: 0.02f);
    }

    /// <summary>
    /// A davit on a foot, its boom reaching toward +x, with a net hung from it that holds a plank and a leaf of the
    /// catch, and a float kept beside it.
    /// </summary>
    public static readonly Mesh DriftNet = Mesh.Build(m =>
    {
        m.Painted(Palette.DarkWood).Mottled(0.08f).At(-0.3f, 0.06f, 0).Box(0.4f, 0.12f, 0.6f, 0.03f);
        m.Painted(Palette.DarkWood).Beam(new(-0.3f, 0.1f, 0), new(-0.3f, 1.3f, 0), 0.1f, 0.1f, 0.02f);
        m.Painted(Palette.Wood).Beam(new(-0.36f, 1.24f, 0), new(0.46f, 1.24f, 0), 0.08f, 0.08f, 0.02f);
        m.Painted(Palette.Wood).Beam(new(-0.3f, 0.85f, 0), new(0.02f, 1.22f, 0), 0.06f, 0.06f);
        var net = m.At(0.22f, 0.92f, 0);
        foreach (var line in net.Around(3))
            line.Painted(Palette.Rope).Beam(new(0, 0.3f, 0), new(0.23f, 0, 0), 0.02f, 0.02f);
        net.Painted(Palette.Rope).Ring(0.24f, 0.035f, sides: 10);
        net.Painted(Palette.Rope).At(0, -0.26f, 0).Ring(0.16f, 0.02f, sides: 10);
        foreach (var strand in net.Around(8))
            strand.Painted(Palette.Rope).Beam(new(0.23f, 0, 0), new(0.03f, -0.48f, 0), 0.018f, 0.018f);
        net.Painted(Palette.PaleWood)
            .At(0, -0.28f, 0)
            .Turned(yaw: 30, roll: 55)
            .Box(0.06f, 0.36f, 0.1f, 0.01f);
        net.Painted(Palette.Leaf).At(0.05f, -0.34f, 0.06f).Scaled(1, 0.4f, 0.7f).Sphere(0.1f, detail: 0);
        m.Painted(Palette.Coral).At(-0.12f, 0.13f, 0.24f).Sphere(0.12f);
    });

    public static readonly Mesh Flag = Mesh.Build(m =>
    {
        m.Painted(Palette.DarkWood).Cylinder(0.04f, 1.7f, sides: 6);
        m.Painted(Palette.Coral).At(0, 1.45f, 0.3f).Box(0.02f, 0.4f, 0.6f);
    });

    public static readonly Mesh GoldenFish = Mesh.Build(m =>
    {
        m.Painted(Palette.DarkWood).At(0, 0.3f, 0).Box(0.3f, 0.6f, 0.3f, 0.04f);
        m.Painted(Palette.Gold).At(0, 0.8f, 0).Scaled(0.6f, 0.35f, 1).Sphere(0.25f);
        m.Painted(Palette.Gold).At(0, 0.8f, -0.3f).Box(0.04f, 0.3f, 0.12f);
    });

    /// <summary>A lamp that hangs off a wall toward +x.</summary>
    public static readonly Mesh WallLantern = Mesh.Build(m =>
    {
        m.Painted(Palette.DarkWood).At(0.02f, 0.35f, 0).Box(0.04f, 0.3f, 0.12f);
        m.Painted(Palette.Iron).Beam(new(0.02f, 0.45f, 0), new(0.16f, 0.45f, 0), 0.03f, 0.03f);
        m.Painted(Palette.Iron).At(0.16f, 0.3f, 0).Cylinder(0.07f, 0.04f, sides: 6);
        m.Painted(Palette.Flame)
            .Glowing()
            .At(0.16f, 0.2f, 0)
            .Cylinder(0.05f, 0.12f, sides: 6, topRadius: 0.06f);
    });

    /// <summary>A ring buoy hung flat against a wall, facing +x.</summary>
    public static readonly Mesh Lifebuoy = Mesh.Build(m =>
    {
        foreach (var quarter in m.Around(4))
            quarter.Painted(Palette.Coral).Turned(roll: 90).At(0, 0.06f, 0).Ring(0.22f, 0.08f, sides: 12);
        m.Painted(Palette.Canvas).At(0.06f, 0.25f, 0).Turned(roll: 90).Ring(0.22f, 0.082f, sides: 4);
    });

    static void BuildWall(MeshBuilder m, WallStyle style, float length)
    {
        var half = length / 2;
        foreach (var z in new[] { -half + 0.06f, half - 0.06f })
            m.Painted(Palette.DarkWood).At(0, Storey / 2, z).Box(0.14f, Storey, 0.12f, 0.02f);
        m.Painted(Palette.DarkWood).At(0, Storey - 0.06f, 0).Box(0.16f, 0.12f, length, 0.02f);
        if (style == WallStyle.Thatch)
        {
            for (var i = 0; i < 6; i++)
                m.Painted(i % 2 == 0 ? Palette.Straw : Palette.Straw.Shaded(0.9f))
                    .At(0, 0.16f + i * 0.3f, 0)
                    .Box(0.12f, 0.32f, length - 0.2f, 0.05f);
            return;
        }
        var (from, to, opening) = OpeningOf(style) ?? (Storey, Storey, 0);
        for (var i = 0; i < Boards; i++)
        {
            var y = BoardAt(i);
            var color = i % 2 == 0 ? Palette.Wood : Palette.PaleWood;
            if (y < from || y > to)
                m.Painted(color).At(0, y, 0).Box(0.1f, BoardHeight, length - 0.2f, 0.02f);
            else
                foreach (var side in new[] { -1, 1 })
                {
                    var width = (length - 0.2f - opening) / 2;
                    m.Painted(color)
                        .At(0, y, side * (opening + width) / 2)
                        .Box(0.1f, BoardHeight, width, 0.02f);
                }
        }
    }

    /// <summary>
    /// The wall as slabs, with the opening that its cut boards leave and without the seams between the boards.
    /// </summary>
    static void WallOutline(MeshBuilder m, WallStyle style, float length)
    {
        const float Thickness = 0.12f;
        if (OpeningOf(style) is not (var from, var to, var width))
        {
            m.At(0, Storey / 2, 0).Box(Thickness, Storey, length);
            return;
        }
        var cut = Enumerable.Range(0, Boards).Select(BoardAt).Where(y => y >= from && y <= to).ToList();
        var (bottom, top) = (cut.Min() - BoardHeight / 2, cut.Max() + BoardHeight / 2);
        var side = (length - width) / 2;
        foreach (var z in new[] { -1, 1 })
            m.At(0, Storey / 2, z * (width + side) / 2).Box(Thickness, Storey, side);
        m.At(0, (top + Storey) / 2, 0).Box(Thickness, Storey - top, width);
        if (bottom > 0.05f)
            m.At(0, bottom / 2, 0).Box(Thickness, bottom, width);
    }
}
