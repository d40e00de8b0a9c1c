/*
 * Builds a shark as three meshes to be hung on one another: the flank on the body at FlankJoint,
 * the tail on the flank at TailJoint. Each is drawn around its own joint, and its skin begins a
 * little ahead of it, inside the part before. That overlap keeps the seams covered as the parts
 * turn. Skin and Upright shape all three, and only the body has jaws, eyes, gills and side fins.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.Models;

/// <summary>A shark of three metres that looks along z, in three parts that each turn about their origin.</summary>
public static class SharkModel
{
    /// <summary>Where the flank hangs on the body, and the tail on the flank.</summary>
    public static readonly Vector3 FlankJoint = new(0, 0, -0.35f),
        TailJoint = new(0, 0, -0.7f);

    /// <summary>
    /// Must stay above the meshes, whose recipes read both colours as the static fields are set in
    /// order.
    /// </summary>
    static readonly Color Back = Color.Hex(0x6F879C);
    static readonly Color Fin = Color.Hex(0x53697F);

    public static readonly Mesh Body = Mesh.Build(m =>
    {
        Skin(
            m,
            (1.35f, 0.1f, 0.08f, 0.06f),
            (1.15f, 0.08f, 0.38f, 0.26f),
            (0.8f, 0.03f, 0.62f, 0.52f),
            (0.3f, 0, 0.74f, 0.72f),
            (-0.1f, 0, 0.68f, 0.68f),
            (-0.45f, 0, 0.54f, 0.56f)
        );
        Upright(
            m,
            0.07f,
            (0.5f, 0.3f),
            (0.3f, 0.66f),
            (0.05f, 0.92f),
            (-0.24f, 1.04f),
            (-0.14f, 0.66f),
            (-0.22f, 0.28f)
        );
        Jaws(m);
        foreach (var side in m.BothSides())
        {
            // Read from the last turn outwards: the outline is laid flat, so its second number
            // runs along z, then tipped down by 16 degrees. The tip ends 0.74 out and swept back,
            // and the root is hidden in the body.
            side.Painted(Fin)
                .At(0.28f, -0.1f, 0.4f)
                .Turned(roll: -16)
                .Turned(pitch: 90)
                .Slab(0.05f, (0, 0.22f), (0.42f, -0.02f), (0.74f, -0.46f), (0.3f, -0.24f), (0, -0.22f));
            side.Painted(Palette.Charcoal).At(0.21f, 0.14f, 1).Sphere(0.045f, detail: 0);
            // Each slit lies 0.08 further back and 0.017 further out, as the body widens there.
            for (var gill = 0; gill < 3; gill++)
                side.Painted(Fin)
                    .At(0.315f + 0.017f * gill, 0.02f, 0.68f - 0.08f * gill)
                    .Box(0.03f, 0.2f, 0.02f);
        }
    });

    public static readonly Mesh Flank = Mesh.Build(m =>
    {
        // The first section matches the body's last in size but lies at -0.27 on the body, where
        // that is wider.
        Skin(m, (0.08f, 0, 0.54f, 0.56f), (-0.35f, 0.01f, 0.38f, 0.42f), (-0.76f, 0.02f, 0.2f, 0.24f));
        Upright(m, 0.04f, (-0.3f, 0.18f), (-0.56f, 0.36f), (-0.52f, 0.14f));
        Upright(m, 0.04f, (-0.3f, -0.16f), (-0.56f, -0.32f), (-0.52f, -0.1f));
    });

    public static readonly Mesh Tail = Mesh.Build(m =>
    {
        Skin(m, (0.04f, 0.02f, 0.2f, 0.24f), (-0.36f, 0.03f, 0.08f, 0.14f));
        Upright(
            m,
            0.05f,
            (-0.18f, 0.08f),
            (-0.46f, 0.48f),
            (-0.8f, 0.74f),
            (-0.5f, 0.04f),
            (-0.64f, -0.4f),
            (-0.2f, -0.05f)
        );
    });

    /// <summary>
    /// Sections are given from nose to tail. Faces that look down past -0.3 turn pale, which draws
    /// the belly's edge without a second mesh.
    /// </summary>
    static void Skin(MeshBuilder m, params (float Z, float Y, float Width, float Height)[] sections) =>
        m.Painted((_, normal) => normal.Y < -0.3f ? Palette.Foam : Back)
            .Mottled(0.03f)
            .Loft([.. sections.Select(at => MeshBuilder.Oval(new(0, at.Y, at.Z), at.Width, at.Height))]);

    /// <summary>A fin on the middle line, outlined in z and y.</summary>
    static void Upright(MeshBuilder m, float thickness, params (float Z, float Y)[] outline) =>
        m.Painted(Fin).Turned(yaw: -90).Slab(thickness, outline);

    static void Jaws(MeshBuilder m)
    {
        // The pitch dips the front of the jaw, so the mouth stands open.
        var lower = m.At(0, -0.2f, 0.7f).Turned(pitch: 12);
        lower.Painted(Palette.Foam).Scaled(0.24f, 0.07f, 0.44f).Sphere(1);
        lower.Painted(Palette.Coral).At(0, 0.04f, 0).Scaled(0.2f, 0.05f, 0.38f).Sphere(1);
        for (var tooth = -4; tooth <= 4; tooth++)
        {
            // Nine teeth on an arc of 1.2 radians to either side: the middle one is at z 0.39, the
            // last at x 0.19 and z 0.14.
            var (sin, cos) = MathF.SinCos(tooth * 0.3f);
            var place = new Vector3(0.2f * sin, 0.02f, 0.39f * cos);
            lower.Painted(Palette.Foam).At(place).Cylinder(0.025f, 0.1f, sides: 4, topRadius: 0);
            // The upper row follows the same arc but hangs from the body, untilted and turned
            // point down.
            m.Painted(Palette.Foam)
                .At(place + new Vector3(0, -0.05f, 0.76f))
                .Turned(pitch: 180)
                .Cylinder(0.025f, 0.12f, sides: 4, topRadius: 0);
        }
    }
}
