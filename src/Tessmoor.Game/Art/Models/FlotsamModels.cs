/*
 * Maps the id of each drifting thing to one or more looks, each a recipe that draws into a mesh
 * builder. A mesh is built when its Lazy is first read and then shared by whoever reads it again.
 * The recipes reuse one another: planks make up two of them, and the coconut borrows the palm
 * frond. Moves and turns chain from the outside in, so a part handed a moved builder draws in its
 * own space.
 */
using Tessmoor.Engine.Modelling;
using static Tessmoor.Game.Art.Palette;

namespace Tessmoor.Game.Art.Models;

/// <summary>What drifts by, larger than life to be told apart from the deck. The origin is on the waterline.</summary>
public static class FlotsamModels
{
    /// <summary>
    /// Keys are matched by exact case, and the indexer throws on an unknown id.
    /// </summary>
    public static IReadOnlyDictionary<string, Lazy<Mesh>[]> ById { get; } =
        new Dictionary<string, Lazy<Mesh>[]>
        {
            ["Plank"] = Variants(PlankPair, CrossedPlanks),
            ["Leaf"] = Variants(Frond, TwoFronds),
            ["Plastic"] = Variants(m => Canister(m, Coral), m => Canister(m, Palette.Canvas)),
            ["Log"] = Variants(Trunk),
            ["Seaweed"] = Variants(Kelp),
            ["Coconut"] = Variants(Coconuts),
            ["Barrel"] = Variants(m => Barrel(m, lean: 78), m => Barrel(m, lean: 24)),
            ["Crate"] = Variants(Crate),
        };

    static Lazy<Mesh>[] Variants(params Action<MeshBuilder>[] models) =>
        [.. models.Select(model => new Lazy<Mesh>(() => Mesh.Build(model)))];

    /// <summary>
    /// The nails' feet are sunk 0.005 into the top at 0.065, so 0.02 of each shows.
    /// </summary>
    static void Plank(MeshBuilder m, Color wood, float length)
    {
        m.Painted(wood).Mottled(0.06f).Box(0.28f, 0.13f, length, bevel: 0.025f);
        foreach (var end in m.Around(2))
            end.Painted(Iron).At(0.03f, 0.06f, length / 2 - 0.14f).Cylinder(0.028f, 0.025f, 6);
    }

    static void PlankPair(MeshBuilder m)
    {
        Plank(m.At(-0.15f, 0.03f, 0.08f), Wood, 1.4f);
        Plank(m.At(0.15f, 0.04f, -0.08f).Turned(yaw: 3), PaleWood, 1.25f);
        // The batten's underside, at 0.095, rests on the first plank and sinks 0.01 into the
        // second, which lies higher.
        m.Painted(DarkWood).At(0, 0.14f, 0.1f).Turned(yaw: 12).Box(0.74f, 0.09f, 0.17f, bevel: 0.02f);
    }

    static void CrossedPlanks(MeshBuilder m)
    {
        Plank(m.At(0, 0.02f, 0).Turned(yaw: -14), Wood, 1.45f);
        // Half a thickness each way puts the lower plank's top and this one's underside both at
        // 0.085 in the middle, where they cross.
        Plank(m.At(0, 0.15f, 0).Turned(pitch: -9, yaw: 22), PaleWood, 1.25f);
    }

    static void Frond(MeshBuilder m)
    {
        const int Pairs = 8;
        // The midrib as a curve over a share of its length: z runs from -0.75 to 0.75, and the
        // height peaks at about 0.28 near share 0.63 before the tip droops.
        static Vector3 Rib(float share) =>
            new(0, 0.02f + 0.26f * MathF.Sin(2.5f * share), 1.5f * share - 0.75f);

        m.Painted(Straw)
            .Tube(4, (Rib(-0.05f), 0.04f), (Rib(0.3f), 0.03f), (Rib(0.65f), 0.025f), (Rib(1), 0.01f));
        foreach (var half in m.BothSides())
            for (var pair = 0; pair < Pairs; pair++)
            {
                // Shares run from 0.12 to 0.9 in steps of about 0.11, less than the 0.13 a leaflet
                // covers on the rib, so their feet overlap and leave no gaps.
                var share = 0.12f + 0.78f * pair / (Pairs - 1);
                var tip = Rib(share) + new Vector3(0.52f * MathF.Sin(0.7f + 2 * share), -0.12f, 0.32f);
                half.Painted(Color.Lerp(Leaf, Straw, m.Between(0, 0.35f)))
                    .Sheet(Rib(share), Rib(share + 0.13f), tip);
            }
    }

    static void TwoFronds(MeshBuilder m)
    {
        Frond(m.At(-0.14f, 0, 0).Turned(yaw: -18).Scaled(0.9f));
        Frond(m.At(0.14f, 0.04f, 0).Turned(yaw: 22).Scaled(0.85f));
    }

    static void Canister(MeshBuilder m, Color plastic)
    {
        var can = m.At(0, 0.1f, 0).Turned(pitch: 52, roll: 10).Painted(plastic);
        can.Box(0.56f, 0.68f, 0.32f, bevel: 0.07f);
        // Slightly deeper than the can, so the label stands 0.01 out of the front and back only.
        can.Painted(Blue).Box(0.36f, 0.3f, 0.34f, bevel: 0.01f);
        can.Painted(Gold).At(0.16f, 0.33f, 0).Cylinder(0.08f, 0.13f);
        can.Tube(
            0.035f,
            5,
            new(-0.21f, 0.3f, 0),
            new(-0.18f, 0.46f, 0),
            new(0, 0.46f, 0),
            new(0.03f, 0.3f, 0)
        );
    }

    static void Trunk(MeshBuilder m)
    {
        var log = m.At(0, 0.08f, -0.75f).Turned(pitch: 90);
        log.Painted(DarkWood)
            .Mottled(0.14f)
            .Lathe(9, (0, 0), (0.25f, 0), (0.22f, 0.5f), (0.24f, 1), (0.2f, 1.5f), (0, 1.5f));
        // A pale core, narrower than the bark but 0.015 longer at either end, shows there as the
        // sawn wood.
        log.Painted(PaleWood).At(0, -0.015f, 0).Cylinder(0.2f, 1.53f, 9, topRadius: 0.16f);
        m.Painted(Bark).Tube(6, (new(0, 0.15f, 0.1f), 0.09f), (new(0.12f, 0.5f, 0.3f), 0.055f));
        m.Painted(Leaf)
            .At(0.12f, 0.48f, 0.3f)
            .Sheet(Vector3.Zero, new(0.2f, 0.02f, 0.02f), new(0.3f, 0.14f, 0.2f), new(0.06f, 0.1f, 0.16f));
    }

    static void Kelp(MeshBuilder m)
    {
        m.Painted(DarkLeaf).Mottled(0.15f).Jittered(0.04f).Scaled(1, 0.7f, 1).Sphere(0.32f);
        foreach (var strand in m.Around(7))
        {
            // Drawn once for each strand, because the bladder below must sit on the same arch as
            // the strand that carries it.
            var (bend, arch) = (m.Within(0.14f), m.Between(0.18f, 0.34f));
            strand
                .Painted(Color.Lerp(DarkLeaf, Straw, m.Between(0, 0.45f)))
                .Tube(
                    4,
                    (new(0, 0.1f, 0), 0.04f),
                    (new(bend, arch, 0.25f), 0.08f),
                    (new(-bend, 0.04f, 0.48f), 0.07f),
                    (new(bend, 0.06f, 0.7f), 0)
                );
            strand.Painted(Gold).At(bend, arch + 0.08f, 0.22f).Sphere(0.055f, detail: 0);
        }
    }

    static void Coconuts(MeshBuilder m)
    {
        var nut = m.At(0, 0.13f, 0).Turned(pitch: -35);
        nut.Painted(Leather).Mottled(0.14f).Scaled(1, 1, 1.12f).Sphere(0.3f);
        // This turn lays the ring of eyes around the nut's z end; each is sunk in the shell and
        // stands out by less than its radius.
        foreach (var eye in nut.Turned(pitch: 90).Around(3))
            eye.Painted(Charcoal).At(0, 0.3f, 0.08f).Sphere(0.04f, detail: 0);
        Frond(m.At(0, 0.3f, -0.3f).Turned(pitch: -15, yaw: 180).Scaled(0.4f));
    }

    /// <summary>
    /// The innermost move takes the mesh down by half its height before it is scaled and turned, so
    /// it leans about that point and not about its origin.
    /// </summary>
    static void Barrel(MeshBuilder m, float lean) =>
        m.At(0, 0.08f, 0)
            .Turned(pitch: lean)
            .Scaled(1.2f)
            .At(0, -BarrelModel.Height / 2, 0)
            .Add(BarrelModel.Mesh);

    static void Crate(MeshBuilder m)
    {
        var crate = m.At(0, 0.12f, 0).Turned(pitch: 7, roll: -6);
        crate.Painted(Bark).Box(0.74f, 0.66f, 0.74f);
        var slats = crate.Painted(Teal).Mottled(0.08f);
        for (var slat = -1; slat <= 1; slat++)
        {
            // Slats are 0.23 wide at steps of 0.26, and the dark box behind shows through the gaps
            // of 0.03.
            slats.At(0.26f * slat, 0.34f, 0).Box(0.23f, 0.05f, 0.78f, bevel: 0.012f);
            foreach (var side in slats.Around(4))
                side.At(0, 0.23f * slat, 0.38f).Box(0.78f, 0.2f, 0.05f, bevel: 0.012f);
        }
        foreach (var corner in crate.Around(4))
        {
            // Posts reach 0.42 and so cover the slats' ends, which stop at 0.39, and their faces
            // at 0.405.
            corner.Painted(PaleWood).At(0.37f, 0, 0.37f).Box(0.1f, 0.68f, 0.1f);
            corner.Painted(Gold).At(0.35f, 0.31f, 0.35f).Box(0.18f, 0.16f, 0.18f, bevel: 0.025f);
        }
    }
}
