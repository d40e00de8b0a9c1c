/*
 * Builds mast, yards, ropes and sail into one shared mesh. The two heights, Foot and Head, tie the
 * yards, their lashings and the sail's edges together, so changing one moves all of these.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.Models;

/// <summary>A mast that stands on its origin, with a striped sail that bellies towards +z.</summary>
public static class MastModel
{
    const float Foot = 1.35f;
    const float Head = 3.35f;

    public static readonly Mesh Mesh = Mesh.Build(m =>
    {
        var spar = m.Painted(Palette.DarkWood).Mottled(0.06f);
        spar.Cylinder(0.085f, 3.9f, sides: 7, topRadius: 0.05f);
        foreach (var brace in spar.Around(4))
            brace.Beam(new(0, 0, 0.4f), new(0, 0.5f, 0.05f), 0.07f, 0.07f, bevel: 0.012f);
        spar.Tube(0.04f, 6, new(-1.05f, Head, 0.1f), new(1.05f, Head, 0.1f));
        spar.Tube(0.04f, 6, new(-1.3f, Foot, 0.1f), new(1.3f, Foot, 0.1f));

        var rope = m.Painted(Palette.Rope);
        foreach (var y in new[] { 0.52f, 0.56f, Foot - 0.02f, Foot + 0.02f, Head })
            rope.At(0, y, 0).Ring(0.085f, 0.045f, sides: 7);
        foreach (var side in rope.BothSides())
            side.Tube(0.01f, 3, new(0, 3.8f, 0), new(1, Head, 0.1f));

        // The jitter is kept small and on the cloth alone: its edges at z 0.12 stay within the
        // yards, which reach 0.14.
        Sail(m.Mottled(0.025f).Jittered(0.015f));
        m.Painted(Palette.Gold).Sheet(new(0, 3.88f, 0), new(0, 3.62f, 0), new(0.25f, 3.72f, 0.7f));
    });

    static void Sail(MeshBuilder m)
    {
        const int Stripes = 7;
        const int Rows = 5;
        // Both triangles of a panel wind the same way, and neighbours ask Point for the same
        // corners. An odd count of stripes gives both edges the same colour.
        for (var x = 0; x < Stripes; x++)
        for (var y = 0; y < Rows; y++)
            m.Painted(x % 2 == 0 ? Palette.Canvas : Palette.Coral)
                .Sheet(Point(x, y), Point(x, y + 1), Point(x + 1, y + 1))
                .Sheet(Point(x + 1, y + 1), Point(x + 1, y), Point(x, y));

        static Vector3 Point(int x, int y)
        {
            var (across, up) = (2f * x / Stripes - 1, (float)y / Rows);
            // The sine is zero at both yards, where the cloth is held. At two fifths of the height
            // the belly is about 0.29 at the edge and 0.52 near the middle.
            var belly = float.SinPi(up) * (0.55f - 0.25f * across * across);
            return new Vector3(
                across * float.Lerp(1.2f, 0.95f, up),
                float.Lerp(Foot, Head, up),
                0.12f + belly
            );
        }
    }
}
