/*
 * Dresses a Look from the hips down through extension methods that return a Look, so that calls
 * chain. Legs and Feet make the basic shapes, and the garments set their colours and add details.
 * Most shapes go through OnLegs, which paints and scales the builder before drawing and passes the
 * pair to OnBoth. PegLeg instead clears the left shin and foot and models that shin anew.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.People.Wardrobe;

/// <summary>The hips, the legs and the feet.</summary>
static class Legwear
{
    extension(Look look)
    {
        public Look Trousers(Color cloth) => look.Legs(cloth, cloth);

        // Passing the complexion for the shins leaves them bare. The cuff's 0.086 just exceeds the
        // thigh's widest 0.085, so it stands clear of the cloth.
        public Look Shorts(Color cloth) =>
            look.Legs(cloth, look.Complexion)
                .OnLegs(
                    Joint.RightThigh,
                    Region.Legs,
                    cloth.Shaded(1.15f),
                    m => m.Cuff(0.22f, 0.086f, 0.05f)
                );

        // Painted comes between the two cuffs, so the first keeps the leather from OnLegs and only
        // the second takes the top colour.
        public Look Boots(Color leather, Color? top = null) =>
            look.Feet(leather, Palette.Charcoal)
                .OnLegs(
                    Joint.RightShin,
                    Region.Feet,
                    leather,
                    m =>
                        m.Cuff(0.12f, 0.071f, 0.18f)
                            .Painted(top ?? leather.Shaded(1.2f))
                            .Cuff(0.08f, 0.084f, 0.055f)
                );

        public Look Sandals(Color strap) =>
            look.Feet(look.Complexion, Palette.DarkWood)
                .OnLegs(
                    Joint.RightFoot,
                    Region.Feet,
                    strap,
                    m => m.At(0, -0.045f, 0.075f).Box(0.138f, 0.085f, 0.04f)
                );

        // The outline is drawn upright and pitched by 90 degrees to lie flat, so its second
        // coordinates, 0.08 to 0.37, run along the foot.
        public Look Flippers(Color rubber) =>
            look.Feet(rubber, rubber)
                .OnLegs(
                    Joint.RightFoot,
                    Region.Feet,
                    rubber,
                    m =>
                        m.At(0, -0.075f, 0)
                            .Turned(pitch: 90)
                            .Slab(
                                0.03f,
                                (-0.06f, 0.08f),
                                (0.06f, 0.08f),
                                (0.115f, 0.36f),
                                (0.055f, 0.33f),
                                (0.01f, 0.37f),
                                (-0.035f, 0.33f),
                                (-0.09f, 0.36f)
                            )
                );

        /// <summary>Goes after the trousers and the boots.</summary>
        public Look PegLeg() =>
            look.Without(Joint.LeftShin)
                .Without(Joint.LeftFoot)
                .On(
                    Joint.LeftShin,
                    Region.Legs,
                    m =>
                        m.Painted(Palette.Wood)
                            .Lathe(
                                7,
                                (0, -0.37f),
                                (0.042f, -0.37f),
                                (0.03f, -0.32f),
                                (0.036f, -0.13f),
                                (0.085f, -0.07f),
                                (0.09f, 0),
                                (0, 0)
                            )
                );

        // The hips are sized from Build and skip OnLegs, so its limb scaling does not apply to
        // them.
        Look Legs(Color cloth, Color shins) =>
            look.On(
                    Joint.Hips,
                    Region.Legs,
                    m =>
                        m.Painted(cloth)
                            .Shell(
                                new(-0.11f, look.Build.Waist * 0.8f, look.Build.Depth * 0.7f),
                                new(-0.04f, look.Build.Waist + 0.004f, look.Build.Depth),
                                new(0.04f, look.Build.Waist - 0.004f, look.Build.Depth - 0.004f)
                            )
                )
                .OnLegs(Joint.RightThigh, Region.Legs, cloth, m => m.Limb(0, 0.26f, 0.085f, 0.074f))
                .OnLegs(Joint.RightShin, Region.Legs, shins, m => m.Limb(0, 0.28f, 0.066f, 0.054f));

        Look Feet(Color upper, Color sole) =>
            look.OnLegs(
                Joint.RightFoot,
                Region.Feet,
                upper,
                m =>
                {
                    m.At(0, -0.04f, 0.04f).Box(0.13f, 0.09f, 0.22f, 0.03f);
                    // The sole is 0.005 wider and longer than the upper, which leaves a rim of
                    // 0.0025 all round.
                    m.Painted(sole).At(0, -0.086f, 0.04f).Box(0.135f, 0.028f, 0.225f);
                }
            );

        // Callers give sizes for Limbs at 1. At 1.21 a part grows 1.21 times in x and 1.1 times in
        // z, while y stays at 1 so that thicker legs keep their length and still meet at the
        // joints.
        internal Look OnLegs(Joint right, Region region, Color color, Action<MeshBuilder> model) =>
            look.OnBoth(
                right,
                region,
                m => model(m.Painted(color).Scaled(look.Build.Limbs, 1, MathF.Sqrt(look.Build.Limbs)))
            );
    }
}
