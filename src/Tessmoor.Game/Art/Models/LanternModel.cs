/*
 * Builds the lantern's shared mesh and, for each object it is added to, a child that carries the
 * light. One point, Flame, places both the lamp in the mesh and that light, so they stay together.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Art.Models;

/// <summary>A lantern that hangs from a crooked post, which stands on its origin.</summary>
public static class LanternModel
{
    static readonly Vector3 Flame = new(0, 1.2f, 0.38f);

    public static readonly Mesh Mesh = Mesh.Build(m =>
    {
        m.Painted(Palette.DarkWood)
            .Mottled(0.06f)
            .Tube(
                6,
                (new(0, 0, 0), 0.06f),
                (new(0, 1.3f, 0.02f), 0.045f),
                (new(0, 1.56f, 0.16f), 0.04f),
                (new(0, 1.6f, 0.44f), 0.03f)
            );
        m.Painted(Palette.Rope)
            .At(0, 0.03f, 0)
            .Ring(0.075f, 0.05f, sides: 7)
            .At(0, 0.045f, 0)
            .Ring(0.07f, 0.045f, sides: 7);

        // The lamp is laid out around the flame. Its wire ends at 1.6, inside the post's arm, so a
        // moved Flame needs the arm's points changed as well.
        var lamp = m.At(Flame).Painted(Palette.Iron);
        lamp.Tube(0.008f, 3, new(0, 0.2f, 0), new(0, 0.4f, 0));
        lamp.At(0, 0.11f, 0).Cylinder(0.15f, 0.1f, sides: 6, topRadius: 0.03f);
        lamp.At(0, -0.14f, 0).Cylinder(0.1f, 0.035f, sides: 6);
        foreach (var bar in lamp.Around(6))
            bar.Tube(0.009f, 3, new(0, -0.11f, 0.085f), new(0, 0.11f, 0.115f));
        lamp.Painted(Palette.Flame)
            .Glowing()
            .At(0, -0.11f, 0)
            .Cylinder(0.08f, 0.22f, sides: 6, topRadius: 0.11f);
    });

    /// <returns>Its light.</returns>
    public static PointLight AddTo(SceneObject target)
    {
        target.Show(Mesh);
        var flame = target.AddChild("Flame");
        flame.Transform.LocalPosition = Flame;
        // Handed back so that the caller can go on to adjust the light.
        return flame.Add(new PointLight { Color = Palette.Firelight, Range = 5.5f });
    }
}
