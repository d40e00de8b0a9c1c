/*
 * Builds the two layers that `Person.AddTo` hands to a person's animator: one breathes until the
 * greeting trigger makes it wave, the other blinks. Turns are keyed by joint name, the same text
 * that `AddTo` gives the joint objects, so the two must stay equal. `Sway` and `Lean` derive their
 * key times from the clip's length, while `Waving` sets its arm keys by hand.
 */
namespace Tessmoor.Game.Art.People;

/// <summary>How people move. Angles are pitch, yaw and roll of a <see cref="Joint"/>.</summary>
static class PersonClips
{
    public const string Greet = nameof(Greet);

    const string Idle = nameof(Idle);
    const float Splay = Skeleton.ArmSplay;

    /// <summary>
    /// Scales only the height of the eyes. It must stay declared above `Blinking`, for static
    /// initializers run in textual order and the clip reads it at once.
    /// </summary>
    static readonly AnimatedProperty Openness = AnimatedProperty.Of<Person>(
        person => person[Joint.Eyes].LocalScale.Y,
        (person, open) => person[Joint.Eyes].LocalScale = new Vector3(1, open, 1)
    );

    public static AnimatorLayer Standing { get; } =
        new AnimatorLayer()
            .State(Idle, Breathing())
            .State(Greet, Waving())
            .GoFromAny(Greet, When.Trigger(Greet), fade: 0.1f)
            .Go(Greet, Idle, When.Finished, fade: 0.25f);

    public static AnimatorLayer Blinking { get; } =
        new AnimatorLayer().State(
            "Blink",
            new Clip(3.7f, loops: true).Key("", Openness, (2.6f, 1), (2.68f, 0.1f), (2.8f, 1))
        );

    /// <summary>
    /// Left and right limbs move in opposite phase: the right arm starts at pitch 4 and goes to -2
    /// while the left goes from -2 to 4. Yaw is 0 there and the roll changes sign to mirror the
    /// pose.
    /// </summary>
    static Clip Breathing() =>
        new Clip(4, loops: true)
            .Sway(Joint.Hips, new(0, -2, 1), new(0, 2, -1))
            .Sway(Joint.Spine, new(1, 0, -2), new(-2, 0, 2))
            .Sway(Joint.Head, new(-1, 5, 2), new(1, -5, -2))
            .Sway(Joint.RightArm, new(4, 0, Splay + 1), new(-2, 0, Splay + 4))
            .Sway(Joint.LeftArm, new(-2, 0, -Splay - 4), new(4, 0, -Splay - 1))
            .Sway(Joint.RightForearm, new(-14, 0, -4), new(-22, 0, -4))
            .Sway(Joint.LeftForearm, new(-22, 0, 4), new(-14, 0, 4))
            .Sway(Joint.RightThigh, new(0, 0, 2), new(0, 0, 4))
            .Sway(Joint.LeftThigh, new(0, 0, -4), new(0, 0, -2));

    static Clip Waving()
    {
        Vector3 raised = new(-20, 0, 105),
            inward = new(0, 0, 62),
            outward = new(0, 0, 15);
        // It does not loop, so that `When.Finished` can lead back to `Idle`.
        return new Clip(1.7f)
            .Turn(
                nameof(Joint.RightArm),
                (0, new(0, 0, Splay)),
                (0.3f, raised),
                (1.35f, raised),
                (1.7f, new(0, 0, Splay))
            )
            .Turn(
                nameof(Joint.RightForearm),
                (0, default),
                (0.35f, inward),
                (0.6f, outward),
                (0.85f, inward),
                (1.1f, outward),
                (1.35f, inward),
                (1.7f, default)
            )
            .Lean(Joint.RightHand, new(0, -80, 0))
            .Lean(Joint.Spine, new(0, 0, 5))
            .Lean(Joint.Head, new(-3, 0, 6));
    }

    /// <summary>
    /// The last key repeats the first, so a looping clip restarts without a jump: with length 4 the
    /// turn is `from` at 0, `to` at 2 and `from` at 4.
    /// </summary>
    static Clip Sway(this Clip clip, Joint joint, Vector3 from, Vector3 to) =>
        clip.Turn($"{joint}", (0, from), (clip.Length / 2, to), (clip.Length, from));

    /// <summary>
    /// Holds the pose from 0.3 until 0.35 before the end; for the wave's 1.7 that is 1.35, when the
    /// raised arm starts down. A clip must be longer than 0.65 to keep the keys in order.
    /// </summary>
    static Clip Lean(this Clip clip, Joint joint, Vector3 angles) =>
        clip.Turn(
            $"{joint}",
            (0, default),
            (0.3f, angles),
            (clip.Length - 0.35f, angles),
            (clip.Length, default)
        );
}
