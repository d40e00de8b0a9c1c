using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.Models;

/// <summary>
/// The winners' podium: three steps of planks on a floating deck of logs, the first in the middle and highest, the
/// second on the left, the third on the right as the camera sees them from -z, each with its colour along the front.
/// </summary>
public static class PodiumModel
{
    /// <summary>
    /// Broad enough that what one winner holds, a spear across the body or raised in a cheer, clears the heads of
    /// those beside.
    /// </summary>
    public const float StepWidth = 1.55f;
    const float Depth = 1.1f;

    /// <summary>Best first: where the step's top is, from the podium's origin on its deck.</summary>
    public static readonly Vector3[] Tops =
    [
        new(0, 0.9f, 0),
        new(-StepWidth, 0.6f, 0),
        new(StepWidth, 0.35f, 0),
    ];

    static readonly Color[] Trims =
    [
        Palette.Gold,
        Color.Lerp(Palette.Steel, Palette.Foam, 0.5f),
        Palette.Rust,
    ];

    public static readonly Mesh Steps = Mesh.Build(m =>
    {
        // The deck of logs the podium stands on.
        for (var log = -8; log <= 8; log++)
            m.Painted(Palette.Bark.Shaded(0.9f + m.Within(0.08f)))
                .Mottled(0.05f)
                .At(log * 0.3f, -0.12f, 0)
                .Turned(pitch: 90)
                .Cylinder(0.14f, 2.6f, sides: 7)
                .At(0, 0, 0);
        foreach (var (top, place) in Tops.Select((top, place) => (top, place)))
        {
            for (var plank = 0; plank < 4; plank++)
                m.Painted(Palette.Wood.Shaded(0.88f + m.Within(0.08f)))
                    .At(top.X + m.Within(0.01f), top.Y - 0.04f, -Depth / 2 + (plank + 0.5f) * Depth / 4)
                    .Box(StepWidth - 0.04f, 0.08f, Depth / 4 - 0.015f, bevel: 0.012f);
            m.Painted(Palette.PaleWood)
                .Mottled(0.05f)
                .At(top.X, top.Y / 2 - 0.04f, 0)
                .Box(StepWidth - 0.1f, top.Y - 0.08f, Depth - 0.08f, bevel: 0.02f);
            m.Painted(Trims[place])
                .At(top.X, top.Y - 0.14f, -Depth / 2)
                .Box(StepWidth - 0.02f, 0.1f, 0.04f, 0.015f);
            // The number of pips on the front tells the place.
            for (var pip = 0; pip <= place; pip++)
                m.Painted(Trims[place])
                    .At(top.X + (pip - place / 2f) * 0.16f, top.Y * 0.45f, -Depth / 2 + 0.03f)
                    .Sphere(0.05f, detail: 0);
        }
    });

    /// <summary>A sail rigged behind the podium, with bunting across it: the stage's own sky.</summary>
    public static readonly Mesh Backdrop = Mesh.Build(m =>
    {
        const float Half = 8;
        const float Top = 5.2f;
        m.Painted((position, _) => Color.Lerp(Palette.Foam, Palette.Blue, Math.Clamp(position.Y / Top, 0, 1)))
            .Sheet(new(-Half, -0.3f, 0), new(Half, -0.3f, 0), new(Half, Top, 0.4f), new(-Half, Top, 0.4f));
        // The seams of the sail's cloths.
        for (var seam = 1; seam < 2 * Half; seam++)
            m.Painted(Palette.Canvas.Shaded(0.9f))
                .Beam(new(-Half + seam, -0.3f, -0.01f), new(-Half + seam, Top, 0.39f), 0.02f, 0.004f);
        m.Painted(Palette.Rope).Tube(0.02f, 4, new(-Half, 3.9f, -0.05f), new(Half, 3.9f, -0.05f));
        Color[] dyes = [Palette.Coral, Palette.Gold, Palette.Teal, Palette.Canvas];
        for (var flag = 0; flag < 29; flag++)
        {
            var x = -Half + 0.1f + flag * 0.54f;
            m.Painted(dyes[flag % dyes.Length])
                .Sheet(new(x, 3.88f, -0.08f), new(x + 0.46f, 3.88f, -0.08f), new(x + 0.23f, 3.45f, -0.12f));
        }
    });
}
