using Tessmoor.Engine.Sound;
using Tessmoor.Game.Art.Sounds.Synthesis;
using static Tessmoor.Game.Art.Sounds.Foley;

namespace Tessmoor.Game.Art.Sounds;

/// <summary>The blows and shots of creatures other than the shark. Like every clip played once, none peaks above 0.39.</summary>
public static class CreatureSounds
{
    const float Loud = 0.28f;
    const float Soft = 0.14f;

    /// <summary>A driftwood club on flesh or planks.</summary>
    public static AudioClip ClubHit { get; } =
        Wave.Clip(
            "ClubHit",
            0.4f,
            Loud,
            wave => wave.With(Thud(140)).With(Knock(320), at: 0.01f, gain: 0.4f)
        );

    /// <summary>A gob of spit bursting wetly.</summary>
    public static AudioClip SpitSplat { get; } =
        Wave.Clip(
            "SpitSplat",
            0.45f,
            Soft,
            wave => wave.With(Splash(0.3f, 11), gain: 1.2f).With(Bubble(420), at: 0.05f, gain: 0.6f)
        );
}
