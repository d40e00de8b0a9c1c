/*
 * Builds a palm and then the islet that carries three copies of it, turned and scaled to look
 * unlike each other. The palm is a mesh of its own and is set first, as static fields are
 * initialised in text order. Placing the islet shows the shared mesh and gives the object a
 * footprint.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Art.Models;

/// <summary>A hump of sand with rocks and palms, for the distance. Its origin lies at the water's level.</summary>
public static class IsletModel
{
    const float Radius = 6;

    /// <summary>Grows from its origin and leans towards +z.</summary>
    public static readonly Mesh Palm = Mesh.Build(m =>
    {
        var crown = new Vector3(0, 4.6f, 1.2f);
        m.Painted(Palette.DarkWood)
            .Mottled(0.12f)
            .Tube(
                6,
                (new(0, -0.3f, 0), 0.28f),
                (new(0, 1.4f, 0.55f), 0.2f),
                (new(0, 3, 1), 0.16f),
                (crown, 0.13f)
            );
        // The pitch is drawn once per frond, so its two halves stay joined along the midrib, while
        // each half draws its own green.
        foreach (var frond in m.At(crown).Around(8))
        foreach (var half in frond.Turned(pitch: m.Between(-22, 14)).BothSides())
            half.Painted(Color.Lerp(Palette.DarkLeaf, Palette.Leaf, m.Between(0.2f, 1)))
                .Sheet(Vector3.Zero, new(0, 0.5f, 1), new(0.45f, 0.2f, 0.95f))
                .Sheet(new(0, 0.5f, 1), new(0, 0.3f, 1.9f), new(0.38f, 0, 1.75f), new(0.45f, 0.2f, 0.95f))
                .Sheet(new(0, 0.3f, 1.9f), new(0, -0.55f, 2.6f), new(0.38f, 0, 1.75f));
        foreach (var nut in m.At(crown).Painted(Palette.Bark).Around(3))
            nut.At(0, -0.18f, 0.2f).Sphere(0.17f, detail: 0);
    });

    public static readonly Mesh Mesh = Mesh.Build(m =>
    {
        // Height picks the colour: the band from 0.95 up to 1.45 centres above 1.05 and turns
        // green, the one below it stays sand.
        m.Painted((centre, _) => centre.Y > 1.05f ? Palette.Leaf : Palette.Sand)
            .Mottled(0.04f)
            .Jittered(0.16f)
            .Lathe(13, (Radius + 3, -2), (Radius, 0), (4.6f, 0.6f), (3.4f, 0.95f), (2, 1.45f), (0, 1.6f));
        var rock = m.Painted(Palette.Stone).Mottled(0.08f).Jittered(0.25f);
        rock.At(3.4f, 1, 0.5f).Scaled(1, 1.5f, 1).Sphere(1.5f, detail: 0);
        rock.At(4.9f, 0.3f, -1).Sphere(1, detail: 0);
        // The trunks start 0.3 below their origin, before scaling, which roots them in the hump.
        m.At(-0.6f, 1.4f, 0).Turned(yaw: -80).Scaled(1.15f).Add(Palm);
        m.At(0.7f, 1.4f, -0.6f).Turned(yaw: 110).Scaled(0.85f).Add(Palm);
        m.At(-2.4f, 1.1f, 1).Turned(yaw: -130).Scaled(0.65f).Add(Palm);
    });

    public static void AddTo(SceneObject target)
    {
        target.Show(Mesh);
        // Corners as round as half the side make this a circle at the waterline, leaving out the
        // sand that spreads under water.
        target.Add(new Footprint { Size = new Vector2(2 * Radius), CornerRadius = Radius });
    }
}
