using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.Models;

/// <summary>The raider bot, the spiders of the islands and the spider's spit, each in parts that turn about their origin.</summary>
public static class CreatureModels
{
    static readonly Color Skin = Color.Hex(0xB8825A);
    static readonly Color Cloth = Color.Hex(0x7A3B2E);
    static readonly Color Chitin = Color.Hex(0x3B3346);
    static readonly Color Belly = Color.Hex(0x8C4F6E);
    static readonly Color Venom = Color.Hex(0x9BE05A);

    /// <summary>Where the bot's arms and legs hang on its body, which stands on its origin.</summary>
    public static readonly Vector3 ShoulderL = new(-0.24f, 1.32f, 0),
        ShoulderR = new(0.24f, 1.32f, 0),
        HipL = new(-0.1f, 0.82f, 0),
        HipR = new(0.1f, 0.82f, 0);

    public static readonly Mesh BotBody = Mesh.Build(m =>
    {
        m.Painted(Cloth).Mottled(0.08f).At(0, 0.86f, 0).Cylinder(0.19f, 0.5f, sides: 7, topRadius: 0.23f);
        m.Painted(Palette.Rope).At(0, 0.9f, 0).Ring(0.2f, 0.04f, sides: 7);
        m.Painted(Skin).At(0, 1.36f, 0).Cylinder(0.07f, 0.08f, sides: 6);
        m.Painted(Skin).At(0, 1.56f, 0).Sphere(0.15f);
        m.Painted(Palette.Coral).At(0, 1.63f, 0).Cylinder(0.155f, 0.07f, sides: 8, topRadius: 0.14f);
        foreach (var side in m.BothSides())
            side.Painted(Palette.Charcoal).At(0.055f, 1.57f, 0.13f).Sphere(0.02f, detail: 0);
    });

    public static readonly Mesh BotArm = Mesh.Build(m =>
    {
        m.Painted(Skin).Tube(0.05f, 6, new(0, 0, 0), new(0, -0.3f, 0.02f), new(0, -0.56f, 0.06f));
        m.Painted(Skin).At(0, -0.6f, 0.06f).Sphere(0.06f, detail: 0);
    });

    /// <summary>The right arm with a club of driftwood in its fist.</summary>
    public static readonly Mesh BotClubArm = Mesh.Build(m =>
    {
        m.Add(BotArm);
        m.Painted(Palette.DarkWood)
            .Mottled(0.1f)
            .Tube(
                6,
                (new(0, -0.6f, -0.05f), 0.035f),
                (new(0, -0.62f, 0.3f), 0.05f),
                (new(0, -0.64f, 0.55f), 0.075f)
            );
    });

    public static readonly Mesh BotLeg = Mesh.Build(m =>
    {
        m.Painted(Palette.Canvas).Tube(0.07f, 6, new(0, 0, 0), new(0, -0.42f, 0));
        m.Painted(Skin).Tube(0.055f, 6, new(0, -0.42f, 0), new(0, -0.78f, 0));
        m.Painted(Palette.Leather).At(0, -0.8f, 0.05f).Box(0.11f, 0.05f, 0.22f, bevel: 0.02f);
    });

    /// <summary>A spider as wide as a chest, its body on its origin a little above the ground.</summary>
    public static readonly Mesh SpiderBody = Mesh.Build(m =>
    {
        m.Painted(Chitin).Mottled(0.1f).At(0, 0, -0.22f).Scaled(0.28f, 0.22f, 0.34f).Sphere(1);
        m.Painted(Belly).At(0, 0.1f, -0.28f).Scaled(0.16f, 0.06f, 0.2f).Sphere(1, detail: 0);
        m.Painted(Chitin).At(0, 0, 0.12f).Scaled(0.16f, 0.13f, 0.16f).Sphere(1);
        foreach (var side in m.BothSides())
        {
            side.Painted(Palette.Flame).Glowing().At(0.05f, 0.07f, 0.25f).Sphere(0.025f, detail: 0);
            side.Painted(Palette.Bone).Tube(0.015f, 4, new(0.04f, -0.04f, 0.24f), new(0.03f, -0.1f, 0.3f));
        }
    });

    /// <summary>One leg, bending up and down to its foot, along x.</summary>
    public static readonly Mesh SpiderLeg = Mesh.Build(m =>
        m.Painted(Chitin)
            .Tube(5, (new(0, 0, 0), 0.03f), (new(0.22f, 0.18f, 0), 0.025f), (new(0.5f, -0.18f, 0), 0.012f))
    );

    public static readonly Mesh Spit = Mesh.Build(m =>
    {
        m.Painted(Venom).Glowing().Scaled(0.09f, 0.09f, 0.15f).Sphere(1);
        m.Painted(Venom).At(0, 0, -0.14f).Scaled(0.05f, 0.05f, 0.09f).Sphere(1, detail: 0);
    });

    public static readonly Mesh SpitSplash = Mesh.Build(m =>
    {
        foreach (var drop in m.Painted(Venom).Glowing().Around(6))
            drop.At(0.12f, 0, 0).Scaled(0.05f).Sphere(1, detail: 0);
        m.Painted(Venom).Ring(0.1f, 0.02f, sides: 8);
    });

    /// <summary>Where the spider's eight legs join its body, as positions and the yaw each points at.</summary>
    public static IEnumerable<(Vector3 Joint, float Yaw)> SpiderLegs()
    {
        foreach (var side in (float[])[1, -1])
            for (var i = 0; i < 4; i++)
                yield return (
                    new Vector3(0.12f * side, 0, 0.1f - i * 0.12f),
                    side > 0 ? 30 - i * 25 : 150 + i * 25
                );
    }
}
