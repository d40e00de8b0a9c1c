/*
 * Synthesises the sounds of sea, wind and deck, each once, when the class is initialised, after
 * which the same clip is handed out. Wave.Loop or Wave.Clip gives each recipe a wave to fill, and
 * the recipe lays filtered noise or Foley sounds into it at set times and gains. Fixed seeds tell
 * the layers of noise apart.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Art.Sounds.Synthesis;

namespace Tessmoor.Game.Art.Sounds;

/// <summary>What the open sea sounds like.</summary>
public static class Ambience
{
    /// <summary>
    /// Surf and Lapping use it whole; Breeze and Creak use half, 0.18.
    /// </summary>
    const float Peak = 0.36f;

    /// <summary>It loops. Each wave is a low roll with a hiss that draws back, and each begins before the last has ebbed.</summary>
    public static AudioClip Surf { get; } =
        Wave.Loop(
            "Surf",
            24,
            Peak,
            sea =>
            {
                (float At, float Gain)[] waves =
                [
                    (0, 1),
                    (4.4f, 0.7f),
                    (9.6f, 0.95f),
                    (14.2f, 0.6f),
                    (19, 0.8f),
                ];
                // The index serves as the seed, and 10 more keeps the hiss apart from the rolls.
                // Starts are at most 5.2 apart and a roll lasts 9, so they overlap. The last, at
                // 19, runs to 28, past the loop's 24.
                foreach (var (seed, (at, gain)) in waves.Index())
                    sea.With(
                            Wave.Noise(9, seed)
                                .BandPass(260, 180, sharpness: 0.5f)
                                .LowPass(1100)
                                .Swelling(0.4f),
                            at,
                            gain
                        )
                        .With(
                            Wave.Noise(6, 10 + seed)
                                .BandPass(1900, 600, sharpness: 0.6f)
                                .LowPass(5000)
                                .Swelling(0.25f),
                            at + 2,
                            0.36f * gain
                        );
                // The loop above drops what With returns, so it relies on With adding to sea
                // itself.
                return sea;
            }
        );

    /// <summary>
    /// The second gust starts at 4, while the first still has 3 to go, and ends with the clip at
    /// 11. One band rises and the other falls.
    /// </summary>
    public static AudioClip Breeze { get; } =
        Wave.Clip(
            "Breeze",
            11,
            Peak / 2,
            air =>
                air.With(Wave.Noise(7, 21).BandPass(380, 720, sharpness: 5).LowPass(1500).Swelling())
                    .With(Wave.Noise(7, 22).BandPass(640, 330, sharpness: 5).LowPass(1500).Swelling(), at: 4)
        );

    /// <summary>Water under the floats.</summary>
    public static AudioClip Lapping { get; } =
        Wave.Clip(
            "Lapping",
            8,
            Peak,
            water =>
            {
                // Each splash is quieter than the last: 1, 0.85, 0.7 and 0.55. An eighth entry
                // would take the gain below zero.
                foreach (var (seed, at) in new[] { 0.5f, 2.3f, 3.1f, 5.6f }.Index())
                    water.With(
                        Foley.Splash(0.9f, seed).LowPass(1200).Faded(0.12f, 0.3f),
                        at,
                        1 - 0.15f * seed
                    );
                return water;
            }
        );

    /// <summary>Lashings that take the strain, and ease.</summary>
    public static AudioClip Creak { get; } =
        Wave.Clip(
            "Creak",
            9,
            Peak / 2,
            deck =>
                deck.With(Foley.Creak(0.8f, 210), at: 2).With(Foley.Creak(0.5f, 170), at: 3.6f, gain: 0.6f)
        );
}
