/*
 * Builds the whole-body animations as static data: stances are chained into keys, and the keys
 * become clips that play once, loop or hold still. Where a motion has several clips, a Cue
 * parameter such as pace, gaze or variant blends between them. The properties are filled when the
 * class is initialised, from top to bottom, so a stance field has to stand above the first
 * property that uses it. On foot these clips pose the trunk, head and arms, and Gait then places
 * the feet after the animator has run.
 */
using static Tessmoor.Game.Art.People.Moves.Stance;

namespace Tessmoor.Game.Art.People.Moves;

/// <summary>What the whole body does.</summary>
static class BodyClips
{
    /// <summary>
    /// Jump ends on this stance and Fall begins on it, so one can follow the other without a jerk.
    /// Fall also derives its second key from it, which relies on each call giving a changed stance
    /// and leaving this one as it was.
    /// </summary>
    static readonly Stance Airborne = Whole
        .Aloft.Spine(6)
        .Head(4)
        .Arms(-25, 0, 75, 40)
        .RightLeg(-48, 70, 20)
        .LeftLeg(5, 45, 30);
    /// <summary>
    /// The base for treading water. The head pitches back as far as the hips pitch forward, 8 - 8 =
    /// 0, so the face stays level.
    /// </summary>
    static readonly Stance Upright = Whole.Aloft.Hips(0.5f, pitch: 8).Head(-8);
    /// <summary>
    /// The base for the fast stroke. Pitch adds up along hips, spine and head, 74 - 12 - 50 = 12
    /// degrees, so a body that lies almost flat still looks ahead.
    /// </summary>
    static readonly Stance Prone = Whole.Aloft.Hips(0.68f, pitch: 74, forward: -0.35f).Spine(-12).Head(-50);

    /// <summary>
    /// The thresholds are metres a second. Gait writes the smoothed speed to Cue.Pace and reads
    /// back this motion's cycle length and progress to time the feet, so new stride times change
    /// the steps too.
    /// </summary>
    public static Motion OnFoot { get; } =
        new Blend(
            Cue.Pace,
            (0, Held(Whole, 0.66f)),
            (1.3f, Stride(0.62f, low: 0.605f, high: 0.635f, lean: 3, swing: 26, elbow: 28)),
            (3.5f, Stride(0.5f, low: 0.62f, high: 0.59f, lean: 13, swing: 48, elbow: 78)),
            (7, Stride(0.4f, low: 0.63f, high: 0.59f, lean: 17, swing: 60, elbow: 88))
        );

    public static Clip Jump { get; } =
        Once(
            (
                0,
                Whole.Aloft.Spine(-5).Head(-8).Arms(-120, 0, 25, 30).RightLeg(-35, 50, 30).LeftLeg(14, 8, 45)
            ),
            (0.18f, Whole.Aloft.Spine(-3).Arms(-130, 0, 35, 25).RightLeg(-62, 90, 25).LeftLeg(18, 30, 45)),
            (0.45f, Airborne)
        );

    public static Clip Fall { get; } =
        Loop(0.6f, Airborne, Airborne.Arms(-5, 0, 100, 25).RightLeg(-25, 40, 20).LeftLeg(-12, 60, 30));

    /// <summary>
    /// Treading water swaps the legs between its two keys. In the fast stroke the arms reach, sweep
    /// out, fold while the knees draw up, and reach again as the legs kick. Where the hips come up
    /// to a pitch of 64, the head eases to -42 to keep the gaze ahead: 64 - 12 - 42 = 10.
    /// </summary>
    public static Motion Swim { get; } =
        new Blend(
            Cue.Pace,
            (
                0.1f,
                Loop(
                    1.4f,
                    Upright.Arms(-75, 5, 10, 30).RightLeg(-50, 80, 30).LeftLeg(0, 20, 40),
                    Upright
                        .Hips(0.55f, pitch: 5)
                        .Arms(-72, 80, 10, 15)
                        .RightLeg(0, 20, 40)
                        .LeftLeg(-50, 80, 30)
                )
            ),
            (
                1,
                Loop(
                    1.1f,
                    Prone.Arms(-155, 0, 4, 5).Legs(8, 5, 60),
                    Prone.Hips(0.7f, 70, forward: -0.35f).Arms(-150, 0, 60, 15).Legs(10, 25, 55),
                    Prone
                        .Hips(0.72f, 64, forward: -0.33f)
                        .Head(-42)
                        .Arms(-40, 0, 50, 95)
                        .Legs(-30, 105, 0, roll: 30),
                    Prone.Arms(-105, 0, 8, 70).Legs(0, 30, 20, roll: 32)
                )
            )
        );

    public static Clip Death { get; } = Dying();

    /// <summary>The cheers of the winners, one a variant: each plays through twice, then the winner stands proud.</summary>
    public static Motion Victory { get; } =
        new Blend(
            Cue.VictoryVar,
            (
                0,
                Loop(
                    VictorySeconds,
                    Whole.Hips(0.6f).Arms(-20, 0, 100, 70),
                    Whole.Head(-12).Arms(-10, 0, 135, 10),
                    Whole.Hips(0.6f).Arms(-20, 0, 100, 70),
                    Whole.Head(-12).Arms(-10, 0, 135, 10)
                )
            ),
            (
                1,
                Loop(
                    VictorySeconds,
                    Whole.Hips(0.62f).RightArm(-50, 0, 30, 120),
                    Whole.Head(-12).RightArm(-150, 0, 40, 10),
                    Whole.Hips(0.62f).RightArm(-50, 0, 30, 120),
                    Whole.Head(-12).RightArm(-150, 0, 40, 10)
                )
            ),
            (
                2,
                Loop(
                    VictorySeconds,
                    Whole.Hips(0.5f, pitch: 12).Spine(10).Arms(-30, 0, 30, 60).Legs(-40, 70, -30),
                    Whole.Aloft.Hips(0.78f).Head(-15).Arms(-165, 0, 20, 5).Legs(-5, 20, 20)
                )
            ),
            (
                3,
                Loop(
                    VictorySeconds,
                    Whole.Head(-18).Arms(-150, 0, 24, 30),
                    Whole.Head(-18).Arms(-155, 0, 6, 45),
                    Whole.Head(-18).Arms(-150, 0, 24, 30),
                    Whole.Head(-18).Arms(-155, 0, 6, 45),
                    Whole.Head(-18).Arms(-150, 0, 24, 30),
                    Whole.Head(-18).Arms(-155, 0, 6, 45)
                )
            )
        );

    /// <summary>How the winners stand on the podium once they have cheered, one a variant.</summary>
    public static Motion Podium { get; } =
        new Blend(
            Cue.IdleVar,
            (0, Loop(3, Whole.Head(-6).Arms(15, 0, 38, 115, 40), Whole.Head(-8, 6).Arms(15, 0, 40, 112, 40))),
            (
                1,
                Loop(
                    3.4f,
                    Whole.Head(-10).Spine(-4).Arms(-55, 40, 12, 125),
                    Whole.Head(-12, -8).Spine(-4).Arms(-55, 40, 12, 122)
                )
            ),
            (
                2,
                Loop(
                    2.6f,
                    Whole.Head(-14).RightArm(-160, 0, 20, 10).LeftArm(15, 0, 40, 112, 40),
                    Whole.Head(-14, 8).RightArm(-165, 0, 28, 14).LeftArm(15, 0, 40, 112, 40)
                )
            ),
            (
                3,
                Loop(
                    3,
                    Whole.Spine(4, 12).Head(-4, -12).RightArm(-40, 20, 15, 90).LeftArm(0, 0, 14, 20),
                    Whole.Spine(4, 8).Head(-4, -6).RightArm(-44, 20, 15, 95).LeftArm(0, 0, 14, 20)
                )
            )
        );

    /// <summary>
    /// These counts have to match the entries of Victory and Podium, which sit at 0 to 3. A fifth
    /// entry would go at 4 and raise its count to 5. Variants are whole numbers, since a fraction
    /// would fall between two clips.
    /// </summary>
    public const int VictoryVariants = 4;
    public const int PodiumVariants = 4;

    /// <summary>
    /// Shared by the cheers, so that they last equally long whichever variant plays. As a constant
    /// it can stand below its use in Victory.
    /// </summary>
    const float VictorySeconds = 2.4f;

    public static Clip Greet { get; } = Waving();

    /// <summary>Added to whatever else plays, as are the next two.</summary>
    public static Clip Breathing { get; } =
        Loop(
            4,
            Partial
                .Spine(1, 0, -1.5f)
                .Head(-1, 4, 2)
                .Turn(Joint.RightArm, new(2, 0, -1))
                .Turn(Joint.LeftArm, new(-3, 0, -2)),
            Partial
                .Spine(-2, 0, 1.5f)
                .Head(1, -4, -2)
                .Turn(Joint.RightArm, new(-3, 0, 2))
                .Turn(Joint.LeftArm, new(2, 0, 1))
        );

    /// <summary>
    /// Spine and head share the turn: at 90 they add 22 + 32 = 54 degrees, and at -90 they add -18
    /// - 36 = -54. The middle entry adds nothing, so a level gaze leaves the pose alone.
    /// </summary>
    public static Motion Gaze { get; } =
        new Blend(
            Cue.LookAtX,
            (-90, Held(Partial.Spine(-18).Head(-36))),
            (0, Held(Partial.Spine(0).Head(0))),
            (90, Held(Partial.Spine(22).Head(32)))
        );

    /// <summary>
    /// A full jolt at 0.07 s, a weaker swing the other way, then rest. It starts and ends at a
    /// share of 0, so adding it leaves no offset behind.
    /// </summary>
    public static Clip Flinch { get; } =
        Once((0, Recoil(0)), (0.07f, Recoil(1)), (0.25f, Recoil(-0.3f)), (0.45f, Recoil(0)));

    /// <summary>
    /// The eyes are open until 2.6 s, shut at 2.68 s and open again by 2.8 s. Both outer keys are
    /// open, so the loop comes round without a jump.
    /// </summary>
    public static Clip Blink { get; } =
        new Clip(3.7f, loops: true).Key(
            nameof(Joint.Eyes),
            AnimatedProperty.Scale,
            (2.6f, Vector3.One),
            (2.68f, EyesShut),
            (2.8f, Vector3.One)
        );

    /// <summary>
    /// A property, not a field, because Death and Blink are initialised above it: a field here
    /// would still be zero when they read it. The height stays at 0.1, which leaves a thin line of
    /// eye.
    /// </summary>
    static Vector3 EyesShut => new(1, 0.1f, 1);

    /// <summary>Begins with the right foot behind and the left ahead, as the <see cref="Gait"/> does.</summary>
    /// <param name="low">The height of the hips while the feet are apart.</param>
    /// <param name="high">Their height while one foot passes the other. A runner sinks there instead.</param>
    static Clip Stride(float seconds, float low, float high, float lean, float swing, float elbow)
    {
        var leaning = Whole.Spine(lean).Head(-lean * 0.7f);
        // Each arm swings against the leg of its own side: with a swing of 60, the right goes
        // forward to -48 while the right foot is behind, and the left goes back to 60. The spine
        // yaws by -10 and the head by about 8.6 the other way, so the face keeps nearly straight.
        var apart = leaning
            .Hips(low)
            .Spine(lean, -swing / 6)
            .Head(-lean * 0.7f, swing / 7)
            .RightArm(-swing * 0.8f, 0, 14, elbow)
            .LeftArm(swing, 0, 16, elbow * 0.8f);
        // Only the hips are keyed here, so that the arms swing through without a stop.
        var passing = Partial.Hips(high, roll: 2);
        // The mirrored half makes one cycle a step of each foot. Gait counts on this start: it
        // runs the right foot a quarter of a cycle on and the left three quarters.
        return Loop(seconds, apart, passing, apart.Mirrored, passing.Mirrored);
    }

    /// <summary>
    /// A share of 1 is the full blow, 0 is none and a negative one leans the other way: -0.3 gives
    /// the spine a pitch of 6 and a yaw of -3.
    /// </summary>
    static Stance Recoil(float share) =>
        Partial
            .Spine(-20 * share, 10 * share)
            .Head(-16 * share, 0, 8 * share)
            .Turn(Joint.RightArm, new Vector3(-25, 0, 25) * share)
            .Turn(Joint.LeftArm, new Vector3(-25, 0, -25) * share);

    static Clip Dying()
    {
        // The pitch of -86 lays the body on its back, with the hips just off the ground.
        var lying = Whole
            .Aloft.Hips(0.15f, -86, forward: 0.15f)
            .Head(12, 30)
            .RightArm(8, 0, 70, 15)
            .LeftArm(8, 0, 35, 20)
            .RightLeg(0, 4, 25, 14)
            .LeftLeg(-24, 50, 35, 8);
        // The knees give way first, and the hips are down by 0.65 s. That key already has the
        // final hips but raised limbs, so the last 0.3 s only lets them settle. The eyes get a
        // track of their own and end shut.
        return Once(
                (0, Whole.Aloft),
                (
                    0.3f,
                    Whole
                        .Aloft.Hips(0.5f, -10, forward: 0.05f)
                        .Spine(22)
                        .Head(25)
                        .Arms(-25, 0, 25, 30)
                        .Legs(-38, 85, -35)
                ),
                (0.65f, lying.Spine(12).Arms(-50, 0, 50, 25).Legs(-35, 40, 20, 10)),
                (0.95f, lying)
            )
            .Key(nameof(Joint.Eyes), AnimatedProperty.Scale, (0.1f, Vector3.One), (0.3f, EyesShut));
    }

    static Clip Waving()
    {
        var raised = Whole
            .Spine(0, 0, 5)
            .Head(-3, 0, 6)
            .Turn(Joint.RightArm, new(-20, 0, 105))
            .Turn(Joint.RightHand, new(0, -80, 0));
        // Both ends of the wave share the raised arm, so only the forearm moves between them,
        // through 62 - 15 = 47 degrees.
        var (inward, outward) = (
            raised.Turn(Joint.RightForearm, new(0, 0, 62)),
            raised.Turn(Joint.RightForearm, new(0, 0, 15))
        );
        // The arm takes 0.35 s to rise, waves in beats of 0.25 s and takes 0.35 s to sink. It
        // starts and ends on the plain stance.
        return Once(
            (0, Whole),
            (0.35f, inward),
            (0.6f, outward),
            (0.85f, inward),
            (1.1f, outward),
            (1.35f, inward),
            (1.7f, Whole)
        );
    }
}
