/*
 * Models the held tools in code and hands them out by name as templates. Each name maps to a lazy
 * mesh, built when first needed and shared from then on. The hooks are put together from HookGrip
 * and Prong, the axes and the hammer from Haft, Wrap and a head set near the top of the shaft.
 * Where a builder reports IsPlain, the shared pieces and the coil are modelled with less detail.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using static Tessmoor.Game.Art.Palette;

namespace Tessmoor.Game.Art.Arms;

/// <summary>
/// What hands hold, life size. The origin is the middle of the grip, the shaft runs up y, and the edge or the point
/// faces +z.
/// </summary>
public static class ToolModels
{
    /// <summary>
    /// The keys are both what Names lists and what Load can find, so a new tool needs an entry here
    /// and a method to model it. A name that is not here fails on the lookup in Load.
    /// </summary>
    static readonly Dictionary<string, Lazy<Mesh>> Meshes = new()
    {
        ["Hook"] = Modelled(Hook),
        ["HookBone"] = Modelled(BoneHook),
        ["MetalHook"] = Modelled(Grapnel),
        ["Axe"] = Modelled(StoneAxe),
        ["BigAxe"] = Modelled(SteelAxe),
        ["Hammer"] = Modelled(Hammer),
    };

    /// <summary>Where a hook's line is tied.</summary>
    public static readonly Vector3 Eye = new(0, -0.1f, 0);

    public static IEnumerable<string> Names => Meshes.Keys;

    /// <summary>Turns of rope that hang from a left fist; far off, each turn of fewer sides.</summary>
    public static Mesh Coil { get; } =
        Mesh.Build(m =>
        {
            // Each turn is wider than the last but is also shifted further out, so the near edges
            // stay together where the fist holds them: at 0.062 - 0.06 = 0.002 for the first and
            // 0.082 - 0.084 = -0.002 for the fifth. Only the far sides spread.
            var (sides, facets) = m.IsPlain ? (8, 3) : (14, 5);
            for (var turn = 0; turn < 5; turn++)
                m.Painted(Color.Lerp(Rope, Wood, turn % 2 * 0.35f))
                    .Mottled(0.06f)
                    .At(0, (turn - 2) * 0.004f, 0)
                    .Turned(yaw: (turn - 2) * 5)
                    .At(0.062f + turn * 0.005f, 0, 0)
                    .Turned(pitch: 90)
                    .Ring(0.06f + turn * 0.006f, 0.008f, sides, facets);
        });

    public static Template Load(string name) => Template.Of(name, tool => tool.Show(Meshes[name].Value));

    static Lazy<Mesh> Modelled(Action<MeshBuilder> model) => new(() => Mesh.Build(model));

    static void Hook(MeshBuilder m)
    {
        HookGrip(m, Rope, Stone);
        Prong(m.Painted(Color.Lerp(Stone, Steel, 0.4f)).Mottled(0.05f), 0.014f, 0.058f);
    }

    static void BoneHook(MeshBuilder m)
    {
        HookGrip(m, Leather, Iron);
        var bone = m.Painted(Bone).Mottled(0.05f);
        Prong(bone, 0.018f, 0.066f);
        bone.At(0, 0.09f, 0).Sphere(0.025f);
        // Thorns down the back of the shank, away from the point: each leans 0.025 downwards and
        // tapers to nothing.
        foreach (var y in new[] { 0.13f, 0.165f, 0.2f })
            bone.Tube(4, (new(0, y, -0.008f), 0.012f), (new(0, y - 0.025f, -0.042f), 0));
    }

    static void Grapnel(MeshBuilder m)
    {
        HookGrip(m, Charcoal, Steel);
        // Three prongs spaced evenly round the shaft, thinner and tighter than the single ones of
        // the other hooks.
        foreach (var side in m.Painted(Steel).Around(3))
            Prong(side.At(0, 0, 0.004f), 0.0105f, 0.043f);
        m.Painted(Gold).At(0, 0.07f, 0).Cylinder(0.024f, 0.018f).At(0, 0.085f, 0).Cylinder(0.02f, 0.02f);
    }

    static void HookGrip(MeshBuilder m, Color wrapping, Color eye)
    {
        // The moves add up: the ring's centre is at -0.075 - 0.014 = -0.089 and its radius is
        // 0.016, so it reaches down to -0.105 and encloses Eye, at -0.1. Move the ring and Eye
        // together, or the line is tied to nothing.
        m.Painted(eye)
            .At(0, -0.075f, 0)
            .Cylinder(0.012f, 0.15f)
            .At(0, -0.014f, 0)
            .Turned(roll: 90)
            .Ring(0.016f, 0.005f, m.IsPlain ? 6 : 10, m.IsPlain ? 3 : 4);
        Wrap(m.Painted(wrapping), -0.06f, 0.075f, 0.014f);
    }

    /// <summary>A shank that bends over into a barbed point; far off, of fewer sides and bends.</summary>
    static void Prong(MeshBuilder m, float girth, float bend)
    {
        const float Top = 0.19f;
        var steps = m.IsPlain ? 3 : 6;
        // Half a circle from the top of the shank, over and forward to z = 2 * bend, thinning to
        // 0.76 of the girth. The extra step includes both ends. With a bend of 0.058 it rises from
        // 0.19 to 0.248 and comes down at z 0.116; the plain form has no step at the crown and
        // stays a little lower.
        var arc = Enumerable
            .Range(0, steps + 1)
            .Select(step => (Angle: step * MathF.PI / steps, Girth: girth * (1 - step * 0.24f / steps)))
            .Select(at =>
                (new Vector3(0, Top + bend * MathF.Sin(at.Angle), bend * (1 - MathF.Cos(at.Angle))), at.Girth)
            );
        var tip = new Vector3(0, Top - bend * 1.15f, bend * 1.8f);
        // The shank starts at 0.06, inside the grip that ends at 0.075, so no gap shows between
        // them.
        m.Tube(m.IsPlain ? 4 : 6, [(new(0, 0.06f, 0), girth), .. arc, (tip, 0)]);
        // The barb leaves the point a little above its tip and runs up and back towards the shank,
        // from z 1.86 to 1.45 times the bend.
        m.Tube(
            4,
            (tip + new Vector3(0, bend * 0.4f, bend * 0.06f), girth * 0.45f),
            (new(0, Top - bend * 0.2f, bend * 1.45f), 0)
        );
    }

    static void StoneAxe(MeshBuilder m)
    {
        Haft(m.Painted(DarkWood), 0.3f);
        Wrap(m.Painted(Rope), 0.05f, 0.075f, 0.017f);
        var head = m.At(0, 0.24f, 0.006f);
        head.Painted(Stone)
            .Mottled(0.1f)
            .Jittered(0.004f)
            .Loft(
                Section(-0.06f, 0.014f, 0.02f),
                Section(-0.035f, 0.027f, 0.035f),
                Section(0.04f, 0.027f, 0.04f),
                Section(0.09f, 0.015f, 0.056f)
            );
        // The pale edge begins with the very section that ends the stone, at z 0.09; change the
        // two together or the edge comes away from the head.
        head.Painted(Color.Lerp(Stone, Foam, 0.4f))
            .Mottled(0.08f)
            .Jittered(0.004f)
            .Loft(Section(0.09f, 0.015f, 0.056f), Section(0.125f, 0.002f, 0.052f));
        // Lashings that cross over the head in two mirrored pairs, flattened along x to lie closer
        // to it.
        foreach (var slant in new[] { -58, -46, 46, 58 })
            head.Painted(Rope).Mottled(0.08f).Turned(pitch: slant).Scaled(0.72f, 1, 1).Ring(0.045f, 0.0055f);
    }

    static void SteelAxe(MeshBuilder m)
    {
        Haft(m.Painted(Coral), 0.34f);
        Wrap(m.Painted(Leather), -0.07f, 0.08f, 0.016f);
        var head = m.At(0, 0.285f, 0.008f);
        head.Painted(Iron).Box(0.046f, 0.07f, 0.085f, bevel: 0.008f);
        // The blade starts within the iron block, and its sections sink from 0 to -0.018 as they
        // widen, so the edge hangs lower than the head. The Foam edge repeats its last section.
        head.Painted(Steel)
            .Loft(
                Section(0.03f, 0.018f, 0.03f),
                Section(0.075f, 0.013f, 0.042f, -0.006f),
                Section(0.125f, 0.008f, 0.08f, -0.018f)
            );
        head.Painted(Foam)
            .Loft(Section(0.125f, 0.008f, 0.08f, -0.018f), Section(0.152f, 0.001f, 0.076f, -0.018f));
        foreach (var side in head.Painted(Gold).BothSides())
            side.At(0.022f, 0, 0).Sphere(0.008f, detail: 0);
    }

    static void Hammer(MeshBuilder m)
    {
        Haft(m.Painted(Wood), 0.245f);
        Wrap(m.Painted(Teal), -0.06f, 0.075f, 0.016f);
        var head = m.At(0, 0.2f, 0.006f);
        head.Painted(Iron).Box(0.046f, 0.052f, 0.08f, bevel: 0.008f);
        // The turn lays the lathe's axis along +z, which puts the striking face at z 0.084; the
        // claws run the other way, to z -0.1, dropping and thinning as they go.
        head.Painted(Steel)
            .Turned(pitch: 90)
            .Lathe(8, (0.018f, 0.035f), (0.03f, 0.055f), (0.03f, 0.078f), (0.024f, 0.084f), (0, 0.084f));
        foreach (var claw in head.Painted(Steel).BothSides())
            claw.Tube(
                4,
                (new(0.01f, 0.005f, -0.03f), 0.016f),
                (new(0.012f, -0.002f, -0.068f), 0.012f),
                (new(0.014f, -0.035f, -0.1f), 0.002f)
            );
    }

    /// <summary>
    /// Only the last section follows top, so a longer haft stretches above 0.11 and the grip stays
    /// as it is. Top has to be greater than 0.11.
    /// </summary>
    static void Haft(MeshBuilder m, float top) =>
        m.Mottled(0.06f)
            .Tube(
                7,
                (new(0, -0.1f, 0.004f), 0.021f),
                (new(0, -0.075f, 0), 0.016f),
                (new(0, 0.11f, -0.003f), 0.0155f),
                (new(0, top, 0.01f), 0.018f)
            );

    /// <summary>
    /// Turns of a cord round a grip; in a plain form, one band where they lie. Only a turn's outer half is
    /// modelled: the grip and the turns beside it hide the inner.
    /// </summary>
    static void Wrap(MeshBuilder m, float from, float to, float radius)
    {
        const float Cord = 0.006f;
        if (m.IsPlain)
        {
            // Reaches half a cord beyond each end and as far out as the cord does, so the outline
            // matches the detailed turns.
            m.Mottled(0.08f).At(0, from - 0.003f, 0).Cylinder(radius + 0.003f, to - from + 0.006f, sides: 8);
            return;
        }
        // From -0.06 to 0.075 this lays 13 turns, the last at 0.072, since the next would pass the
        // end.
        for (var y = from; y <= to; y += 0.011f)
            m.Mottled(0.08f)
                .At(0, y, 0)
                .Turned(pitch: 7)
                .Lathe(8, (radius, -Cord / 2), (radius + Cord / 2, 0), (radius, Cord / 2));
    }

    /// <summary>A cut across a blade, by its half-thickness and half-height.</summary>
    static Vector3[] Section(float z, float thickness, float height, float y = 0) =>
        [
            new(thickness, y - height * 0.6f, z),
            new(thickness, y + height * 0.6f, z),
            new(0, y + height, z),
            new(-thickness, y + height * 0.6f, z),
            new(-thickness, y - height * 0.6f, z),
            new(0, y - height, z),
        ];
}
