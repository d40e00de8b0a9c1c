/*
 * Describes each one-shot effect as a named clip: a length, a peak, and a function that layers
 * Foley noises and filtered Wave noise into a silent wave of that length. Wave.Clip then fades the
 * ends, scales the mix to the peak and writes it out. All gathers the clips by reflection, and
 * Soundscape looks them up there by the name of each SoundType value, so a clip's name string must
 * match its enum member. Noise seeds are fixed, which makes an effect sound the same in every run.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Art.Sounds.Synthesis;
using static Tessmoor.Game.Art.Sounds.Foley;

namespace Tessmoor.Game.Art.Sounds;

/// <summary>Sounds that are played once. The mixers start at +8 dB, so no clip may peak above 0.39.</summary>
public static class SoundEffects
{
    /// <summary>
    /// The peak is applied to the finished mix, so the gains inside a clip only balance its layers
    /// against each other; doubling them all changes nothing. A boost of 8 dB multiplies by about
    /// 2.5, which takes this peak to 0.70 and the limit of 0.39 to just under 1.
    /// </summary>
    const float Loud = 0.28f;
    const float Soft = 0.12f;

    /// <summary>A wooden peg.</summary>
    public static AudioClip Click { get; } =
        Wave.Clip("Click", 0.1f, Soft, wave => wave.With(Knock(784)).With(Knock(392), gain: 0.3f));

    /// <summary>Two bites and a gulp.</summary>
    public static AudioClip Consume { get; } =
        Wave.Clip(
            "Consume",
            0.75f,
            Soft,
            wave =>
                wave.With(Splinters(0.12f, 1).LowPass(2200))
                    .With(Splinters(0.1f, 2).LowPass(1600), at: 0.22f, gain: 0.8f)
                    .With(Bubble(190), at: 0.48f)
                    .With(Bubble(270), at: 0.56f, gain: 0.5f)
        );

    /// <summary>
    /// The splinters start 0.02 seconds after the knock, which leaves its attack bare, and end at
    /// 0.32. The rest of the half second holds nothing new, so the closing fade cuts no layer
    /// short.
    /// </summary>
    public static AudioClip VovuGetDamage { get; } =
        Wave.Clip(
            "VovuGetDamage",
            0.5f,
            Loud,
            wave => wave.With(Knock(150)).With(Splinters(0.3f, 3), at: 0.02f, gain: 0.6f)
        );

    /// <summary>
    /// Three knocks at falling gains, at 0, 0.24 and 0.41 seconds, come before the water. The
    /// splash runs from 0.55 to 1.75, just inside the 1.8 seconds; a later start or a longer splash
    /// would lose its end, since With drops what reaches past the wave.
    /// </summary>
    public static AudioClip VovuDestroyed { get; } =
        Wave.Clip(
            "VovuDestroyed",
            1.8f,
            Loud,
            wave =>
                wave.With(Knock(110))
                    .With(Splinters(0.6f, 4), gain: 0.8f)
                    .With(Knock(230), at: 0.24f, gain: 0.6f)
                    .With(Knock(175), at: 0.41f, gain: 0.5f)
                    .With(Splash(1.2f, 5), at: 0.55f, gain: 1.6f)
        );

    /// <summary>
    /// The thud slides from 210 Hz to 70 under a splash that ends at 0.75 seconds. The closing fade
    /// takes the last tenth of the clip, from 0.72 on, so it touches only the tail of the spray.
    /// </summary>
    public static AudioClip SharkGetDamage { get; } =
        Wave.Clip(
            "SharkGetDamage",
            0.8f,
            Loud,
            wave => wave.With(Thud(210)).With(Splash(0.7f, 6), at: 0.05f, gain: 1.3f)
        );

    /// <summary>
    /// The noise sweeps down from 700 Hz to 380 and is loudest a fifth of the way in, about 0.1
    /// seconds into the clip. A sharpness of 4 lets only a narrow band of the noise through, so it
    /// needs a gain of 2 to be heard beside the thud.
    /// </summary>
    public static AudioClip PlayerGetDamage { get; } =
        Wave.Clip(
            "PlayerGetDamage",
            0.4f,
            Loud,
            wave =>
                wave.With(Thud(160))
                    .With(
                        Wave.Noise(0.3f, 7).BandPass(700, 380, sharpness: 4).Swelling(0.2f),
                        at: 0.04f,
                        gain: 2
                    )
        );

    /// <summary>A rush of water, and jaws that snap.</summary>
    public static AudioClip SharkHit { get; } =
        Wave.Clip(
            "SharkHit",
            0.8f,
            Loud,
            wave =>
                wave.With(Wave.Noise(0.22f, 8).BandPass(350, 1500).Swelling(0.8f))
                    .With(Knock(520), at: 0.18f, gain: 0.7f)
                    .With(Thud(130), at: 0.19f, gain: 0.8f)
                    .With(Splash(0.55f, 9), at: 0.22f)
        );

    /// <summary>The arm swings, and at its release the line whistles away.</summary>
    public static AudioClip HookThrow { get; } =
        Wave.Clip(
            "HookThrow",
            1,
            Soft,
            wave =>
                wave.With(Wave.Noise(0.3f, 21).BandPass(250, 600).Swelling(0.6f), gain: 0.5f)
                    .With(
                        Wave.Noise(0.6f, 22).BandPass(1700, 550, sharpness: 3).Swelling(0.2f),
                        at: 0.36f,
                        gain: 2
                    )
        );

    /// <summary>A plop, spray, and a rope that takes the strain.</summary>
    public static AudioClip HookSplash { get; } =
        Wave.Clip(
            "HookSplash",
            1,
            Loud,
            wave =>
                wave.With(Bubble(210), gain: 0.6f)
                    .With(Splash(0.8f, 23), gain: 1.5f)
                    .With(Creak(0.5f, 330), at: 0.4f, gain: 0.12f)
        );

    /// <summary>
    /// The bubble climbs from 520 Hz to 988 between 0.06 and 0.15 seconds, while the knock still
    /// rings.
    /// </summary>
    public static AudioClip HookBite { get; } =
        Wave.Clip(
            "HookBite",
            0.35f,
            Loud,
            wave => wave.With(Knock(262)).With(Bubble(520), at: 0.06f, gain: 0.5f)
        );

    /// <summary>The hook slaps into the palm.</summary>
    public static AudioClip HookBack { get; } =
        Wave.Clip(
            "HookBack",
            0.4f,
            Soft,
            wave => wave.With(Thud(240)).With(Knock(587), at: 0.05f, gain: 0.4f)
        );

    /// <summary>A camera's shutter: its blades snap open and shut.</summary>
    public static AudioClip Shutter { get; } =
        Wave.Clip(
            "Shutter",
            0.22f,
            Soft,
            wave =>
                wave.With(Wave.Noise(0.035f, 31).BandPass(2600, 5200).Swelling(0.1f))
                    .With(Knock(1175), gain: 0.35f)
                    .With(Wave.Noise(0.05f, 32).BandPass(1800, 4200).Swelling(0.1f), at: 0.08f, gain: 0.8f)
                    .With(Knock(880), at: 0.08f, gain: 0.3f)
        );

    /// <summary>A rush of air along the shaft, and the point that bites.</summary>
    public static AudioClip SpearThrust { get; } =
        Wave.Clip(
            "SpearThrust",
            0.45f,
            Soft,
            wave =>
                wave.With(Wave.Noise(0.25f, 31).BandPass(900, 700, sharpness: 2).Swelling(0.7f))
                    .With(Knock(330), at: 0.22f, gain: 0.5f)
        );

    /// <summary>The string slaps, and the arrow hisses away.</summary>
    public static AudioClip BowRelease { get; } =
        Wave.Clip(
            "BowRelease",
            0.6f,
            Soft,
            wave =>
                wave.With(Wave.Glide(0.12f, 220, 140).Struck(0.04f))
                    .With(Knock(494), gain: 0.3f)
                    .With(Wave.Noise(0.4f, 32).BandPass(2600, 900, sharpness: 2).Swelling(0.15f), at: 0.03f)
        );

    /// <summary>A crack, and its echo over the water.</summary>
    public static AudioClip PistolShot { get; } =
        Wave.Clip(
            "PistolShot",
            0.8f,
            Loud,
            wave =>
                wave.With(Wave.Noise(0.2f, 33).LowPass(4000, 200).Struck(0.03f), gain: 2)
                    .With(Thud(90), gain: 0.8f)
                    .With(Wave.Noise(0.5f, 34).LowPass(900, 150).Struck(0.15f), at: 0.12f, gain: 0.4f)
        );

    /// <summary>Every clip of this class, by name.</summary>
    public static IReadOnlyDictionary<string, AudioClip> All => field ??= ClipsOf(typeof(SoundEffects));

    /// <summary>
    /// Takes the public properties whose declared type is exactly AudioClip, which leaves out All
    /// itself and so keeps it from calling itself. GetValue(null) works only for static properties;
    /// an instance one would throw. The key is the clip's own Name, not the property's, and two
    /// clips with one name make ToDictionary throw. A new public clip property is picked up without
    /// being listed anywhere.
    /// </summary>
    internal static Dictionary<string, AudioClip> ClipsOf(Type owner) =>
        owner
            .GetProperties()
            .Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => property.GetValue(null))
            .OfType<AudioClip>()
            .ToDictionary(clip => clip.Name);
}
