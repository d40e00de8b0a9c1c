/*
 * Models hair and beards on a Look's head joint, and returns the Look so that calls chain. Styles
 * build on one another: Fringe starts from Cropped, and Tousled, LongHair, Ponytail, Braids and
 * Buns start from Fringe, while Beard starts from Moustache. The shapes go through Haired or
 * Bearded, which hand the lambda a builder already painted in the look's hair colour. Points are
 * in the head's frame, with the chin at height 0, y up and the face towards positive z.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.People.Wardrobe;

/// <summary>Hair and beards, in the look's hair colour.</summary>
static class Hairdos
{
    extension(Look look)
    {
        /// <summary>Close to the skull: the one that fits under any hat.</summary>
        public Look Cropped() => look.Haired(m => m.Skullcap(0.355f, 0.23f, 0.1f, 0.014f));

        public Look Tousled() =>
            look.Fringe()
                .Haired(m =>
                {
                    foreach (var tuft in m.At(0, 0.41f, 0).Around(7))
                        tuft.Spike(
                            new(0, 0, 0.1f),
                            new(m.Within(0.06f), m.Between(0.07f, 0.13f), 0.22f),
                            0.085f
                        );
                    m.Spike(new(0, 0.43f, 0), new(0.04f, 0.57f, 0.07f), 0.1f);
                });

        public Look Fringe() =>
            look.Cropped()
                .Haired(m =>
                {
                    // Four locks, at x -0.13, -0.045, 0.04 and 0.125. The limit of 0.16 lies well
                    // short of the next step, 0.21, so float rounding can't change the count. Each
                    // tip lands 0.06 to one side of its root, which sweeps the fringe.
                    for (var x = -0.13f; x < 0.16f; x += 0.085f)
                        m.Spike(new(x - 0.02f, 0.395f, 0.165f), new(x + 0.04f, 0.305f, 0.215f), 0.062f);
                });

        /// <param name="end">The height at which it ends, from the chin.</param>
        public Look LongHair(float end) =>
            look.Fringe()
                .Haired(m =>
                {
                    // The levels run upwards, so end must stay below 0.29 to keep end + 0.08 under
                    // the top level at 0.37.
                    m.Shell(
                        new(end, 0.22f, 0.07f, -0.16f),
                        new(end + 0.08f, 0.26f, 0.115f, -0.125f),
                        new(0.37f, 0.235f, 0.13f, -0.085f)
                    );
                    // The locks beside the face stop at -0.04 however long the hair is: an end of
                    // -0.2 lengthens the shell alone, while an end of 0.1 shortens both.
                    foreach (var side in m.BothSides())
                        side.Tube(
                            5,
                            (new(0.19f, 0.37f, 0.09f), 0.05f),
                            (new(0.225f, 0.2f, 0.1f), 0.052f),
                            (new(0.2f, MathF.Max(end, -0.04f), 0.12f), 0.015f)
                        );
                });

        // The tie is painted after the tail, so the tail keeps the hair colour. Its pitch of -42
        // follows the tail's first stretch, which rises 0.1 while going back 0.09; move those
        // points and the ring needs a new angle.
        public Look Ponytail(Color tie) =>
            look.Fringe()
                .Haired(m =>
                    m.Tube(
                            6,
                            (new(0, 0.4f, -0.14f), 0.05f),
                            (new(0.03f, 0.5f, -0.23f), 0.075f),
                            (new(0.1f, 0.42f, -0.33f), 0.1f),
                            (new(0.16f, 0.22f, -0.33f), 0.08f),
                            (new(0.2f, 0.04f, -0.27f), 0)
                        )
                        .Painted(tie)
                        .At(0.005f, 0.445f, -0.175f)
                        .Turned(pitch: -42)
                        .Ring(0.062f, 0.04f, 7)
                );

        public Look Braids(Color tie) =>
            look.Fringe()
                .HairedInPairs(m =>
                {
                    // Five balls shrink from 0.06 to 0.044 as they come down and forward. The
                    // squared term draws them inwards ever faster, x going 0.235, 0.231, 0.219,
                    // 0.199, 0.171, to end just above the tie at 0.165.
                    for (var i = 0; i < 5; i++)
                        m.At(0.235f - i * i * 0.004f, 0.19f - i * 0.068f, -0.04f + i * 0.05f)
                            .Turned(yaw: i * 40)
                            .Sphere(0.06f - i * 0.004f, 0);
                    m.Spike(new(0.165f, -0.12f, 0.17f), new(0.16f, -0.22f, 0.18f), 0.04f)
                        .Painted(tie)
                        .At(0.165f, -0.12f, 0.17f)
                        .Sphere(0.036f, 0);
                });

        public Look Buns() => look.Fringe().HairedInPairs(m => m.At(0.185f, 0.455f, -0.03f).Sphere(0.095f));

        public Look Curls() =>
            look.Cropped()
                .Haired(m =>
                {
                    foreach (var curl in m.Around(9))
                        curl.At(0, 0.42f, 0.17f).Sphere(0.092f, 0);
                    foreach (var curl in m.Around(4))
                        curl.At(0, 0.49f, 0.08f).Sphere(0.1f, 0);
                    // Six curls from yaw 85 to 275 go round the back and leave 170 degrees open
                    // for the face, which is at yaw 0.
                    for (var yaw = 85; yaw < 280; yaw += 38)
                        m.Turned(yaw: yaw).At(0, 0.3f, 0.21f).Sphere(0.092f, 0);
                });

        public Look Locks(Color bead) =>
            look.Cropped()
                .Haired(m =>
                {
                    for (var yaw = 62; yaw < 300; yaw += 26)
                    {
                        // Kept in a variable because the lock's last point and its bead must share
                        // it; asking Between twice could give two heights.
                        var end = new Vector3(0, m.Between(-0.03f, 0.07f), 0.265f);
                        m.Turned(yaw: yaw)
                            .Tube(
                                0.036f,
                                4,
                                new Vector3(0, 0.46f, 0.06f),
                                new(0, 0.41f, 0.22f),
                                new(0, 0.27f, 0.27f),
                                end
                            )
                            .Painted(bead)
                            .At(end)
                            .Sphere(0.032f, 0);
                    }
                });

        public Look Crest() =>
            look.Haired(m =>
            {
                // Six spikes, from pitch 38 in front of the crown to -92 at the nape. At comes
                // before Turned, so they fan out from a point inside the skull. There is no
                // Cropped underneath, which leaves the sides bare.
                for (var pitch = 38; pitch > -100; pitch -= 26)
                    m.At(0, 0.26f, 0)
                        .Turned(pitch)
                        .Scaled(0.75f, 1, 1)
                        .Spike(new(0, 0.14f, 0), new(0, 0.35f, -0.02f), 0.085f);
            });

        /// <param name="length">How far it hangs below the chin.</param>
        public Look Beard(float length) =>
            look.Moustache()
                .Bearded(m =>
                {
                    // A length of 0.3 gives levels at -0.3, -0.1 and 0.058. It must be above zero,
                    // or the first two levels meet or change places.
                    m.Shell(
                        new(-length, 0.05f, 0.03f, 0.19f),
                        new(-length / 3, 0.16f, 0.09f, 0.14f),
                        new(0.058f, 0.21f, 0.13f, 0.085f)
                    );
                    foreach (var side in m.BothSides())
                        side.Tube(
                            5,
                            (new(0.2f, 0.26f, 0.1f), 0.028f),
                            (new(0.185f, 0.12f, 0.125f), 0.052f),
                            (new(0.12f, 0.03f, 0.155f), 0.062f)
                        );
                });

        /// <param name="curl">How far its tips turn up.</param>
        public Look Moustache(float curl = 0) =>
            look.Bearded(m =>
            {
                // Both halves start at x 0 and so join under the nose. With curl 0 the tip, at
                // 0.085, hangs below the point before it, at 0.11; with 0.1 they are at 0.185 and
                // 0.13, so the tip turns up.
                foreach (var side in m.BothSides())
                    side.Tube(
                        5,
                        (new(0, 0.135f, 0.2f), 0.016f),
                        (new(0.05f, 0.125f, 0.205f), 0.026f),
                        (new(0.1f, 0.11f + curl / 5, 0.2f), 0.018f),
                        (new(0.135f, 0.085f + curl, 0.2f), 0)
                    );
            });

        public Look Goatee() =>
            look.Bearded(m => m.Spike(new(0, 0.045f, 0.165f), new(0, -0.075f, 0.215f), 0.055f));

        Look Haired(Action<MeshBuilder> model) =>
            look.On(Joint.Head, Region.Hair, m => model(m.Painted(look.Hair).Mottled(0.06f)));

        // The model is written for one side and run on the builder for each.
        Look HairedInPairs(Action<MeshBuilder> model) =>
            look.Haired(m => Array.ForEach(m.BothSides(), model));

        Look Bearded(Action<MeshBuilder> model) =>
            look.On(Joint.Head, Region.Beard, m => model(m.Painted(look.Hair).Mottled(0.06f)));
    }
}
