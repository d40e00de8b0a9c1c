/*
 * Adds home-made gear to a Look: a helm, ribs, patched trousers, plates, toe caps and packs. Each
 * method gives a body part, a colour and a lambda that builds the shape to one of Look's attaching
 * methods, or to Hatted from Hats, and returns the Look for chaining. Parts that must follow the
 * body, such as ribs, straps and the rope belt, take their measures from look.Build; the others
 * use fixed sizes.
 */
namespace Tessmoor.Game.Art.People.Wardrobe;

/// <summary>The details of what players make for themselves.</summary>
static class Handiwork
{
    extension(Look look)
    {
        public Look KettleHelm() =>
            look.Hatted(
                Palette.Steel,
                m =>
                {
                    var helm = m.At(0, 0.345f, 0).Turned(pitch: -7);
                    helm.Lathe(
                        12,
                        (0, 0),
                        (0.35f, -0.025f),
                        (0.35f, -0.005f),
                        (0.28f, 0.03f),
                        (0.26f, 0.14f),
                        (0.15f, 0.235f),
                        (0, 0.26f)
                    );
                    // The rivets are placed from helm, so they share its tilt. At height 0.07 the
                    // wall's radius is about 0.273, so centres at 0.272 leave the rivets half
                    // sunk. Change the profile and this radius must follow.
                    foreach (var rivet in helm.Painted(Palette.Iron).Around(10))
                        rivet.At(0, 0.07f, 0.272f).Sphere(0.02f, 0);
                }
            );

        public Look Ribs() =>
            look.OnTrunk(
                Palette.Bone,
                m =>
                {
                    foreach (var side in m.BothSides())
                    foreach (var facing in (int[])[1, -1])
                        for (var y = 0.13f; y < 0.36f; y += 0.075f)
                        {
                            // The trunk is measured anew at each height, so the ribs follow its
                            // shape; 0.008 holds them off the surface.
                            var trunk = look.Build.TrunkAt(y);
                            var z = facing * (trunk.Depth + 0.008f);
                            side.Tube(
                                0.018f,
                                4,
                                new Vector3(0.018f, y, z),
                                new(trunk.Width * 0.68f, y - 0.015f, z),
                                new(trunk.Width, y - 0.04f, z * 0.55f)
                            );
                        }
                }
            );

        // The second cuff, in the look's complexion, shows as bare leg below the rolled lining.
        // The patch moves out with the root of Limbs, so that it stays on thicker thighs: 0.07 at
        // 1, 0.084 at 1.44.
        public Look RolledAndPatched(Color lining, Color patch) =>
            look.OnLegs(
                    Joint.RightShin,
                    Region.Legs,
                    lining,
                    m => m.Cuff(0.02f, 0.08f, 0.055f).Painted(look.Complexion).Cuff(0.07f, 0.066f, 0.2f)
                )
                .On(
                    Joint.RightThigh,
                    Region.Legs,
                    m =>
                        m.Painted(patch)
                            .At(0, -0.16f, 0.07f * MathF.Sqrt(look.Build.Limbs))
                            .Turned(roll: 12)
                            .Box(0.07f, 0.08f, 0.025f)
                )
                .On(
                    Joint.Hips,
                    Region.Legs,
                    m =>
                        m.Painted(Palette.Rope)
                            .Shell(Waistband(look.Build, -0.01f), Waistband(look.Build, 0.02f))
                );

        public Look KneePlates() =>
            look.OnLegs(
                    Joint.RightShin,
                    Region.Legs,
                    Palette.Steel,
                    m => m.At(0, 0, 0.06f).Box(0.12f, 0.12f, 0.06f, 0.025f)
                )
                .OnLegs(
                    Joint.RightThigh,
                    Region.Legs,
                    Palette.Steel,
                    m => m.At(0.01f, -0.12f, 0.07f).Box(0.11f, 0.11f, 0.035f, 0.012f)
                );

        public Look ToeCaps() =>
            look.OnLegs(
                Joint.RightFoot,
                Region.Feet,
                Palette.Steel,
                m => m.At(0, -0.037f, 0.112f).Box(0.142f, 0.095f, 0.095f, 0.028f)
            );

        public Look Rucksack(Color canvas, Color flap, float size) =>
            look.OnBack(
                    canvas,
                    m =>
                    {
                        // Scaled comes before At, so the offset grows with the bag. Its centre is
                        // half its depth behind the origin, which keeps the near face at z 0 for
                        // any size. The flap and pockets branch from bag and scale with it.
                        var bag = m.Scaled(size).At(0, -0.01f, -0.1f).Box(0.34f, 0.36f, 0.2f, 0.05f);
                        bag.Painted(flap)
                            .At(0, 0.115f, -0.008f)
                            .Box(0.35f, 0.15f, 0.215f, 0.04f)
                            .Painted(Palette.Gold)
                            .At(0, -0.06f, -0.11f)
                            .Box(0.05f, 0.06f, 0.02f);
                        var pockets = bag.Painted(canvas.Shaded(0.8f));
                        pockets.At(0, -0.09f, -0.11f).Box(0.2f, 0.12f, 0.05f, 0.02f);
                        // Side pockets need a size above 1; at exactly 1 the empty list skips the
                        // loop.
                        foreach (var side in size > 1 ? pockets.BothSides() : [])
                            side.At(0.18f, -0.07f, 0).Box(0.06f, 0.15f, 0.12f, 0.02f);
                    }
                )
                .On(
                    Joint.Spine,
                    Region.Back,
                    m =>
                    {
                        // The straps are sized from the build and not from the bag, so they fit
                        // the wearer at any size. They run from the back over the shoulder, out
                        // past the belly and in to the waist.
                        var (x, z) = (look.Build.Chest * 0.68f, look.Build.Depth + 0.02f);
                        foreach (var side in m.Painted(flap).BothSides())
                            side.Tube(
                                0.022f,
                                4,
                                new Vector3(x, 0.36f, -z),
                                new(x, 0.425f, 0),
                                new(x, 0.36f, z),
                                new(x, 0.2f, z + look.Build.Belly),
                                new(look.Build.Waist + 0.02f, 0.08f, z * 0.5f)
                            );
                    }
                );

        // The cylinder grows from its base, and roll 90 points it towards negative x. Starting at
        // 0.28, half of its 0.56 length, centres it on the back.
        public Look Bedroll(Color blanket) =>
            look.OnBack(blanket, m => m.At(0.28f, -0.3f, -0.15f).Turned(roll: 90).Cylinder(0.08f, 0.56f));
    }

    static Level Waistband(Build build, float y) => new(y, build.Waist + 0.016f, build.Depth + 0.014f);
}
