using Tessmoor.Game.Art.Arms;
using static Tessmoor.Game.Art.People.Moves.Stance;

namespace Tessmoor.Game.Art.People.Moves;

/// <summary>What the arms do with tools, while the legs go their own way.</summary>
static class HandClips
{
    /// <summary>When the arrow leaves after the press: the bow's delay in arms.json, times its length.</summary>
    const float LetGo = 0.72f;

    static readonly Stance Carrying = Partial.RightArm(-8, 12, 16, 62, wrist: 12);
    static readonly Stance Guarded = Partial.RightArm(-18, 14, 18, 78, wrist: 14);
    static readonly Stance Ready = Guarded.Spine(0).Head(0).LeftArm(0, 0, 14, 25);
    static readonly Stance Drawn = Partial
        .Spine(-9, 32)
        .Head(5, -28)
        .RightArm(-125, -5, 48, 45, 35)
        .LeftArm(-65, 0, 10, 25);

    // Side on, the bow's shoulder to the mark and the eyes along the arrow.
    static readonly Stance Aiming = Partial
        .Spine(0, -50)
        .Head(0, 48)
        .RightArm(-88, 50, 4, 4)
        .LeftArm(-85, -30, 6, 60);
    static readonly Stance AtAnchor = Aiming.LeftArm(-90, -45, 8, 135, 10);
    static readonly Stance Reading = Partial.Head(20).Arms(-36, -20, 8, 62);

    public static Clip Carry { get; } = Held(Carrying);
    public static Clip Guard { get; } = Held(Guarded);
    public static Clip Read { get; } = Loop(3, Reading.Head(20, -7), Reading.Head(23, 7));

    public static Clip Hammering { get; } =
        Once(
            (0, Ready),
            (0.16f, Ready.Spine(2, 12).RightArm(-70, 10, 24, 62, 10)),
            (0.26f, Ready.Spine(13, -8).RightArm(-45, -8, 10, 25, 45)),
            (0.5f, Ready)
        );

    /// <summary>Two taps and a look at the work.</summary>
    public static Clip Build { get; } = Tapping();

    /// <summary>The hand goes to the belt, where it is half way through.</summary>
    public static Clip Switch { get; } =
        Once((0, Carrying), (0.16f, Partial.RightArm(42, 0, 22, 45, 30)), (0.36f, Carrying));

    public static Motion Chop { get; } = new Blend(Cue.UseSpeed, (1, Chopping(1)), (3, Chopping(3)));

    public static Clip WindUp { get; } =
        Loop(0.5f, Drawn, Drawn.Spine(-11, 36).RightArm(-138, -8, 52, 52, 15));

    public static Clip Throw { get; } =
        Once(
            (0, Drawn),
            (0.13f, Partial.Spine(16, -24).Head(-12, 20).RightArm(-100, 15, 8, 8, 35).LeftArm(28, 0, 22, 45)),
            (0.45f, Partial.Spine(10, -14).Head(-8, 12).RightArm(-68, 0, 8, 15, 20).LeftArm(5, 0, 18, 50))
        );

    /// <summary>
    /// The bow arm out before the chest, the other hand on the string, drawn to the cheek and held until the arrow
    /// leaves, as the bow's own clip in the arms does; then the hand springs back and the bow comes down.
    /// </summary>
    public static Clip Loose { get; } =
        Once(
                (0, Ready),
                (0.2f, Aiming),
                (0.52f, AtAnchor),
                (LetGo, AtAnchor.Spine(0, -52)),
                (LetGo + 0.1f, AtAnchor.LeftArm(-85, -20, 25, 120, -20)),
                (0.95f, AtAnchor),
                (1.2f, Ready)
            )
            .Key(
                nameof(Joint.LeftGrip),
                StringHand.Pulling,
                (0, 0),
                (0.2f, 1),
                (LetGo, 1),
                (LetGo + 0.01f, 0)
            );

    /// <summary>Hand over hand.</summary>
    public static Clip Haul { get; } = Hauling();

    public static Clip PickUp { get; } = Stooping();

    static Clip Chopping(float speed) =>
        Once(
            (0, Ready),
            (
                0.22f / speed,
                Ready.Spine(-10, 26).Head(6, -22).RightArm(-135, -8, 42, 35, 30).LeftArm(-45, 0, 18, 40)
            ),
            (
                0.34f / speed,
                Ready.Spine(22, -22).Head(-14, 18).RightArm(-58, 0, 6, 12, 50).LeftArm(25, 0, 22, 45)
            ),
            (
                0.44f / speed,
                Ready.Spine(24, -26).Head(-14, 20).RightArm(-40, -6, 6, 14, 55).LeftArm(28, 0, 22, 45)
            ),
            (0.7f / speed, Ready)
        );

    static Clip Tapping()
    {
        var up = Partial.RightArm(-52, 8, 20, 62, 5).LeftArm(-38, -20, 8, 45);
        var down = up.RightArm(-42, -8, 12, 38, 38);
        return Loop(1.3f, up, down, up, down, up, up, up, up);
    }

    static Clip Hauling()
    {
        var pull = Partial
            .Spine(-7, -10)
            .Head(7, 9)
            .RightArm(-72, -12, 4, 10, 20)
            .LeftArm(-5, -32, 12, 85, 20);
        return Loop(0.7f, pull, pull.Mirrored);
    }

    static Clip Stooping()
    {
        var stooped = Partial.Hips(0.42f, 25, forward: -0.12f).Spine(32, 14).Head(-22).LeftArm(-78, -8, 8, 8);
        var risen = Partial.Hips(0.64f).Spine(3).Head(6).LeftArm(-20, -20, 12, 85);
        return Once((0, risen.LeftArm(-20, 0, 12, 25)), (0.24f, stooped), (0.32f, stooped), (0.62f, risen));
    }
}
