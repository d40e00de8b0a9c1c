namespace Tessmoor.Game.Art.People;

/// <summary>
/// Each names an object of the rig, which is how clips address it. A person faces +z with the right side at +x, and
/// limbs hang along -y: a negative pitch swings one forward.
/// </summary>
public enum Joint
{
    Hips,
    Spine,
    Head,
    Eyes,
    RightArm,
    RightForearm,
    RightHand,
    RightGrip,
    RightThigh,
    RightShin,
    RightFoot,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftGrip,
    LeftThigh,
    LeftShin,
    LeftFoot,
}

public readonly record struct Link(Joint Joint, Joint? Parent, Vector3 Offset, Vector3 Angles = default);

/// <summary>The one rig. Everyone has the same heights, so that any clip fits any build.</summary>
public static class Skeleton
{
    public const float Height = 1.6f;
    public const float HipHeight = 0.66f;
    public const float ThighLength = 0.26f;
    public const float ShinLength = 0.27f;
    public const float EyeLevel = 0.225f;

    /// <summary>How far the arms stand off the body at rest, in degrees.</summary>
    public const float ArmSplay = 11;

    /// <summary>Parents come before their children.</summary>
    public static Link[] Of(Build build)
    {
        Link[] right =
        [
            new(
                Joint.RightArm,
                Joint.Spine,
                new(build.Chest + 0.035f * build.Limbs, 0.34f, 0),
                new(0, 0, ArmSplay)
            ),
            new(Joint.RightForearm, Joint.RightArm, new(0, -0.2f, 0)),
            new(Joint.RightHand, Joint.RightForearm, new(0, -0.18f, 0)),
            new(Joint.RightGrip, Joint.RightHand, new(0, -0.07f, 0), new(90, 0, 0)),
            new(Joint.RightThigh, Joint.Hips, new(build.Waist * 0.54f, -0.03f, 0)),
            new(Joint.RightShin, Joint.RightThigh, new(0, -ThighLength, 0)),
            new(Joint.RightFoot, Joint.RightShin, new(0, -ShinLength, 0), new(0, 8, 0)),
        ];
        return
        [
            new(Joint.Hips, null, new(0, HipHeight, 0)),
            new(Joint.Spine, Joint.Hips, new(0, 0.06f, 0)),
            new(Joint.Head, Joint.Spine, new(0, 0.435f, 0)),
            new(Joint.Eyes, Joint.Head, new(0, EyeLevel, 0)),
            .. right,
            .. right.Select(Mirrored),
        ];
    }

    /// <summary>The left twin of a joint of the right side; any other joint is its own.</summary>
    public static Joint LeftOf(Joint joint) =>
        joint is >= Joint.RightArm and < Joint.LeftArm ? joint + (Joint.LeftArm - Joint.RightArm) : joint;

    static Link Mirrored(Link bone) =>
        new(
            LeftOf(bone.Joint),
            bone.Parent is { } parent ? LeftOf(parent) : null,
            bone.Offset * new Vector3(-1, 1, 1),
            bone.Angles * new Vector3(1, -1, -1)
        );
}
