using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Art.Models;

/// <summary>One square of the vovu: uneven planks lashed over floats. Its origin is the middle of its top.</summary>
public static class FloorModel
{
    public const float Size = 1.5f;

    const int Planks = 5;
    const float PlankWidth = Size / Planks;
    const float Thickness = 0.07f;
    const float FloatOffset = 0.5f;
    const float RopeRadius = 0.022f;

    /// <summary>The gap between two planks.</summary>
    const float Seam = 0.018f;

    static readonly Color[] Woods =
    [
        Palette.Wood,
        Palette.PaleWood,
        Palette.Wood.Shaded(0.9f),
        Color.Lerp(Palette.Wood, Palette.PaleWood, 0.5f),
        Palette.Wood.Shaded(1.04f),
    ];

    public static readonly Mesh Mesh = Mesh.Build(Detailed, Simple);

    public static void AddTo(SceneObject target)
    {
        target.Show(Mesh);
        target.Add(new Footprint { Size = new Vector2(Size) });
    }

    static void Detailed(MeshBuilder m)
    {
        for (var i = 0; i < Planks; i++)
        {
            var plank = Plank(m, i)
                .At(0, -m.Between(0, 0.012f), m.Within(0.025f))
                .Turned(yaw: m.Within(0.9f));
            // The bark beneath hides its underside.
            plank.Jittered(0.004f).Board(PlankWidth - Seam, Thickness, Size - m.Between(0, 0.04f), 0.014f);
            foreach (var z in new[] { -FloatOffset, FloatOffset })
                if (i % 4 == 0)
                    Lashing(Plank(m, i).At(0, Thickness / 2, z));
                else
                    // A peg's foot is in the plank.
                    plank
                        .Painted(Palette.Bark)
                        .At(m.Within(0.05f), Thickness / 2, z)
                        .Lathe(4, (0.018f, 0), (0, 0.008f));
        }
        // Closes the gaps between the planks.
        m.Painted(Palette.Bark).At(0, -0.06f, 0).Box(Size - 0.002f, 0.02f, Size - 0.002f);
        foreach (var side in m.Around(2))
            Float(side).Mottled(0.07f).Cylinder(0.14f, Size + 0.2f, sides: 7);
    }

    /// <summary>
    /// The planks' tops over a block as thick as they are, which shows dark between them, with the lashings'
    /// crosses laid flat on them, and plainer floats: the seams, the ropes and the floats' ends are what the eye misses first when a floor
    /// gives way to this form a few metres off.
    /// </summary>
    static void Simple(MeshBuilder m)
    {
        const float X = PlankWidth / 2;
        const float Edge = X - Seam / 2;
        const float Z = Size / 2 - 0.015f;
        for (var i = 0; i < Planks; i++)
        {
            var top = Plank(m, i).At(0, Thickness / 2, 0);
            top.Face(new(-Edge, 0, -Z), new(-Edge, 0, Z), new(Edge, 0, Z), new(Edge, 0, -Z));
            if (i % 4 == 0)
                foreach (var lashing in new[] { -FloatOffset, FloatOffset })
                foreach (var turn in top.Painted(Palette.Rope).At(0, RopeRadius * 0.7f, lashing).BothSides())
                    turn.Face(
                        new(-X, 0, -0.06f - RopeRadius),
                        new(-X, 0, -0.06f + RopeRadius),
                        new(X, 0, 0.06f + RopeRadius),
                        new(X, 0, 0.06f - RopeRadius)
                    );
        }
        m.Painted((_, normal) => MathF.Abs(normal.Y) > 0.5f ? Palette.Bark : Palette.Wood)
            .At(0, -Thickness / 2 - 0.005f, 0)
            .Box(Size, Thickness, Size);
        // Their ends stand out of the block's sides, seen from the water.
        foreach (var side in m.Around(2))
            Float(side).Cylinder(0.14f, Size + 0.2f, sides: 5);
    }

    static MeshBuilder Plank(MeshBuilder m, int index) =>
        m.Painted(Woods[index]).At((index + 0.5f) * PlankWidth - Size / 2, -Thickness / 2, 0);

    /// <summary>A log across the floor, its sawn ends pale.</summary>
    static MeshBuilder Float(MeshBuilder m) =>
        m.At(Size / 2 + 0.1f, -0.19f, FloatOffset)
            .Turned(roll: 90)
            .Painted((_, normal) => MathF.Abs(normal.X) > 0.9f ? Palette.PaleWood : Palette.DarkWood);

    /// <summary>Two turns of rope that cross on top of a plank and go down either side of it.</summary>
    static void Lashing(MeshBuilder m)
    {
        const float X = PlankWidth / 2;
        foreach (var turn in m.Painted(Palette.Rope).BothSides())
            turn.Tube(
                RopeRadius,
                3,
                new(-X, -0.12f, -0.07f),
                new(-X, 0, -0.06f),
                new(X, 0, 0.06f),
                new(X, -0.12f, 0.07f)
            );
    }
}
