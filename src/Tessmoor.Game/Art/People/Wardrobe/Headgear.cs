/*
 * Models headgear such as goggles, helmets, antlers and ears, attached like the hats through
 * Hatted from Hats. Paired parts are written once for positive x and repeated over BothSides;
 * parts taken straight from m, such as the snorkel, appear once. An offset given after another At
 * counts from that earlier place, and scaling carries on to what is built further along the chain.
 * SharkHood is the one that starts from a finished hat, Hood, and adds a second model to it.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.People.Wardrobe;

/// <summary>What is worn on the head and is no hat.</summary>
static class Headgear
{
    extension(Look look)
    {
        /// <summary>Pushed up on the forehead.</summary>
        public Look Goggles(Color frame) =>
            look.Hatted(
                Palette.Leather,
                m =>
                {
                    // Frame and glass grow from the same base. The glass is narrower but 0.06 long
                    // against 0.055, so it shows 0.005 beyond the frame; make the frame longer and
                    // the glass disappears inside it.
                    foreach (var side in m.Circlet(0.355f, 0.395f, 0.046f).BothSides())
                        side.Painted(frame)
                            .At(0.078f, 0.385f, 0.21f)
                            .Turned(pitch: 72)
                            .Cylinder(0.068f, 0.055f)
                            .Painted(Dyes.Azure)
                            .Cylinder(0.05f, 0.06f);
                }
            );

        public Look MaskAndSnorkel(Color rubber) =>
            look.Hatted(
                rubber,
                m =>
                {
                    // The first tube is half of the mask's rim, and its ends at x 0 join the
                    // mirrored half; the lower edge rises from 0.16 to 0.2 there, to clear the
                    // nose. The second tube is the strap, which starts at the rim's outermost
                    // point, so the two must move together.
                    foreach (var side in m.BothSides())
                        side.Tube(
                                0.018f,
                                4,
                                new Vector3(0, 0.305f, 0.215f),
                                new(0.12f, 0.3f, 0.21f),
                                new(0.16f, 0.23f, 0.2f),
                                new(0.12f, 0.155f, 0.21f),
                                new(0.04f, 0.16f, 0.215f),
                                new(0, 0.2f, 0.22f)
                            )
                            .Tube(
                                0.018f,
                                4,
                                new Vector3(0.16f, 0.23f, 0.2f),
                                new(0.235f, 0.25f, 0.1f),
                                new(0.235f, 0.27f, -0.12f)
                            );
                    // Built from m and not from a side, so there is a single snorkel, on negative
                    // x. The coral collar is wider than the pipe, 0.032 against 0.022, and spans
                    // its top end at 0.55.
                    m.Painted(Palette.Gold)
                        .Tube(
                            0.022f,
                            5,
                            new Vector3(-0.09f, 0.05f, 0.21f),
                            new(-0.22f, 0.06f, 0.17f),
                            new(-0.275f, 0.2f, 0.08f),
                            new(-0.275f, 0.55f, 0.04f)
                        )
                        .Painted(Palette.Coral)
                        .At(-0.275f, 0.52f, 0.04f)
                        .Cylinder(0.032f, 0.06f, 6);
                }
            );

        /// <summary>A brass globe whose port stands open.</summary>
        public Look DivingHelmet(Color brass) =>
            look.Hatted(
                brass,
                m =>
                {
                    var globe = m.At(0, 0.21f, -0.02f);
                    // Pitch 90 lays the lathe's axis along z, so the profile's heights run from
                    // the back at -0.29 to the front at 0.24. The last two points turn back to
                    // 0.15, which makes the port a recess 0.09 deep.
                    globe
                        .Turned(pitch: 90)
                        .Lathe(
                            12,
                            (0, -0.29f),
                            (0.17f, -0.24f),
                            (0.29f, -0.09f),
                            (0.31f, 0.06f),
                            (0.27f, 0.18f),
                            (0.19f, 0.24f),
                            (0.19f, 0.15f),
                            (0, 0.15f)
                        );
                    // Branches from globe before its pitch, so the offsets below are in upright
                    // axes.
                    var rim = globe.Painted(Palette.Gold);
                    // Sits on the lip of the port, at the same 0.24 and just outside its radius of
                    // 0.19; it has to follow the profile above.
                    rim.At(0, 0, 0.24f).Turned(pitch: 90).Ring(0.195f, 0.05f, 12);
                    // The second offset counts from the valve on top: 0.28 - 0.52 puts the collar
                    // at -0.24, round the neck.
                    rim.At(0, 0.28f, 0).Cylinder(0.05f, 0.07f, 6).At(0, -0.52f, 0.02f).Ring(0.17f, 0.08f);
                    // Roll -90 points the cylinders outwards. The glass is 0.006 longer than its
                    // frame and so stays visible.
                    foreach (var side in rim.BothSides())
                        side.At(0.28f, 0, 0.03f)
                            .Turned(roll: -90)
                            .Cylinder(0.09f, 0.05f)
                            .Painted(Dyes.Azure)
                            .Cylinder(0.062f, 0.056f);
                }
            );

        /// <summary>A costume whose jaws frame the face.</summary>
        public Look SharkHood(Color hide) =>
            look.Hood(hide, Palette.Foam)
                .Hatted(
                    hide,
                    m =>
                    {
                        // The ovals run from the back of the head forward, narrowing from 0.5 to
                        // 0.06 wide to form the snout.
                        m.Loft(
                            MeshBuilder.Oval(new(0, 0.42f, -0.1f), 0.5f, 0.24f),
                            MeshBuilder.Oval(new(0, 0.47f, 0.18f), 0.48f, 0.22f),
                            MeshBuilder.Oval(new(0, 0.51f, 0.33f), 0.26f, 0.13f),
                            MeshBuilder.Oval(new(0, 0.53f, 0.39f), 0.06f, 0.04f)
                        );
                        // Yaw 90 turns the slab's x axis to point backwards, so the corners with
                        // larger x are the rear of the fin and its tip sweeps back. The thickness
                        // of 0.05 then lies across the head.
                        m.At(0, 0.53f, 0)
                            .Turned(yaw: 90)
                            .Slab(
                                0.05f,
                                (-0.12f, 0),
                                (0.02f, 0.17f),
                                (0.17f, 0.24f),
                                (0.14f, 0.1f),
                                (0.18f, -0.04f)
                            );
                        foreach (var side in m.Painted(Palette.Foam).BothSides())
                        {
                            // The teeth hang from the upper jaw and step down and back along the
                            // edge of the face, 0.38, 0.36 and 0.3 at the root.
                            side.Spike(new(0.04f, 0.38f, 0.25f), new(0.04f, 0.305f, 0.26f), 0.036f)
                                .Spike(new(0.12f, 0.36f, 0.24f), new(0.115f, 0.29f, 0.25f), 0.034f)
                                .Spike(new(0.195f, 0.3f, 0.21f), new(0.15f, 0.25f, 0.22f), 0.032f);
                            // The pupil is set 0.025 forward with radius 0.032, so it reaches
                            // 0.057 and breaks through the white, whose radius is 0.05.
                            side.At(0.165f, 0.515f, 0.235f)
                                .Sphere(0.05f, 0)
                                .Painted(Palette.Charcoal)
                                .At(0.012f, 0, 0.025f)
                                .Sphere(0.032f, 0);
                        }
                    }
                );

        /// <summary>A pail, with a sprout where a knight would wear a plume.</summary>
        public Look PailHelm() =>
            look.Hatted(
                Palette.Wood,
                m =>
                {
                    // The wood, hoops and sprout branch from this frame and so tilt together.
                    var pail = m.At(0, 0.335f, 0).Turned(pitch: -6, roll: -7);
                    pail.Mottled(0.12f).Cylinder(0.295f, 0.25f, 12, 0.235f);
                    // The pail narrows from 0.295 to 0.235 over a height of 0.25. The hoops are at
                    // 0.04 and, counting from there, 0.2, where the wall is about 0.285 and 0.247;
                    // their radii of 0.288 and 0.25 lie just outside it.
                    pail.Painted(Palette.Iron)
                        .At(0, 0.04f, 0)
                        .Ring(0.288f, 0.035f, 12)
                        .At(0, 0.16f, 0)
                        .Ring(0.25f, 0.035f, 12);
                    // The root is at 0.24, just under the lid at 0.25, so no gap shows. Both
                    // halves start at the same point and part into two leaves.
                    foreach (var leaf in pail.Painted(Palette.Leaf).At(0, 0.24f, 0).BothSides())
                        leaf.Tube(
                            4,
                            (default, 0.012f),
                            (new(0.01f, 0.07f, 0), 0.012f),
                            (new(0.07f, 0.12f, 0), 0.04f),
                            (new(0.15f, 0.12f, 0), 0)
                        );
                }
            );

        public Look Antlers(Color horn) =>
            look.Hatted(
                horn,
                m =>
                {
                    // The tines begin on the main beam, one partway along its first stretch and
                    // one at its middle point. Moving the beam without them would leave them
                    // floating.
                    foreach (var side in m.BothSides())
                        side.Tube(
                                5,
                                (new(0.13f, 0.42f, 0.06f), 0.036f),
                                (new(0.26f, 0.53f, 0.06f), 0.03f),
                                (new(0.3f, 0.72f, 0.04f), 0)
                            )
                            .Spike(new(0.2f, 0.48f, 0.06f), new(0.15f, 0.65f, 0.1f), 0.026f)
                            .Spike(new(0.26f, 0.53f, 0.06f), new(0.41f, 0.58f, 0.06f), 0.026f);
                }
            );

        /// <summary>The round ears of a pelt.</summary>
        public Look PeltEars(Color fur) =>
            look.Hatted(
                fur,
                m =>
                {
                    // The squeeze to 0.5 also halves the inner ear's offset. It reaches (0.05 +
                    // 0.05) / 2 = 0.05 forward against the fur's 0.0425, so the sand colour shows
                    // in front.
                    foreach (var side in m.BothSides())
                        side.At(0.19f, 0.49f, 0.06f)
                            .Scaled(1, 1, 0.5f)
                            .Sphere(0.085f, 0)
                            .Painted(Palette.Sand)
                            .At(0, 0, 0.05f)
                            .Sphere(0.05f, 0);
                }
            );
    }
}
