using System.Collections.Immutable;

namespace Tessmoor.Game.Art.People.Moves;

/// <summary>
/// The angles of some joints at one moment. Limbs are described as if they were right ones: on either side a
/// negative pitch is forward, and a positive yaw or roll is outward.
/// </summary>
sealed record Stance(
    ImmutableDictionary<Joint, Vector3> Angles,
    Vector3? HipsPosition = null,
    float? Footing = null
)
{
    static readonly Vector3 Mirror = new(1, -1, -1);

    static readonly AnimatedProperty GaitWeight = AnimatedProperty.Of<Gait>(
        gait => gait.Weight,
        (gait, weight) => gait.Weight = weight
    );

    /// <summary>Leaves every joint to the layers below.</summary>
    public static Stance Partial { get; } = new(ImmutableDictionary<Joint, Vector3>.Empty);

    /// <summary>At ease, with every joint named and the feet on the ground.</summary>
    public static Stance Whole { get; } =
        Partial
            .Hips(Skeleton.HipHeight - 0.008f)
            .Spine(0)
            .Head(0)
            .Arms(2, 0, Skeleton.ArmSplay + 2, elbow: 18)
            .Legs(0, knee: 0) with
        {
            Footing = 1,
        };

    /// <summary>The legs are as keyed, instead of being led by the <see cref="Gait"/>.</summary>
    public Stance Aloft => this with { Footing = 0 };

    /// <summary>The same with left and right exchanged.</summary>
    public Stance Mirrored =>
        this with
        {
            Angles = Angles.ToImmutableDictionary(pair => Twin(pair.Key), pair => pair.Value * Mirror),
        };

    public static Clip Held(Stance stance, float seconds = 1) => Loop(seconds, stance);

    /// <summary>Passes through the stances at even intervals and returns to the first.</summary>
    public static Clip Loop(float seconds, params Stance[] stances) =>
        Keyed(
            new Clip(seconds, loops: true),
            [.. stances.Append(stances[0]).Select((stance, i) => (seconds * i / stances.Length, stance))]
        );

    /// <summary>A joint is keyed only at the moments whose stances name it.</summary>
    public static Clip Once(params (float Time, Stance Stance)[] keys) =>
        Keyed(new Clip(keys[^1].Time), keys);

    public Stance Hips(float height, float pitch = 0, float roll = 0, float forward = 0) =>
        Turn(Joint.Hips, new(pitch, 0, roll)) with
        {
            HipsPosition = new Vector3(0, height, forward),
        };

    public Stance Spine(float pitch, float yaw = 0, float roll = 0) =>
        Turn(Joint.Spine, new(pitch, yaw, roll));

    public Stance Head(float pitch, float yaw = 0, float roll = 0) => Turn(Joint.Head, new(pitch, yaw, roll));

    public Stance RightArm(float pitch, float yaw, float roll, float elbow, float wrist = 0) =>
        Turn(Joint.RightArm, new(pitch, yaw, roll))
            .Turn(Joint.RightForearm, new(-elbow, 0, 0))
            .Turn(Joint.RightHand, new(wrist, 0, 0));

    public Stance LeftArm(float pitch, float yaw, float roll, float elbow, float wrist = 0) =>
        Mirrored.RightArm(pitch, yaw, roll, elbow, wrist).Mirrored;

    public Stance Arms(float pitch, float yaw, float roll, float elbow, float wrist = 0) =>
        RightArm(pitch, yaw, roll, elbow, wrist).LeftArm(pitch, yaw, roll, elbow, wrist);

    public Stance RightLeg(float pitch, float knee, float toes = 0, float roll = 3) =>
        Turn(Joint.RightThigh, new(pitch, 0, roll))
            .Turn(Joint.RightShin, new(knee, 0, 0))
            .Turn(Joint.RightFoot, new(toes, 8, 0));

    public Stance LeftLeg(float pitch, float knee, float toes = 0, float roll = 3) =>
        Mirrored.RightLeg(pitch, knee, toes, roll).Mirrored;

    public Stance Legs(float pitch, float knee, float toes = 0, float roll = 3) =>
        RightLeg(pitch, knee, toes, roll).LeftLeg(pitch, knee, toes, roll);

    public Stance Turn(Joint joint, Vector3 angles) => this with { Angles = Angles.SetItem(joint, angles) };

    static Joint Twin(Joint joint) =>
        joint >= Joint.LeftArm ? joint - (Joint.LeftArm - Joint.RightArm) : Skeleton.LeftOf(joint);

    static Clip Keyed(Clip clip, (float Time, Stance Stance)[] keys)
    {
        foreach (var joint in keys.SelectMany(key => key.Stance.Angles.Keys).Distinct())
            clip.Turn(
                $"{joint}",
                Track<Vector3>(stance => stance.Angles.TryGetValue(joint, out var angles) ? angles : null)
            );
        if (Track(stance => stance.HipsPosition) is { Length: > 0 } hips)
            clip.Move(nameof(Joint.Hips), hips);
        if (Track(stance => stance.Footing) is { Length: > 0 } footing)
            clip.Key("", GaitWeight, footing);
        return clip;

        (float, T)[] Track<T>(Func<Stance, T?> read)
            where T : struct =>
            [
                .. keys.Where(key => read(key.Stance).HasValue)
                    .Select(key => (key.Time, read(key.Stance).GetValueOrDefault())),
            ];
    }
}
