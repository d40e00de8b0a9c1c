/*
 * Builds the short noises that clips are layered from, out of the rings, glides and seeded noise
 * of Wave. Each method returns a fresh Wave, so a caller can filter it or mix into it in place.
 * Splash and Splinters draw from a Random made from their seed, so the same arguments repeat the
 * same sound.
 */
using Tessmoor.Game.Art.Sounds.Synthesis;

namespace Tessmoor.Game.Art.Sounds;

/// <summary>The raw noises that effects are mixed from.</summary>
public static class Foley
{
    /// <summary>A piece of wood. A plank is about 200 Hz, a peg 700.</summary>
    public static Wave Knock(float pitch) =>
        Wave.Ring(
            0.3f,
            pitch,
            new(1, 1, 12 / pitch),
            new(2.76f, 0.4f, 6 / pitch),
            new(5.4f, 0.12f, 3 / pitch)
        );

    /// <summary>A blow on something soft.</summary>
    public static Wave Thud(float pitch) =>
        Wave.Glide(0.3f, pitch, pitch / 3)
            .Struck(0.07f)
            .With(Wave.Noise(0.12f, 2).LowPass(1400, 300).Struck(0.03f), gain: 1.5f);

    /// <summary>
    /// The pitch nearly doubles, say from 420 Hz to 798, while the loudness falls to a third every
    /// 0.025 seconds.
    /// </summary>
    public static Wave Bubble(float pitch) => Wave.Glide(0.09f, pitch, 1.9f * pitch).Struck(0.025f);

    /// <summary>Spray, and the bubbles after it.</summary>
    public static Wave Splash(float seconds, int seed)
    {
        var random = new Random(seed);
        var splash = Wave.Noise(seconds, seed)
            .BandPass(2400, 600, sharpness: 0.7f)
            .Struck(seconds / 3.5f)
            .Faded(0.025f, seconds / 3);
        // Each bubble starts at random within its own slot of 8% of the length. Gains fall from
        // 0.14 to 0.044, and a thirteenth bubble would get a negative one.
        for (var bubble = 0; bubble < 9; bubble++)
            splash.With(
                Bubble(300 + 700 * random.NextSingle()),
                seconds * 0.08f * (bubble + random.NextSingle()),
                0.14f - 0.012f * bubble
            );
        return splash;
    }

    /// <summary>Fibres that break, one after another.</summary>
    public static Wave Splinters(float seconds, int seed)
    {
        var random = new Random(seed);
        var wood = Wave.Silence(seconds);
        // Breaks come 6 to 46 ms apart, and their gain falls from 3 towards 0.
        for (var at = 0f; at < seconds; at += 0.006f + 0.04f * random.NextSingle())
            wood.With(
                Wave.Noise(0.04f, random.Next())
                    .BandPass(700 + 2000 * random.NextSingle(), sharpness: 2)
                    .Struck(0.009f),
                at,
                3 * (1 - at / seconds)
            );
        return wood;
    }

    /// <summary>Wood that sticks and slips, ever faster.</summary>
    public static Wave Creak(float seconds, float pitch)
    {
        var (creak, slip) = (
            Wave.Silence(seconds),
            Wave.Ring(0.05f, pitch, new(1, 0.6f, 0.012f), new(2.9f, 1, 0.008f), new(6.1f, 0.4f, 0.005f))
        );
        // The gap shrinks from 45 ms to 16. With only reads the slip, so one wave serves every
        // repeat.
        for (var at = 0f; at < seconds; at += float.Lerp(0.045f, 0.016f, at / seconds))
            creak.With(slip, at);
        return creak.Swelling(0.6f);
    }
}
