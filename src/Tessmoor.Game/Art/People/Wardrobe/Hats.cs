/*
 * Models hats and head ornaments on a Look, each through Hatted, which paints the builder in the
 * main colour and attaches the shape to the head joint. Within a lambda, Painted colours what is
 * built after it, so trims follow the body of the hat or branch off with their own paint. At and
 * Turned leave the builder they are called on where it was, so several parts can start from the
 * same m. Brimmed, cone and three-cornered hats share the tilted frame from Perched, and the two
 * cloth bands share Knot.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.People.Wardrobe;

static class Hats
{
    extension(Look look)
    {
        // Knot takes the builder that Circlet returns and so ties in the same cloth. It returns
        // nothing, so it has to end the chain.
        public Look Headband(Color cloth) => look.Hatted(cloth, m => Knot(m.Circlet(0.325f, 0.375f, 0.034f)));

        public Look Bandana(Color cloth) =>
            look.Hatted(cloth, m => Knot(m.Skullcap(0.335f, 0.28f, 0.22f, 0.042f)));

        public Look Beanie(Color wool) =>
            look.Hatted(
                wool,
                m =>
                {
                    m.Skullcap(0.35f, 0.33f, 0.33f, 0.045f)
                        .Painted(wool.Shaded(0.82f))
                        .Circlet(0.325f, 0.395f, 0.058f);
                    m.Painted(Palette.Canvas).At(0, 0.535f, 0).Sphere(0.06f, 0);
                }
            );

        /// <param name="droop">How far the brim's edge hangs; below zero it turns up.</param>
        public Look BrimmedHat(Color felt, Color band, float brim, float crown, float droop = 0) =>
            look.Hatted(
                felt,
                m =>
                    Perched(m)
                        .Lathe(
                            12,
                            (0, 0),
                            (0.24f, 0),
                            (brim, -droop),
                            (brim, 0.018f - droop),
                            (0.28f, 0.025f),
                            (0.235f, crown * 0.85f),
                            (0.13f, crown),
                            (0, crown * 0.95f)
                        )
                        .Painted(band)
                        .Lathe(12, (0.29f, 0.02f), (0.275f, 0.075f), (0.2f, 0.075f))
            );

        // The trim ring has the rim's own radius, height and 14 sides, so their corners meet. The
        // second At counts from the ring: -0.02 + 0.27 puts the knob at 0.25, the tip of the cone.
        public Look ConeHat(Color straw, Color trim) =>
            look.Hatted(
                straw,
                m =>
                    Perched(m)
                        .Mottled(0.07f)
                        .Lathe(14, (0, 0.03f), (0.42f, -0.02f), (0.22f, 0.12f), (0, 0.25f))
                        .Painted(trim)
                        .At(0, -0.02f, 0)
                        .Ring(0.42f, 0.025f, 14, 3)
                        .At(0, 0.27f, 0)
                        .Sphere(0.035f, 0)
            );

        public Look Tricorn(Color felt, Color trim) =>
            look.Hatted(
                felt,
                m =>
                {
                    Perched(m).Lathe(9, (0, 0), (0.26f, 0), (0.22f, 0.14f), (0, 0.2f));
                    // A yaw of 60 sets the flaps at 60, 180 and 300 degrees, which leaves a corner
                    // pointing forward. Flaps 0.225 from the centre meet at 0.225 times the root
                    // of 3, about 0.39, which is their half width at the base; change one and the
                    // other must follow.
                    foreach (var side in Perched(m).Turned(yaw: 60).Around(3))
                    {
                        var flap = side.At(0, 0, 0.225f).Turned(pitch: 14);
                        flap.Slab(
                            0.035f,
                            (-0.39f, -0.01f),
                            (0.39f, -0.01f),
                            (0.41f, 0.04f),
                            (0.13f, 0.17f),
                            (-0.13f, 0.17f),
                            (-0.41f, 0.04f)
                        );
                        // The trim follows the ends and top of the flap, leaving the bottom edge
                        // plain. It repeats four of the slab's corners, so edit both lists
                        // together.
                        flap.Painted(trim)
                            .Tube(
                                0.024f,
                                4,
                                new Vector3(0.41f, 0.04f, 0),
                                new(0.13f, 0.17f, 0),
                                new(-0.13f, 0.17f, 0),
                                new(-0.41f, 0.04f, 0)
                            );
                    }
                }
            );

        /// <summary>An officer's hat, worn from ear to ear.</summary>
        public Look Bicorn(Color felt, Color trim) =>
            look.Hatted(
                felt,
                m =>
                {
                    (float X, float Y)[] arch =
                    [
                        (0.43f, -0.02f),
                        (0.27f, 0.12f),
                        (0.16f, 0.26f),
                        (0, 0.3f),
                        (-0.16f, 0.26f),
                        (-0.27f, 0.12f),
                        (-0.43f, -0.02f),
                    ];
                    // The last At moves to the slab's front face, half of its 0.09 thickness, so
                    // that the trim and cockade lie on the surface and not inside the felt.
                    var front = m.Skullcap(0.36f, 0.35f, 0.33f, 0.03f)
                        .At(0, 0.365f, 0.19f)
                        .Turned(pitch: -14)
                        .Slab(0.09f, arch)
                        .At(0, 0, 0.045f);
                    // The trim reuses the arch's corners and so keeps to its outline. The path is
                    // not closed, which leaves the straight lower edge bare.
                    front
                        .Painted(trim)
                        .Tube(0.018f, 4, [.. arch.Select(corner => new Vector3(corner.X, corner.Y, 0))]);
                    // The dots share a centre and shrink from 0.14 to 0.1 to 0.045, so the larger
                    // ones show as rings round the last. Their order matters.
                    front
                        .Over(trim)
                        .Dot(0, 0.13f, 0.14f, 0.14f)
                        .Over(Dyes.Crimson)
                        .Dot(0, 0.13f, 0.1f, 0.1f)
                        .Over(Palette.Foam)
                        .Dot(0, 0.13f, 0.045f, 0.045f);
                }
            );

        // The band is the main colour here, and the peak takes it too. The peak is a thin disc
        // squeezed to 0.7 from front to back, with its rear part hidden in the head. The top
        // starts at 0.41, where the band ends, so the two heights must change together.
        public Look PeakedCap(Color top, Color band) =>
            look.Hatted(
                band,
                m =>
                {
                    m.Circlet(0.335f, 0.41f, 0.034f)
                        .At(0, 0.35f, 0.2f)
                        .Turned(pitch: 8)
                        .Scaled(1, 1, 0.7f)
                        .Cylinder(0.19f, 0.018f, 10);
                    m.Painted(top)
                        .Shell(
                            new(0.41f, 0.25f, 0.225f),
                            new(0.47f, 0.29f, 0.265f, 0.015f),
                            new(0.52f, 0.2f, 0.18f, 0.02f)
                        );
                    m.Painted(Palette.Gold).At(0, 0.415f, 0.235f).Sphere(0.038f, 0);
                }
            );

        public Look Turban(Color silk, Color jewel) =>
            look.Hatted(
                silk,
                m =>
                {
                    m.At(0, 0.47f, 0).Scaled(1, 0.75f, 1).Sphere(0.22f);
                    // Both rings are centred on x 0, so mirroring changes just their roll: they
                    // tilt 15 degrees opposite ways and cross like wound cloth.
                    foreach (var side in m.Mottled(0.05f).BothSides())
                        side.At(0, 0.41f, 0).Turned(pitch: -6, roll: 15).Ring(0.228f, 0.17f, 10, 5);
                    // The jewel's offset counts from the gold setting. It reaches 0.03 + 0.042 =
                    // 0.072 forward against the gold's 0.058, and so stands out of it.
                    m.Painted(Palette.Gold)
                        .At(0, 0.44f, 0.275f)
                        .Sphere(0.058f, 0)
                        .Painted(jewel)
                        .At(0, 0, 0.03f)
                        .Sphere(0.042f, 0);
                }
            );

        public Look Crown(Color metal, Color jewel) =>
            look.Hatted(
                metal,
                m =>
                {
                    m.Circlet(0.365f, 0.42f, 0.036f);
                    // Five points across the front, at yaw -64 to 64. Abs makes them symmetrical:
                    // the middle one rises to 0.66, its neighbours to 0.61 and the outer ones to
                    // 0.56.
                    for (var i = -2; i <= 2; i++)
                        m.Turned(yaw: i * 32)
                            .Spike(
                                new(0, 0.41f, 0.205f + Math.Abs(i) * 0.012f),
                                new(0, 0.66f - Math.Abs(i) * 0.05f, 0.27f),
                                0.052f
                            );
                    m.Painted(jewel).At(0, 0.405f, 0.235f).Sphere(0.04f, 0);
                }
            );

        public Look Hood(Color cloth, Color hem) =>
            look.Hatted(
                cloth,
                m =>
                {
                    m.Skullcap(0.35f, 0.02f, -0.02f, 0.05f)
                        .Spike(new(0, 0.36f, -0.13f), new(0, 0.36f, -0.42f), 0.16f);
                    // The halves of the hem meet over the forehead at x 0 but end at 0.08 on
                    // either side, leaving a gap under the chin.
                    foreach (var side in m.Painted(hem).BothSides())
                        side.Tube(
                            0.032f,
                            4,
                            new Vector3(0, 0.385f, 0.24f),
                            new(0.16f, 0.35f, 0.23f),
                            new(0.235f, 0.24f, 0.18f),
                            new(0.23f, 0.06f, 0.13f),
                            new(0.08f, -0.04f, 0.13f)
                        );
                }
            );

        // Placed in the head's own frame and not in Perched, so it keeps its spot whatever hat it
        // joins. The squeeze to 0.35 flattens the round tube into a blade.
        public Look Feather(Color plume) =>
            look.Hatted(
                plume,
                m =>
                    m.At(0.21f, 0.42f, 0.06f)
                        .Turned(pitch: -15, yaw: 20, roll: -22)
                        .Scaled(1, 1, 0.35f)
                        .Tube(
                            4,
                            (default, 0.012f),
                            (new(0, 0.14f, 0), 0.06f),
                            (new(0.03f, 0.26f, 0), 0.055f),
                            (new(0.1f, 0.35f, 0), 0)
                        )
            );

        public Look Flower(Color petal) =>
            look.Hatted(
                petal,
                m =>
                {
                    // A pitch of 80 turns the flower's upward axis almost straight ahead, so that
                    // petals set around it face the viewer. Each reaches 0.042 * 1.2 = 0.0504
                    // inwards from 0.052, just short of the centre, where the gold ball covers the
                    // gap.
                    var bloom = m.At(-0.19f, 0.36f, 0.2f).Turned(pitch: 80, yaw: -35);
                    foreach (var leaf in bloom.Around(5))
                        leaf.At(0, 0, 0.052f).Scaled(1, 0.4f, 1.2f).Sphere(0.042f, 0);
                    bloom.Painted(Palette.Gold).At(0, 0.015f, 0).Sphere(0.028f, 0);
                }
            );

        // Internal because Handiwork and Headgear build on it as well. Unlike Haired it adds no
        // mottling; a model that wants it asks for it.
        internal Look Hatted(Color color, Action<MeshBuilder> model) =>
            look.On(Joint.Head, Region.Hat, m => model(m.Painted(color)));
    }

    /// <summary>Tipped back, so that the brim leaves the eyes in view.</summary>
    static MeshBuilder Perched(MeshBuilder m) => m.At(0, 0.36f, 0).Turned(pitch: -9, roll: 3);

    /// <summary>
    /// The ball and both tails start from the same moved origin, behind one ear, so the knot moves
    /// as a whole when At changes. The tails end in radius 0 and so come to a point.
    /// </summary>
    static void Knot(MeshBuilder m) =>
        m.At(-0.22f, 0.33f, -0.15f)
            .Sphere(0.05f, 0)
            .Tube(4, (default, 0.015f), (new(-0.08f, -0.03f, 0), 0.04f), (new(-0.15f, -0.1f, 0), 0))
            .Tube(4, (default, 0.015f), (new(-0.04f, -0.09f, -0.02f), 0.04f), (new(-0.05f, -0.19f, 0), 0));
}
