using Tessmoor.Engine.Sound;

namespace Tessmoor.Game.Art.Sounds.Synthesis;

/// <summary>One overtone of something struck or plucked.</summary>
/// <param name="Ratio">Its pitch over the fundamental's.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
public readonly record struct Overtone(float Ratio, float Gain, float Decay);

/// <summary>A sound in the making. Times are seconds and pitches hertz; every step changes the wave and returns it.</summary>
public sealed partial class Wave
{
    const float Rate = AudioClip.SampleRate;

    readonly float[] _samples;

    Wave(float seconds) => _samples = new float[(int)(seconds * Rate)];

    public float Seconds => _samples.Length / Rate;

    public static Wave Silence(float seconds) => new(seconds);

    /// <summary>White noise, the same for the same seed.</summary>
    public static Wave Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        return new Wave(seconds).Mapped((_, _) => 2 * random.NextSingle() - 1);
    }

    /// <summary>A sine that glides from one pitch to another.</summary>
    public static Wave Glide(float seconds, float from, float to)
    {
        var phase = 0.0;
        return new Wave(seconds).Mapped(
            (time, _) => (float)Math.Sin(phase += Math.Tau * Between(from, to, time / seconds) / Rate)
        );
    }

    /// <summary>A string, a bar or a plank, left to ring.</summary>
    public static Wave Ring(float seconds, float pitch, params ReadOnlySpan<Overtone> overtones)
    {
        var wave = new Wave(seconds);
        foreach (var (ratio, gain, decay) in overtones)
        {
            // A damped sine by recurrence: two multiplications a sample.
            var (angle, damping) = (Math.Tau * pitch * ratio / Rate, Math.Exp(-1 / (decay * Rate)));
            var (pull, drag) = (2 * damping * Math.Cos(angle), damping * damping);
            var (now, next) = (0.0, gain * damping * Math.Sin(angle));
            var audible = Math.Min(wave._samples.Length, (int)(10 * decay * Rate));
            for (var i = 0; i < audible; i++)
            {
                wave._samples[i] += (float)now;
                (now, next) = (next, pull * next - drag * now);
            }
        }
        return wave.Faded(0.003f, seconds / 4);
    }

    /// <summary>Mixes another wave in. What reaches past this one's end is lost.</summary>
    public Wave With(Wave other, float at = 0, float gain = 1)
    {
        var target = _samples.AsSpan((int)(at * Rate));
        var source = other._samples;
        var length = Math.Min(target.Length, source.Length);
        for (var i = 0; i < length; i++)
            target[i] += gain * source[i];
        return this;
    }

    /// <summary>Rises from silence and falls back to it, so that neither end clicks.</summary>
    public Wave Faded(float rise, float fall)
    {
        var end = Seconds;
        return Mapped((time, sample) => sample * Smooth(time / rise) * Smooth((end - time) / fall));
    }

    /// <summary>Starts at once and dies away.</summary>
    /// <param name="decay">The seconds in which it falls to about a third.</param>
    public Wave Struck(float decay) =>
        Mapped((time, sample) => sample * MathF.Exp(-time / decay)).Faded(0.002f, Seconds / 4);

    /// <summary>Grows to its loudest at a fraction of its length, and ebbs for the rest.</summary>
    public Wave Swelling(float crest = 0.5f) => Faded(crest * Seconds, (1 - crest) * Seconds);

    /// <summary>A clip that is played once. It is cut to its length, and scaled so that its loudest sample is the peak.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Func<Wave, Wave> fill) =>
        new(
            name,
            seconds,
            samples => fill(Silence(seconds)).Faded(0.0005f, seconds / 10).WriteTo(samples, peak)
        );

    /// <summary>A clip without a seam: the wave is longer than the clip, and what rings past the end sounds over the start.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Func<Wave, Wave> fill)
    {
        const float Tail = 10;
        return new(name, seconds, samples => fill(Silence(seconds + Tail)).WriteTo(samples, peak));
    }

    void WriteTo(float[] clip, float peak)
    {
        for (var i = 0; i < _samples.Length; i++)
            clip[i % clip.Length] += _samples[i];
        var gain = peak / clip.Max(MathF.Abs);
        for (var i = 0; i < clip.Length; i++)
            clip[i] *= gain;
    }

    Wave Mapped(Func<float, float, float> atTime)
    {
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] = atTime(i / Rate, _samples[i]);
        return this;
    }

    /// <summary>In equal musical steps.</summary>
    static float Between(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    static float Smooth(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
