/*
 * Builds one shared mesh in two forms: a detailed one of separate staves, hoops, a filling and a
 * bung, and a simple one turned on a lathe. Both take their outline from RadiusAt, so a change to
 * the bulge there reaches staves, hoops and the simple form alike.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.Models;

/// <summary>A barrel of staves and hoops that stands on its origin.</summary>
public static class BarrelModel
{
    public const float Height = 0.8f;
    public const float Radius = 0.33f;

    const int Staves = 12;

    public static readonly Mesh Mesh = Mesh.Build(
        m =>
        {
            foreach (var stave in m.Around(Staves))
                stave
                    .Painted(Color.Lerp(Palette.DarkWood, Palette.Wood, m.Between(0.15f, 0.85f)))
                    .Loft(
                        Section(0),
                        Section(0.2f),
                        Section(0.4f),
                        Section(0.6f),
                        Section(Height + m.Within(0.01f))
                    );
            foreach (var y in new[] { 0.06f, 0.24f, 0.51f, 0.69f })
                Hoop(m.Painted(Palette.Iron).Turned(yaw: 180f / Staves), y);
            // Fills the barrel from 0.04 to 0.76. At its ends its radius of 0.258 falls within the
            // thickness of the staves, so it closes the barrel without showing outside.
            m.Painted(Palette.PaleWood).At(0, 0.04f, 0).Cylinder(RadiusAt(0), Height - 0.08f, Staves);
            m.Painted(Palette.Bark).At(0.1f, Height - 0.04f, 0.05f).Cylinder(0.035f, 0.025f, 6);
        },
        simple: m =>
            m.Painted(Color.Lerp(Palette.DarkWood, Palette.Wood, 0.5f))
                .Lathe(8, (0, 0), Wall(0), Wall(0.24f))
                .Lathe(8, Wall(0.3f), Wall(0.5f))
                .Lathe(8, Wall(0.56f), Wall(Height), (0, Height))
                .Painted(Palette.Iron)
                .Lathe(8, Wall(0.24f), Wall(0.3f))
                .Lathe(8, Wall(0.5f), Wall(0.56f))
    );

    /// <summary>
    /// Widest at half height, 0.33, and 0.33 - 0.45 * 0.16 = 0.258 at both ends.
    /// </summary>
    static float RadiusAt(float y) => Radius - 0.45f * MathF.Pow(y - Height / 2, 2);

    static (float, float) Wall(float y) => (RadiusAt(y), y);

    static Vector3[] Section(float y)
    {
        var outer = RadiusAt(y);
        // Twelve flat faces at this distance would just meet; taking 0.003 off each side leaves a
        // seam of 0.006.
        var half = outer * MathF.Tan(MathF.PI / Staves) - 0.003f;
        return
        [
            new(-half, y, outer),
            new(half, y, outer),
            new(half, y, outer - 0.03f),
            new(-half, y, outer - 0.03f),
        ];
    }

    static void Hoop(MeshBuilder m, float y)
    {
        // The middle of a hoop's flat side lies nearer the axis than its corners: 0.352 * cos 15°
        // = 0.34, still outside a stave at 0.33. Much less, and the flats would sink into the
        // wood.
        const float Proud = 0.022f;
        var top = y + 0.05f;
        m.Lathe(Staves, Wall(y), (RadiusAt(y) + Proud, y), (RadiusAt(top) + Proud, top), Wall(top));
    }
}
