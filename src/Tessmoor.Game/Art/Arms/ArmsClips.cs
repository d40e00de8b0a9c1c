using static Tessmoor.Game.Art.Arms.ArmsRig;
using static Tessmoor.Game.Art.Arms.Gestures;

namespace Tessmoor.Game.Art.Arms;

/// <summary>What the first-person arms do. The lengths of the uses and the moments they land are also in arms.json.</summary>
// csharpier-ignore
static class ArmsClips
{
    public const string Switch = "Switch";
    public const string DrawHook = "DrawHook";
    public const string Lock = "Lock";
    public const string Unlock = "Unlock";

    const float Release = 0.46f;

    /// <summary>The scale of a hook that is out at sea.</summary>
    const float Gone = 0.001f;

    static readonly Grasp Loose = new(0.27f, -0.265f, 0.47f, -14, -20, 52, Curl: 0.3f);
    static readonly Grasp Lowered = new(0.3f, -0.62f, 0.36f, 30, -20, 20);
    static readonly Grasp OnHook = new(0.29f, -0.19f, 0.5f, 6, -24, 2);
    static readonly Grasp OnCoil = new(0.29f, -0.185f, 0.52f, -22, -26, 74);
    static readonly Grasp OnHaft = new(0.29f, -0.22f, 0.5f, 8, -20, 4);
    static readonly Grasp Reaching = new(0.11f, -0.16f, 0.56f, 0, -22, 30, Curl: 0.2f);
    static readonly Grasp Pulled = new(0.25f, -0.2f, 0.41f, 0, -30, 12);

    // The spear points ahead; the bow stands upright before the eye, drawn by the other hand; the pistol points ahead.
    static readonly Grasp OnSpear = new(0.27f, -0.24f, 0.42f, 72, -8, 0);
    static readonly Grasp Lunged = new(0.2f, -0.2f, 0.7f, 82, -4, 0);
    static readonly Grasp OnBow = new(0.14f, -0.2f, 0.56f, 4, 28, -8);
    static readonly Grasp OnString = new(0.08f, -0.19f, 0.48f, -10, -40, 80, Curl: 0.8f);
    static readonly Grasp BowUp = new(0.1f, -0.06f, 0.66f, 2, 26, -22);
    static readonly Grasp OnNock = new(-0.1f, -0.08f, 0.6f, -10, -30, 80, Curl: 0.8f);
    static readonly Grasp StringDrawn = new(0.035f, -0.13f, 0.3f, -10, -40, 80, Curl: 0.9f);

    /// <summary>When the arrow leaves, as a share of the draw: the bow's delay in arms.json, times its length.</summary>
    const float LetGo = 0.72f;
    static readonly Grasp OnPistol = new(0.2f, -0.2f, 0.5f, 4, 24, 0);
    static readonly Grasp Kicked = new(0.2f, -0.17f, 0.45f, -20, 24, 0);

    public static Clip Bare { get; } = Gesture(1).Right(new Beat(0, Loose)).Left(new Beat(0, Loose));

    public static Clip HoldHook { get; } =
        Gesture(1).Right(new Beat(0, OnHook)).Left(new Beat(0, OnCoil)).WithCoil();

    public static Clip HoldHaft { get; } = Gesture(1).Right(new Beat(0, OnHaft)).Left(new Beat(0, Loose));

    public static Clip Sway { get; } =
        new Clip(4.4f, loops: true)
            .Move(RightHand, (0, default), (2.2f, new(0.003f, 0.008f, -0.003f)), (4.4f, default))
            .Turn(RightHand, (0, default), (2.6f, new(-2, 1, 1.5f)), (4.4f, default))
            .Move(LeftHand, (0, default), (1.8f, new(-0.003f, 0.007f, 0)), (4.4f, default))
            .Turn(LeftHand, (0, default), (2.4f, new(-1.5f, 0, 3)), (4.4f, default));

    /// <summary>Down out of sight with one tool, and up with the next.</summary>
    public static Clip Change { get; } =
        new Clip(0.5f)
            .Move(
                Shoulders,
                (0, default),
                (0.14f, new(0, -0.3f, 0)),
                (0.36f, new(0, 0.012f, 0)),
                (0.5f, default)
            )
            .Turn(Shoulders, (0, default), (0.14f, new(35, 0, 0)), (0.38f, new(-1, 0, 0)), (0.5f, default))
            .Event(0.14f, Switch);

    /// <summary>Back over the shoulder, a breath's hold, the whip forward, and the open hand left pointing after it.</summary>
    public static Clip Throw { get; } =
        Gesture(1.15f)
            .Right(
                new(0, OnHook),
                new(0.07f, new(0.26f, -0.215f, 0.53f, 18, -24, 10)),
                new(0.28f, new(0.31f, -0.05f, 0.52f, -24, -14, -8), Ease.Out),
                new(0.37f, new(0.32f, -0.03f, 0.5f, -33, -12, -11), Ease.Out),
                new(Release, new(0.17f, -0.05f, 0.62f, 30, -12, 14, Curl: 0.8f), Ease.In),
                new(0.58f, new(0.11f, -0.16f, 0.6f, -24, -8, 100, Curl: 0), Ease.Out),
                new(0.85f, new(0.16f, -0.16f, 0.54f, -30, -12, 92, Curl: 0.15f)),
                new(1.15f, Reaching)
            )
            .Left(
                new(0, OnCoil),
                new(0.34f, new(0.21f, -0.13f, 0.57f, -24, -20, 78)),
                new(0.58f, new(0.32f, -0.21f, 0.47f, -16, -30, 68)),
                new(1.15f, OnCoil)
            )
            .Turn(
                Shoulders,
                (0, default),
                (0.3f, new(-1, 3, 2)),
                (0.38f, new(-1, 3, 2)),
                (0.54f, new(2, -2, -3)),
                (0.9f, default)
            )
            .Scale(RightGrip, (Release, 1), (Release + 0.001f, Gone))
            .WithCoil()
            .Event(Release, DrawHook);

    /// <summary>One hand takes the line in, and the other gathers it on the coil.</summary>
    public static Clip Haul { get; } =
        Gesture(0.62f, loops: true)
            .Right(
                new(0, Reaching),
                new(0.07f, Reaching with { Curl = 1 }),
                new(0.34f, Pulled),
                new(0.4f, Pulled with { Y = -0.18f, Curl = 0.35f }),
                new(0.62f, Reaching)
            )
            .Left(new(0, OnCoil), new(0.34f, new(0.2f, -0.16f, 0.55f, -24, -24, 80)), new(0.62f, OnCoil))
            .Scale(RightGrip, (0, Gone))
            .WithCoil();

    public static Clip Chop { get; } =
        Gesture(0.8f)
            .Right(
                new(0, OnHaft),
                new(0.22f, new(0.33f, -0.11f, 0.54f, -18, -4, -12), Ease.Out),
                new(0.29f, new(0.34f, -0.09f, 0.53f, -24, -2, -15), Ease.Out),
                new(0.4f, new(0.16f, -0.21f, 0.52f, 42, -14, 18), Ease.In),
                new(0.47f, new(0.11f, -0.27f, 0.5f, 56, -20, 24), Ease.Out),
                new(0.8f, OnHaft)
            )
            .Left(
                new(0, Loose),
                new(0.28f, new(0.22f, -0.21f, 0.54f, -18, -16, 60, Curl: 0.15f)),
                new(0.46f, new(0.36f, -0.33f, 0.42f, 0, -24, 40, Curl: 0.8f)),
                new(0.8f, Loose)
            )
            .Event(0, Lock)
            .Event(0.6f, Unlock);

    public static Clip HoldSpear { get; } = Gesture(1).Right(new Beat(0, OnSpear)).Left(new Beat(0, Loose));

    /// <summary>Back a little, then the point driven straight ahead and drawn back.</summary>
    public static Clip Thrust { get; } =
        Gesture(0.8f)
            .Right(
                new(0, OnSpear),
                new(0.2f, OnSpear with { Z = 0.34f, Y = -0.22f }, Ease.Out),
                new(0.32f, Lunged, Ease.In),
                new(0.45f, Lunged with { Z = 0.68f }),
                new(0.8f, OnSpear)
            )
            .Left(new(0, Loose), new(0.3f, Loose with { Z = 0.52f }), new(0.8f, Loose))
            .Event(0, Lock)
            .Event(0.6f, Unlock);

    public static Clip HoldBow { get; } = Gesture(1).Right(new Beat(0, OnBow)).Left(new Beat(0, OnString));

    /// <summary>
    /// The bow brought up before the eye while the other hand takes the string, draws it to the cheek, holds, and lets
    /// go at the release, when the bow gives a little and comes down again.
    /// </summary>
    public static Clip LetFly { get; } =
        Gesture(1.2f)
            .Right(
                new(0, OnBow),
                new(0.14f, BowUp, Ease.Out),
                new(LetGo, BowUp with { Y = BowUp.Y + 0.004f }),
                new(LetGo + 0.06f, BowUp with { Z = BowUp.Z + 0.03f }, Ease.Out),
                new(0.85f, BowUp),
                new(1.2f, OnBow)
            )
            .Left(
                new(0, OnString),
                new(0.12f, OnNock, Ease.Out),
                new(0.4f, StringDrawn, Ease.Out),
                new(LetGo, StringDrawn with { Z = StringDrawn.Z - 0.01f }),
                new(LetGo + 0.08f, StringDrawn with { Z = StringDrawn.Z - 0.08f, Curl = 0.1f }, Ease.Out),
                new(1.2f, OnString)
            )
            .Key(LeftHand, StringHand.Pulling, (0, 0), (0.12f, 1), (LetGo, 1), (LetGo + 0.01f, 0))
            .Event(0, Lock)
            .Event(0.9f, Unlock);

    public static Clip HoldPistol { get; } = Gesture(1).Right(new Beat(0, OnPistol)).Left(new Beat(0, Loose));

    /// <summary>The shot at the press kicks the hand up, and it settles again.</summary>
    public static Clip Recoil { get; } =
        Gesture(1)
            .Right(new(0, OnPistol), new(0.06f, Kicked, Ease.Out), new(0.4f, OnPistol), new(1, OnPistol))
            .Left(new Beat(0, Loose))
            .Event(0, Unlock);

    /// <summary>A short blow of the hammer, which bounces.</summary>
    public static Clip Knock { get; } =
        Gesture(0.55f)
            .Right(
                new(0, OnHaft),
                new(0.16f, new(0.3f, -0.09f, 0.48f, -30, -10, -4), Ease.Out),
                new(0.25f, new(0.18f, -0.2f, 0.52f, 46, -16, 12), Ease.In),
                new(0.33f, new(0.2f, -0.18f, 0.51f, 26, -10, 8), Ease.Out),
                new(0.55f, OnHaft)
            )
            .Left(
                new(0, Loose),
                new(0.2f, new(0.2f, -0.24f, 0.54f, 0, -22, 70, Curl: 0.5f)),
                new(0.55f, Loose)
            )
            .Event(0, Unlock);

    /// <summary>The left hand takes it, while the right keeps the tool out of the way.</summary>
    public static Clip PickUp { get; } =
        Gesture(0.6f)
            .Right(new Beat(0, Lowered))
            .Left(
                new(0, Loose),
                new(0.22f, new(0.09f, -0.12f, 0.55f, -38, -6, 104, Curl: 0), Ease.Out),
                new(0.32f, new(0.08f, -0.14f, 0.57f, -16, -10, 92)),
                new(0.6f, new(0.24f, -0.36f, 0.36f, -10, -34, 10))
            )
            .Event(0, Unlock);
}
