/*
 * Builds the bag once as a shared mesh, mostly from outlines of radius and height spun about an
 * axis that is laid along z, with buckles, handle and cord placed in the bag's own upright space.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.Models;

/// <summary>A sailor's stuffed kit bag, tied at the neck. It lies along z with its middle at the origin.</summary>
public static class DuffelBagModel
{
    public const float Radius = 0.2f;
    public const float Length = 0.76f;

    const int Sides = 10;

    public static readonly Mesh Mesh = Mesh.Build(m =>
    {
        // Turns y onto z, so the second number of each outline below is a place along the bag.
        var along = m.Turned(pitch: 90);
        along.Painted(Palette.Leather).Lathe(Sides, (0, -0.38f), (0.13f, -0.37f), (0.185f, -0.29f));
        // Starts at the ring where the leather ends, so no gap opens, and after the neck flares to
        // 0.11 and dips back to the axis to close the mouth.
        along
            .Painted(Palette.Coral)
            .Mottled(0.05f)
            .Lathe(
                Sides,
                (0.185f, -0.29f),
                (Radius, -0.1f),
                (0.195f, 0.1f),
                (0.15f, 0.22f),
                (0.05f, 0.3f),
                (0.11f, 0.38f),
                (0, 0.35f)
            );
        along.Painted(Palette.Rope).At(0, 0.3f, 0).Ring(0.06f, 0.02f);
        foreach (var z in new[] { -0.19f, 0.07f })
        {
            // The band's edges, at 0.18, sink into the cloth, which is over 0.19 wide here.
            along
                .Painted(Palette.Canvas)
                .Lathe(
                    Sides,
                    (0.18f, z - 0.03f),
                    (0.21f, z - 0.025f),
                    (0.21f, z + 0.025f),
                    (0.18f, z + 0.03f)
                );
            m.Painted(Palette.Gold).At(0, 0.205f, z).Box(0.08f, 0.025f, 0.07f, bevel: 0.008f);
        }
        m.Painted(Palette.Leather)
            .Tube(
                0.016f,
                5,
                new(0, 0.2f, -0.19f),
                new(0, 0.28f, -0.13f),
                new(0, 0.28f, 0.01f),
                new(0, 0.2f, 0.07f)
            );
        m.Painted(Palette.Rope)
            .Tube(0.012f, 5, new(0.06f, 0, 0.3f), new(0.14f, -0.04f, 0.31f), new(0.16f, -0.16f, 0.29f));
    });
}
