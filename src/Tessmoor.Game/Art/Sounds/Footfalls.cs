using Tessmoor.Engine.Sound;
using Tessmoor.Game.Art.Sounds.Synthesis;
using static Tessmoor.Game.Art.Sounds.Foley;

namespace Tessmoor.Game.Art.Sounds;

/// <summary>The player's own steps and strokes: quiet, and several of each, since they are heard all the time.</summary>
public static class Footfalls
{
    const float Peak = 0.06f;

    public static IReadOnlyList<AudioClip> OnDeck { get; } = [Step(118), Step(131), Step(143), Step(156)];
    public static IReadOnlyList<AudioClip> InWater { get; } = [Stroke(21), Stroke(22), Stroke(23)];

    /// <summary>A heel on a plank, and the sole after it.</summary>
    static AudioClip Step(int pitch) =>
        Wave.Clip(
            $"Step{pitch}",
            0.3f,
            Peak,
            wave =>
                wave.With(Knock(pitch))
                    .With(Thud(0.8f * pitch), gain: 0.5f)
                    .With(Wave.Noise(0.09f, pitch).BandPass(1100, 600).Swelling(0.3f), at: 0.04f, gain: 0.25f)
        );

    static AudioClip Stroke(int seed) =>
        Wave.Clip(
            $"Stroke{seed}",
            0.8f,
            1.5f * Peak,
            wave =>
                wave.With(Wave.Noise(0.45f, seed).BandPass(450, 1000).Swelling(0.4f), gain: 0.6f)
                    .With(Splash(0.6f, seed), at: 0.15f, gain: 0.7f)
        );
}
