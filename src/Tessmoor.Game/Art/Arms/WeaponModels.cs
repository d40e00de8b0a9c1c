using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Game.Player.Shooters;
using static Tessmoor.Game.Art.Palette;

namespace Tessmoor.Game.Art.Arms;

/// <summary>
/// The weapons, held as the tools are: the origin in the middle of the grip, the shaft up y, and what does harm
/// facing +z. A ranged weapon carries its shooter, for the arms, and what replays it, for the avatars.
/// </summary>
public static class WeaponModels
{
    public const string Spear = "Spear";
    public const string Bow = "Bow";
    public const string Pistol = "Pistol";

    /// <summary>The ammunition of the bow.</summary>
    public const string Arrow = "Arrow";
    public const string Rounds = "Ammo";

    const float ArrowLength = 0.62f;

    static readonly Lazy<Mesh> SpearMesh = new(() => Mesh.Build(SpearOf));
    static readonly Lazy<Mesh> BowMesh = new(() => Mesh.Build(BowOf));
    static readonly Material Bowstring = new() { Color = Palette.Canvas };
    static readonly Lazy<Mesh> PistolMesh = new(() => Mesh.Build(PistolOf));
    static readonly Lazy<Mesh> ArrowMesh = new(() => Mesh.Build(ArrowOf));

    public static IEnumerable<string> Names => [Spear, Bow, Pistol];

    /// <summary>An arrow that lies on the string, point forward.</summary>
    public static Template NockedArrow { get; } =
        Template.Of("NockedArrow", arrow => arrow.Show(ArrowMesh.Value).CastsShadows = false);

    /// <summary>An arrow that flies and sticks where it strikes; its point is at the origin, so that it sticks by it.</summary>
    public static Template<Ammo> FlyingArrow { get; } =
        Template.Of(
            "FlyingArrow",
            arrow =>
            {
                arrow.AddChild("Shaft").Show(ArrowMesh.Value).Transform.LocalPosition = new(
                    0,
                    0,
                    -ArrowLength
                );
                var body = arrow.Add(
                    new RigidBody
                    {
                        IsKinematic = true,
                        UseGravity = true,
                        Mass = 1,
                    }
                );
                var tip = arrow.Add(new SphereCollider { Radius = 0.03f });
                return arrow.Add(new Ammo(tip, body));
            }
        );

    /// <summary>Another player's arrow: it flies but strikes nothing, since where it stops is told.</summary>
    public static Template<RigidBody> ReplayedArrow { get; } =
        Template.Of(
            "ReplayedArrow",
            arrow =>
            {
                arrow.AddChild("Shaft").Show(ArrowMesh.Value).Transform.LocalPosition = new(
                    0,
                    0,
                    -ArrowLength
                );
                return arrow.Add(new RigidBody { IsKinematic = true });
            }
        );

    public static Template Load(string name) =>
        name switch
        {
            Bow => Template.Of(Bow, BowObject),
            Pistol => Template.Of(Pistol, PistolObject),
            _ => Template.Of(name, spear => spear.Show(SpearMesh.Value)),
        };

    static void BowObject(SceneObject bow)
    {
        bow.Show(BowMesh.Value);
        var rest = bow.AddChild("ArrowRest").Transform;
        rest.LocalPosition = new(0, 0, -0.04f);
        var place = bow.AddChild("ArrowPlace");
        place.Tag = LongrangeShooter.ArrowPlaceTag;
        place.Transform.LocalPosition = new(0, 0, -0.04f);
        var line = bow.AddChild("String")
            .Add(new LineRenderer { Material = Bowstring, CastsShadows = false });
        bow.Add(
            new BowString(
                line,
                new Vector3(0, Tip.Y, Tip.Z) * BowScale,
                new Vector3(0, -Tip.Y, Tip.Z) * BowScale,
                new Vector3(0, 0, GripFront) * BowScale,
                place.Transform
            )
        );
        bow.Add(new LongrangeShooter(rest, [new AmmoTemplate(Arrow, FlyingArrow, NockedArrow)]));
        bow.Add(new BowShooterMultiplayer(NockedArrow, ReplayedArrow));
    }

    static void PistolObject(SceneObject pistol)
    {
        pistol.Show(PistolMesh.Value);
        var muzzle = pistol.AddChild("Muzzle").Transform;
        muzzle.LocalPosition = new(0, 0.075f, 0.2f);
        pistol.Add(new RifleShooter(muzzle));
        pistol.Add(new AnchorPoint(muzzle));
    }

    static void SpearOf(MeshBuilder m)
    {
        m.Painted(PaleWood)
            .Mottled(0.06f)
            .Tube(7, (new(0, -0.45f, 0), 0.014f), (new(0, 0.2f, 0.002f), 0.017f), (new(0, 0.9f, 0), 0.015f));
        for (var y = -0.08f; y <= 0.08f; y += 0.012f)
            m.Painted(Leather).Mottled(0.08f).At(0, y, 0).Turned(pitch: 7).Ring(0.019f, 0.006f, sides: 8);
        var head = m.At(0, 0.9f, 0);
        foreach (var slant in new[] { -30, 30 })
            head.Painted(Rope).At(0, 0.02f, 0).Turned(pitch: slant).Ring(0.02f, 0.005f, sides: 8);
        head.Painted(Steel)
            .Jittered(0.002f)
            .Loft(
                Blade(0.02f, 0.012f, 0.006f),
                Blade(0.08f, 0.038f, 0.01f),
                Blade(0.17f, 0.02f, 0.006f),
                Blade(0.23f, 0.001f, 0.001f)
            );
    }

    /// <summary>A flat blade across x, its thickness along z, at a height up the shaft.</summary>
    static Vector3[] Blade(float y, float width, float thickness) =>
        [new(width, y, 0), new(0, y, thickness), new(-width, y, 0), new(0, y, -thickness)];

    /// <summary>Smaller than life, so that the drawn bow leaves the cross-hair clear.</summary>
    const float BowScale = 0.72f;

    /// <summary>The upper limb's tip, where the string is tied, before the bow is scaled.</summary>
    static readonly Vector3 Tip = new(0, 0.54f, -0.01f);

    /// <summary>The front of the grip, which the arrow passes.</summary>
    const float GripFront = 0.012f;

    static void BowOf(MeshBuilder builder)
    {
        var m = builder.Scaled(BowScale);
        // Two limbs that curve forward from the grip and back at the tips.
        foreach (var limb in new[] { m, m.Scaled(1, -1, 1) })
            limb.Painted(DarkWood)
                .Mottled(0.08f)
                .Tube(
                    6,
                    (new(0, 0, GripFront), 0.02f),
                    (new(0, 0.18f, 0.05f), 0.016f),
                    (new(0, 0.36f, 0.045f), 0.012f),
                    (new(0, 0.5f, 0.005f), 0.008f),
                    (Tip, 0.006f)
                );
        Wrap(m.Painted(Leather), -0.06f, 0.06f, 0.024f);
    }

    static void PistolOf(MeshBuilder m)
    {
        // The grip leans back under the frame, and the barrel runs forward along +z.
        m.Painted(Wood)
            .Mottled(0.08f)
            .At(0, -0.01f, -0.015f)
            .Turned(pitch: -14)
            .Box(0.032f, 0.12f, 0.045f, bevel: 0.008f);
        m.Painted(Iron).At(0, 0.065f, 0.02f).Box(0.036f, 0.04f, 0.11f, bevel: 0.006f);
        m.Painted(Steel).At(0, 0.075f, 0.075f).Turned(pitch: 90).Cylinder(0.013f, 0.13f, sides: 10);
        m.Painted(Gold).At(0, 0.075f, 0.195f).Turned(pitch: 90).Ring(0.014f, 0.004f, sides: 10);
        m.Painted(Steel).At(0, 0.095f, -0.03f).Box(0.01f, 0.014f, 0.02f, bevel: 0.003f);
        m.Painted(Iron).At(0, 0.02f, 0.025f).Turned(pitch: 90).Ring(0.018f, 0.004f, sides: 8);
    }

    static void ArrowOf(MeshBuilder m)
    {
        // Along +z, from the nock at the origin to the point at the arrow's length.
        m.Painted(PaleWood).Tube(5, (new(0, 0, 0), 0.005f), (new(0, 0, ArrowLength - 0.04f), 0.005f));
        m.Painted(Stone)
            .Mottled(0.1f)
            .Tube(4, (new(0, 0, ArrowLength - 0.05f), 0.012f), (new(0, 0, ArrowLength), 0));
        foreach (var vane in Enumerable.Range(0, 3).Select(i => m.Painted(Coral).Turned(roll: 120 * i)))
            vane.Sheet(
                new(0, 0.005f, 0.02f),
                new(0, 0.02f, 0.04f),
                new(0, 0.02f, 0.11f),
                new(0, 0.005f, 0.12f)
            );
    }

    static void Wrap(MeshBuilder m, float from, float to, float radius)
    {
        for (var y = from; y <= to; y += 0.011f)
            m.Mottled(0.08f).At(0, y, 0.012f).Turned(pitch: 7).Ring(radius, 0.006f, sides: 8);
    }
}
