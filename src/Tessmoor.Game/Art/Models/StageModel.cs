/*
 * Builds three static meshes for one stage: the jetty, the turntable let into it and the bunting
 * overhead. They share one coordinate space, with DeckLevel and Reach tying them together, so they
 * line up only when placed at the same origin. They are separate meshes so that the turntable can
 * turn while the rest stays still.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.Models;

/// <summary>The end of a jetty, dressed for a show. The turntable's top is at the origin.</summary>
public static class StageModel
{
    /// <summary>
    /// The deck lies 0.1 below the origin because the turntable stands that much proud of it, with
    /// its top at 0.
    /// </summary>
    const float DeckLevel = -0.1f;
    /// <summary>
    /// Half the distance between the side posts. The bunting's poles and the ends of its line use
    /// it too, so all of them move together.
    /// </summary>
    const float Reach = 1.18f;

    public static readonly Mesh Jetty = Mesh.Build(m =>
    {
        // Seven planks at a pitch of 0.25 and a width of 0.235 leave seams of 0.015. Each centre
        // is half a thickness below DeckLevel, which puts the walking surface exactly on it.
        for (var plank = -3; plank <= 3; plank++)
            m.Painted(Palette.Wood.Shaded(0.9f + m.Within(0.08f)))
                .At(m.Within(0.05f), DeckLevel - 0.04f, plank * 0.25f)
                .Box(2 * Reach + 0.25f, 0.08f, 0.235f, 0.015f);
        foreach (var side in m.Painted(Palette.Bark).Mottled(0.07f).BothSides())
        {
            // These posts rise from -2.4 to 0.16, above the deck, and carry two rope rings near
            // deck height. Each At continues from the one before, so the second ring is 0.05 above
            // the first.
            side.At(Reach, -2.4f, -0.72f)
                .Cylinder(0.1f, 2.56f)
                .Painted(Palette.Rope)
                .At(0, 2.38f, 0)
                .Ring(0.11f, 0.05f, 8)
                .At(0, 0.05f, 0)
                .Ring(0.11f, 0.05f, 8);
            // The height of 2.3 ends this post at -0.1, flush with DeckLevel; change the two
            // together.
            side.At(Reach, -2.4f, 0.55f).Cylinder(0.09f, 2.3f);
        }
        m.At(-0.88f, DeckLevel, 0.3f).Scaled(0.62f).Add(BarrelModel.Mesh);
        // A coil of rope: each turn is 0.05 higher and 0.015 narrower, giving radii of 0.16, 0.145
        // and 0.13.
        foreach (var turn in (int[])[0, 1, 2])
            m.Painted(Palette.Rope)
                .At(0.9f, DeckLevel + 0.03f + turn * 0.05f, 0.1f)
                .Ring(0.16f - turn * 0.015f, 0.06f);
    });

    /// <summary>A compass rose, so that its turning shows.</summary>
    public static readonly Mesh Turntable = Mesh.Build(m =>
    {
        // The disc stops at -0.004, just under the star painted at 0, so that the two surfaces do
        // not coincide and flicker.
        m.Painted(Palette.Teal.Shaded(0.8f)).At(0, DeckLevel, 0).Cylinder(0.62f, -DeckLevel - 0.004f, 16);
        m.Painted(Palette.Gold).At(0, -0.015f, 0).Ring(0.62f, 0.05f, 16);
        // Each point is two triangles that share the line from centre to tip, one sand and one
        // coral, with corners listed in the same turning sense so both face the same way. The
        // shoulder at (0.09, 0.22) is about 22.2 degrees off that line, just inside the 22.5 that
        // each half may fill before neighbours overlap.
        foreach (var point in m.Around(8))
            point
                .Painted(Palette.Sand)
                .Face(Vector3.Zero, new(-0.09f, 0, 0.22f), new(0, 0, 0.57f))
                .Painted(Palette.Coral)
                .Face(Vector3.Zero, new(0, 0, 0.57f), new(0.09f, 0, 0.22f));
    });

    public static readonly Mesh Bunting = Mesh.Build(m =>
    {
        Color[] dyes = [Palette.Coral, Palette.Canvas, Palette.Gold, Palette.Teal];
        // Eleven points along a parabola make the line sag: it hangs at 1.72 in the middle and
        // reaches 1.72 + 25 * 0.009 = 1.945 at the poles, just under their tops at 2.0.
        Vector3[] line =
        [
            .. Enumerable.Range(-5, 11).Select(i => new Vector3(i * Reach / 5, 1.72f + i * i * 0.009f, 0)),
        ];
        m.Painted(Palette.Rope).Tube(0.012f, 4, line);
        // Pairing each point with the next gives ten pennants from eleven points, and the dyes
        // repeat from the fifth. A pennant stops at 92% of its stretch to leave a gap, and its tip
        // hangs 0.24 below the middle.
        foreach (var (index, (from, to)) in line.Zip(line[1..]).Index())
            m.Painted(dyes[index % dyes.Length])
                .Sheet(from, Vector3.Lerp(from, to, 0.92f), (from + to) / 2 - new Vector3(0, 0.24f, 0.03f));
        foreach (var side in m.BothSides())
            side.Painted(Palette.DarkWood)
                .Mottled(0.06f)
                .At(Reach, -0.4f, 0)
                .Cylinder(0.06f, 2.4f, 6, 0.04f)
                .Painted(Palette.Gold)
                .At(0, 2.43f, 0)
                .Sphere(0.06f, 0);
    });
}
