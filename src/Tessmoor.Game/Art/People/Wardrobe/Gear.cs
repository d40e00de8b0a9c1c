/*
 * Models what is worn round the neck, at the belt and on the back, as steps chained on a Look.
 * Sizes and places come from the wearer's build, so that a thing neither sinks into a broad body
 * nor floats off a slim one. OnBack and OnChest supply the starting points on the body's surface.
 * Moving, turning or painting a builder yields another and leaves the first where it was, which is
 * why steps can return to m for each new part.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.People.Wardrobe;

/// <summary>What hangs about the neck, from the belt and on the back.</summary>
static class Gear
{
    extension(Look look)
    {
        public Look Scarf(Color cloth) =>
            look.OnTrunk(
                cloth,
                m =>
                {
                    // A ring round the neck, tipped forward, and below it a triangle on the chest
                    // for the hanging corner.
                    m.At(0, 0.415f, 0.005f).Turned(pitch: 12).Ring(0.115f, 0.075f, 8);
                    look.OnChest(m, 0, 0.37f)
                        .Turned(pitch: -14)
                        .Slab(0.03f, (-0.085f, 0.02f), (0.085f, 0.02f), (0.01f, -0.12f));
                }
            );

        /// <summary>A shaggy collar of fur or leaves.</summary>
        public Look Ruff(Color pelt) =>
            look.OnTrunk(
                pelt,
                m =>
                {
                    // The outer scale squeezes the circle of tufts into an oval of the body's
                    // width and depth. The inner 4 makes up for the shrinking: with a chest of
                    // 0.18, (0.18 + 0.07) * 4 = 1, so a tuft keeps its thickness sideways. The
                    // closing radius of 0 gives it a point.
                    foreach (
                        var tuft in m.Mottled(0.1f)
                            .Scaled(look.Build.Chest + 0.07f, 1, look.Build.Depth + 0.07f)
                            .Around(12)
                    )
                        tuft.Scaled(4, 1, 4)
                            .Tube(
                                4,
                                (new(0, 0.43f, 0.08f), 0.04f),
                                (new(0, 0.4f, 0.19f), 0.062f),
                                (new(0, 0.29f, 0.28f), 0)
                            );
                }
            );

        public Look Necklace(Color bead) =>
            look.OnTrunk(
                bead,
                m =>
                {
                    // Five beads on a curve: x runs from -0.08 to 0.08, and heights are 0.3 in the
                    // middle, then 0.317 and 0.368. OnChest looks up the depth at each height, so
                    // the string follows the chest.
                    for (var i = -2; i <= 2; i++)
                        look.OnChest(m, i * 0.04f, 0.3f + i * i * 0.017f).Sphere(i == 0 ? 0.034f : 0.021f, 0);
                }
            );

        public Look Cape(Color cloth, Color lining) =>
            look.On(
                Joint.Spine,
                Region.Back,
                m =>
                {
                    // Six panels between seven lines, -3 to 3. Each panel shares a line with the
                    // next, so the cloth has no gaps.
                    for (var i = -3; i < 3; i++)
                    {
                        Vector3[] fold = [Top(i), Top(i + 1), Hem(i + 1), Hem(i)];
                        // The same corners in reverse order face the other way, which gives the
                        // inside its own colour.
                        m.Painted(cloth).Face(fold).Painted(lining).Face([.. Enumerable.Reverse(fold)]);
                    }

                    // The square of i brings the edges forward round the shoulders: 9 * 0.008 =
                    // 0.072 at either end.
                    Vector3 Top(int i) =>
                        new(i * look.Build.Chest / 3, 0.41f, i * i * 0.008f - look.Build.Depth - 0.02f);
                    // Odd lines hang 0.05 further back, which makes the pleats. The bit test also
                    // holds for negative odd numbers, where i % 2 would give -1, so left and right
                    // match.
                    Vector3 Hem(int i) =>
                        new(
                            i * (look.Build.Chest + 0.17f) / 3,
                            -0.45f,
                            i * i * 0.012f - look.Build.Depth - 0.17f - (i & 1) * 0.05f
                        );
                }
            );

        // Hangs at the front left of the belt, its place taken from waist and depth.
        public Look Pouch(Color leather) =>
            look.OnTrunk(
                leather,
                m =>
                    m.At(-look.Build.Waist * 0.75f, -0.08f, look.Build.Depth + 0.02f)
                        .Turned(yaw: -25)
                        .Box(0.115f, 0.12f, 0.07f, 0.02f)
                        .Painted(Palette.Gold)
                        .At(0, 0.015f, 0.036f)
                        .Sphere(0.016f, 0)
            );

        public Look Backpack(Color canvas, Color bedroll) =>
            look.OnBack(
                canvas,
                m =>
                {
                    // The pack is 0.2 deep and centred 0.1 behind the back, so its front just
                    // touches the body. The pocket's centre lies 0.01 beyond the rear face,
                    // leaving it partly sunk in.
                    m.At(0, 0, -0.1f)
                        .Box(0.34f, 0.36f, 0.2f, 0.04f)
                        .Painted(canvas.Shaded(0.8f))
                        .At(0, -0.05f, -0.11f)
                        .Box(0.2f, 0.15f, 0.06f, 0.02f);
                    // A cylinder grows from its base along y, so the roll of 90 lays it from x 0.3
                    // to -0.3. Its underside, at 0.25 - 0.085 = 0.165, rests slightly inside the
                    // pack's top at 0.18.
                    m.Painted(bedroll).At(0.3f, 0.25f, -0.17f).Turned(roll: 90).Cylinder(0.085f, 0.6f);
                }
            );

        public Look AirTanks(Color paint) =>
            look.OnBack(
                paint,
                m =>
                {
                    // The profile is pairs of radius and height, starting and ending at radius 0
                    // to close the tank. At x 0.09 with radius 0.085 the two tanks barely miss
                    // each other, and their bands, at 0.09, meet in the middle.
                    foreach (var side in m.BothSides())
                        side.At(0.09f, -0.2f, -0.09f)
                            .Lathe(
                                8,
                                (0, 0),
                                (0.085f, 0.02f),
                                (0.085f, 0.36f),
                                (0.03f, 0.43f),
                                (0.03f, 0.48f),
                                (0, 0.48f)
                            )
                            .Painted(Palette.Charcoal)
                            .At(0, 0.22f, 0)
                            .Cylinder(0.09f, 0.04f);
                }
            );

        public Look Quiver(Color fletching) =>
            look.OnBack(
                Palette.Leather,
                m =>
                {
                    // Leans so that its mouth, widened from 0.055 to 0.07, comes up behind the
                    // right shoulder.
                    var quiver = m.At(-0.1f, -0.18f, -0.09f)
                        .Turned(roll: -36)
                        .Cylinder(0.055f, 0.48f, 6, 0.07f);
                    // The shafts start at 0.45, just inside the mouth at 0.48, so their lower ends
                    // stay hidden.
                    foreach (var arrow in quiver.Around(3))
                        arrow
                            .Painted(fletching)
                            .Tube(
                                4,
                                (new(0, 0.45f, 0.03f), 0.008f),
                                (new(0, 0.58f, 0.04f), 0.008f),
                                (new(0, 0.62f, 0.045f), 0.034f),
                                (new(0, 0.72f, 0.055f), 0.02f)
                            );
                }
            );

        /// <summary>Slung on the back, its hilt over the shoulder.</summary>
        public Look Blade(Color hilt) =>
            look.OnBack(
                Palette.Steel,
                m =>
                    m.At(-0.24f, 0.3f, -0.06f)
                        .Turned(roll: 38)
                        .Slab(0.02f, (-0.03f, 0), (0.03f, 0), (0.05f, -0.52f), (-0.03f, -0.68f))
                        .Painted(Palette.Gold)
                        .Box(0.16f, 0.035f, 0.05f)
                        .Painted(hilt)
                        .Cylinder(0.024f, 0.17f, 5)
                        .Painted(Palette.Gold)
                        .At(0, 0.18f, 0)
                        .Sphere(0.036f, 0)
            );

        /// <summary>A rod over the shoulder, with the day's catch still on it.</summary>
        public Look FishingRod() =>
            look.OnBack(
                Palette.DarkWood,
                m =>
                {
                    // Shared by the rod's end and the line, so that they meet. The line drops
                    // straight from it, from 0.78 to 0.55, and the fish hangs there.
                    var tip = new Vector3(0.52f, 0.78f, -0.08f);
                    m.Tube(
                        4,
                        (new(-0.15f, -0.25f, -0.03f), 0.022f),
                        (new(0.3f, 0.55f, -0.12f), 0.016f),
                        (tip, 0.008f)
                    );
                    Fish(
                        m.Painted(Palette.Foam)
                            .Tube(0.004f, 3, tip, tip with { Y = 0.55f })
                            .Painted(Palette.Coral)
                            .At(tip with { Y = 0.55f })
                    );
                }
            );

        public Look Creel() =>
            look.OnBack(
                Palette.Straw,
                m =>
                {
                    // The profile ends at height 0.36, below the rim's 0.4, which makes the top
                    // look hollow without modelling an inside.
                    m.Mottled(0.12f)
                        .At(0, -0.18f, -0.16f)
                        .Lathe(
                            9,
                            (0, 0),
                            (0.13f, 0),
                            (0.17f, 0.14f),
                            (0.19f, 0.28f),
                            (0.21f, 0.4f),
                            (0, 0.36f)
                        );
                    // Fish hang down from the mouth, so a roll of 140 points the tail up and
                    // outward. The mouth, at 0.15, is hidden below the basket's rim at 0.22.
                    Fish(m.Painted(Palette.Blue).At(0.14f, 0.15f, -0.16f).Turned(roll: 140).Scaled(1.35f));
                    Fish(m.Painted(Palette.Coral).At(-0.14f, 0.15f, -0.16f).Turned(roll: -140).Scaled(1.35f));
                }
            );

        // The fin is outlined in x and y; the yaw of 90 turns its x to run front to back, so it
        // stands upright in line with the tail. It starts at z -0.36, inside the tube's end at
        // -0.38.
        public Look SharkTail(Color hide) =>
            look.OnBack(
                hide,
                m =>
                    m.Tube(
                            6,
                            (new(0, -0.12f, 0.06f), 0.15f),
                            (new(0, -0.33f, -0.17f), 0.1f),
                            (new(0, -0.36f, -0.38f), 0.035f)
                        )
                        .At(0, -0.36f, -0.36f)
                        .Turned(yaw: 90)
                        .Slab(0.035f, (0, 0.04f), (0.17f, 0.22f), (0.1f, 0), (0.15f, -0.15f), (0, -0.04f))
            );

        /// <summary>On the left shoulder.</summary>
        public Look Bird(Color plumage, Color wings) =>
            look.OnTrunk(
                plumage,
                m =>
                {
                    // Stands 0.1 beyond the chest's width, so a broader wearer carries it further
                    // out.
                    var bird = m.At(-look.Build.Chest - 0.1f, 0.4f, 0).Turned(yaw: -15);
                    bird.Tube(
                        6,
                        (new(0, -0.05f, -0.16f), 0.01f),
                        (new(0, 0.04f, -0.03f), 0.05f),
                        (new(0, 0.11f, 0), 0.058f),
                        (new(0, 0.17f, 0.015f), 0.035f)
                    );
                    bird.At(0, 0.2f, 0.02f)
                        .Sphere(0.054f)
                        .Painted(Palette.Gold)
                        .Spike(new(0, 0, 0.04f), new(0, -0.03f, 0.11f), 0.026f);
                    foreach (var side in bird.BothSides())
                    {
                        side.Painted(wings)
                            .At(0.05f, 0.08f, -0.02f)
                            .Turned(pitch: 25)
                            .Scaled(0.35f, 1.2f, 0.8f)
                            .Sphere(0.065f, 0);
                        // The eye's centre is about 0.05 from the head's, whose radius is 0.054,
                        // so the bead is half sunk and shows as a small bump.
                        side.Painted(Palette.Charcoal).At(0.032f, 0.215f, 0.056f).Sphere(0.012f, 0);
                    }
                }
            );

        // Takes the trunk's depth at the given height and adds 0.022 to stay clear of it. Pass a
        // builder still at the trunk's origin, or x and y will count from somewhere else.
        MeshBuilder OnChest(MeshBuilder m, float x, float y) =>
            m.At(x, y, look.Build.TrunkAt(y).Depth + 0.022f);

        // Starts at the surface of the back, 0.2 above the spine joint. Negative z leads away from
        // the body, so models go there to stay outside it.
        internal Look OnBack(Color color, Action<MeshBuilder> model) =>
            look.On(Joint.Spine, Region.Back, m => model(m.Painted(color).At(0, 0.2f, -look.Build.Depth)));
    }

    /// <summary>Hangs by its mouth from the origin.</summary>
    static void Fish(MeshBuilder m) =>
        m.Scaled(1, 1, 0.5f)
            .Tube(6, (default, 0.01f), (new(0, -0.07f, 0), 0.055f), (new(0, -0.19f, 0), 0.015f))
            .Slab(0.02f, (0, -0.17f), (0.06f, -0.26f), (0, -0.235f), (-0.06f, -0.26f));
}
