/*
 * Dresses the trunk and arms of a Look in layers. Shirt makes the body itself, and the other
 * garments ask Build for the trunk's outline at a small distance outwards, such as 0.003 for
 * stripes, 0.012 for a vest and 0.022 for a belt, so that one layer does not sink into another.
 * OnTrunk and OnArms paint the builder before a garment draws with it; skirts and the lower part
 * of an apron hang from the hips instead. Shirt also records the forearm colours on the look.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.People.Wardrobe;

/// <summary>
/// Shirt tests for Short and Long alone, so None, or a value added later, gives bare arms.
/// </summary>
enum Sleeves
{
    None,
    Short,
    Long,
}

/// <summary>The trunk and the arms, and the layers on them.</summary>
static class Tops
{
    extension(Look look)
    {
        /// <summary>Makes the trunk, the arms and the hands.</summary>
        public Look Shirt(Color cloth, Sleeves sleeves, Color? cuffs = null, Color? gloves = null)
        {
            // OnArms does not scale as OnLegs does, so each radius is multiplied here and the
            // lengths stay as they are. Hands grow by the root only: a girth of 1.21 scales them
            // by 1.2 × 1.1 = 1.32.
            var girth = look.Build.Limbs;
            // This changes the look itself, beside the shapes added below. The first value is null
            // for short sleeves as well as for none.
            look.Forearms = (sleeves == Sleeves.Long ? cloth : null, cuffs, gloves);
            return look.OnTrunk(cloth, m => m.Shell(look.Build.Trunk))
                .OnArms(
                    Joint.RightArm,
                    sleeves == Sleeves.Long ? cloth : look.Complexion,
                    m =>
                    {
                        m.Limb(0, 0.2f, 0.06f * girth, 0.05f * girth);
                        // The sleeve is a wider tube over the bare arm. It stops at 0.12 of the
                        // arm's 0.2, so skin shows below it.
                        if (sleeves == Sleeves.Short)
                            m.Painted(cloth).Limb(0, 0.12f, 0.07f * girth, 0.07f * girth);
                    }
                )
                .OnArms(
                    Joint.RightForearm,
                    sleeves == Sleeves.Long ? cloth : look.Complexion,
                    m =>
                    {
                        m.Limb(0, 0.18f, 0.053f * girth, 0.045f * girth);
                        if (cuffs is { } cuff)
                            m.Painted(cuff).Cuff(0.11f, 0.062f * girth, 0.07f);
                    }
                )
                .OnBoth(
                    Joint.RightHand,
                    Region.Hands,
                    m =>
                        m.Painted(gloves ?? look.Complexion)
                            .Scaled(1.2f * MathF.Sqrt(girth))
                            .Tube(
                                4,
                                (new(-0.01f, -0.025f, 0.035f), 0.025f),
                                (new(-0.025f, -0.07f, 0.078f), 0.019f)
                            )
                            .At(0, -0.058f, 0)
                            .Box(0.08f, 0.115f, 0.105f, 0.026f)
                );
        }

        public Look Stripes(Color stripe) =>
            look.OnTrunk(
                stripe,
                m =>
                {
                    // Gives four bands, from 0.05, 0.145, 0.24 and 0.335. Each is 0.042 high with
                    // 0.053 of shirt between.
                    for (var y = 0.05f; y < 0.36f; y += 0.095f)
                        m.Shell(look.Build.Between(y, y + 0.042f, 0.003f));
                }
            );

        /// <summary>Open at the front, where it shows <paramref name="under"/>.</summary>
        public Look Vest(Color cloth, Color under) =>
            look.OnTrunk(cloth, m => m.Shell(look.Build.Between(-0.03f, 0.43f, 0.012f)))
                .Bib(under, -0.03f, 0.43f, 0.035f, 0.07f);

        /// <summary>A panel down the front, with its half-widths at the bottom and the top.</summary>
        public Look Bib(Color cloth, float from, float to, float bottom, float top) =>
            look.OnTrunk(
                cloth,
                m =>
                {
                    // At 0.015 the panel lies just in front of a vest's 0.012, which is how Vest
                    // shows what is under it.
                    var levels = look.Build.Between(from, to, 0.015f);
                    // Pairs each level with the next, so the panel bends with the trunk's front
                    // and neighbouring faces share an edge.
                    foreach (var (low, high) in levels.Zip(levels[1..]))
                        m.Face(Edge(low, -1), Edge(low, 1), Edge(high, 1), Edge(high, -1));

                    // The half-width goes evenly from bottom to top with height. For a vest, y =
                    // 0.2 is halfway from -0.03 to 0.43, which gives 0.0525 between 0.035 and
                    // 0.07.
                    Vector3 Edge(Level level, int side) =>
                        new(
                            side * float.Lerp(bottom, top, Scalar.InverseLerp(from, to, level.Y)),
                            level.Y,
                            level.Depth
                        );
                }
            );

        public Look Buttons(Color metal, float apart = 0) =>
            look.OnTrunk(
                metal,
                m =>
                {
                    // With no distance apart, two columns would coincide, so one is drawn in the
                    // middle. Each column has three buttons, at 0.11, 0.2 and 0.29.
                    foreach (var side in apart == 0 ? [m] : m.BothSides())
                        for (var y = 0.11f; y < 0.33f; y += 0.09f)
                            side.At(apart, y, look.Build.TrunkAt(y).Depth + 0.015f).Sphere(0.018f, 0);
                }
            );

        /// <summary>A skirt, or with an opening the tails of a coat.</summary>
        public Look Skirt(Color cloth, Color hem, float length = 0.27f, bool open = false) =>
            look.On(
                Joint.Hips,
                Region.Body,
                m =>
                {
                    // The rings are the waist, the start of the hem and the lower edge. At a
                    // length of 0.27 they lie at 0.04, about -0.19 and -0.23.
                    var (top, trim, end) = (Flared(0), Flared(0.85f), Flared(1));
                    for (var i = 0; i < top.Length; i++)
                    {
                        // Wraps round, so that the last panel closes the ring.
                        var next = (i + 1) % top.Length;
                        // Leaves out the panel that faces forward: both its corners are in front
                        // and equally deep. The exact comparison relies on Corners giving both the
                        // same Z.
                        if (open && top[i].Z > 0 && top[i].Z == top[next].Z)
                            continue;
                        m.Painted(cloth)
                            .Sheet(top[i], top[next], trim[next], trim[i])
                            .Painted(hem)
                            .Sheet(trim[i], trim[next], end[next], end[i]);
                    }

                    // The share runs from 0 at the waist to 1 at the edge. Length moves only the
                    // height, so a longer skirt spreads no wider.
                    Vector3[] Flared(float share) =>
                        new Level(
                            0.04f - length * share,
                            look.Build.Waist + 0.014f + 0.075f * share,
                            look.Build.Depth + 0.014f + 0.06f * share
                        ).Corners();
                }
            );

        // The bib is on the spine and the lower panel on the hips, so each follows its own joint.
        // The pocket's 0.006 is half the slab's thickness, which brings it to the front face.
        public Look Apron(Color cloth) =>
            look.Bib(cloth, 0, 0.33f, look.Build.Waist * 0.62f, 0.08f)
                .On(
                    Joint.Hips,
                    Region.Body,
                    m =>
                        m.Painted(cloth)
                            .At(0, 0.04f, look.Build.Depth + 0.018f)
                            .Turned(pitch: -6)
                            .Slab(0.012f, (-0.13f, 0), (0.13f, 0), (0.16f, -0.3f), (-0.16f, -0.3f))
                            .At(0, 0, 0.006f)
                            .Over(cloth.Shaded(0.8f))
                            .Patch((-0.07f, -0.1f), (0.07f, -0.1f), (0.06f, -0.2f), (-0.06f, -0.2f))
                );

        public Look Belt(Color strap, Color? buckle = null) =>
            look.OnTrunk(
                strap,
                m =>
                {
                    // With a buckle the band ends lower, at 0.025, so that the buckle, 0.075 high,
                    // covers its full 0.065.
                    m.Shell(look.Build.Between(-0.04f, buckle is null ? 0.06f : 0.025f, 0.022f));
                    if (buckle is { } metal)
                        m.Painted(metal)
                            .At(0, -0.008f, look.Build.TrunkAt(0).Depth + 0.024f)
                            .Box(0.085f, 0.075f, 0.02f)
                            .At(0, 0, 0.01f)
                            .Over(strap)
                            .Dot(0, 0, 0.05f, 0.045f, 6);
                }
            );

        /// <summary>A strap from the right shoulder to the left hip.</summary>
        public Look Baldric(Color strap) =>
            look.OnTrunk(
                strap,
                m =>
                {
                    // Front and back share the same x at each height, so the two halves of the
                    // strap meet at shoulder and hip.
                    foreach (var face in (int[])[1, -1])
                    {
                        // The path crosses the middle at a height of 0.22. It starts at -0.64 of
                        // Chest at 0.02 and ends at 0.656 of it at 0.425.
                        Vector3[] path =
                        [
                            .. look
                                .Build.Between(0.02f, 0.425f, 0.02f)
                                .Select(level => new Vector3(
                                    (level.Y - 0.22f) * look.Build.Chest * 3.2f,
                                    level.Y,
                                    face * level.Depth
                                )),
                        ];
                        foreach (var (from, to) in path.Zip(path[1..]))
                            m.Sheet(
                                from - Vector3.UnitX * 0.035f,
                                from + Vector3.UnitX * 0.035f,
                                to + Vector3.UnitX * 0.035f,
                                to - Vector3.UnitX * 0.035f
                            );
                    }
                }
            );

        /// <summary>Armour of upright canes or staves.</summary>
        public Look Slats(Color wood, Color lashing) =>
            look.OnTrunk(
                wood,
                m =>
                {
                    // Width and depth come from levels within the trunk, but the heights are moved
                    // out to 0.02 and 0.35, so the canes overshoot the outline they were measured
                    // on.
                    var (low, high) = (
                        look.Build.Between(0.04f, 0.12f, 0.012f)[^1] with
                        {
                            Y = 0.02f,
                        },
                        look.Build.Between(0.28f, 0.34f, 0.014f)[0] with
                        {
                            Y = 0.35f,
                        }
                    );
                    foreach (var face in (int[])[1, -1])
                        for (var i = -2; i <= 2; i++)
                            m.Mottled(0.1f).Tube(low.Width * 0.21f, 5, On(low, i, face), On(high, i, face));
                    // At 0.043 the lashings pass outside the canes, whose middles follow outlines
                    // only 0.012 and 0.014 out.
                    m.Painted(lashing)
                        .Shell(look.Build.Between(0.08f, 0.1f, 0.043f))
                        .Shell(look.Build.Between(0.27f, 0.29f, 0.043f));

                    // The square of i draws the outer canes back alike on both sides, by 0.016 at
                    // ±2 and 0.004 at ±1, which rounds the armour.
                    static Vector3 On(Level level, int i, int face) =>
                        new(i * level.Width * 0.35f, level.Y, face * (level.Depth - i * i * 0.004f));
                }
            );

        public Look Pauldrons(Color plate, Color trim, bool spiked = false) =>
            look.OnArms(
                Joint.RightArm,
                plate,
                m =>
                {
                    // One placement serves the plate, rim and spike, so they tilt and grow
                    // together. Limbs is applied here because OnArms leaves it out.
                    var cap = m.At(0.012f, -0.015f, 0).Turned(roll: -25).Scaled(look.Build.Limbs);
                    cap.Lathe(8, (0, 0), (0.098f, 0), (0.075f, 0.06f), (0, 0.085f))
                        .Painted(trim)
                        .Ring(0.096f, 0.028f, 8, 3);
                    if (spiked)
                        cap.Painted(trim).Spike(new(0.02f, 0.06f, 0), new(0.09f, 0.19f, 0), 0.036f);
                }
            );

        // The colour is only a start: a model may repaint for later parts, as the buckle and
        // lashings do.
        internal Look OnTrunk(Color color, Action<MeshBuilder> model) =>
            look.On(Joint.Spine, Region.Body, m => model(m.Painted(color)));

        // Unlike OnLegs it does not scale, so a model must apply Limbs itself.
        Look OnArms(Joint right, Color color, Action<MeshBuilder> model) =>
            look.OnBoth(right, Region.Arms, m => model(m.Painted(color)));
    }
}
