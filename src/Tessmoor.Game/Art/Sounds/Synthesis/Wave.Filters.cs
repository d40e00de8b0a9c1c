namespace Tessmoor.Game.Art.Sounds.Synthesis;

public sealed partial class Wave
{
    // In samples, with no common factor, so that the echoes never fall together.
    static readonly int[] EchoDelays = [1427, 1693, 1999, 2311, 2713];
    static readonly int[] BlurDelays = [613, 223];

    /// <summary>Muffles what lies above the pitch, which can glide to another over the wave's length.</summary>
    public Wave LowPass(float from, float? to = null) =>
        Filtered(from, to ?? from, sharpness: 0.7f, band: false);

    /// <summary>Keeps what lies near the pitch, which can glide to another over the wave's length.</summary>
    /// <param name="sharpness">1 is a broad hiss, 10 a whistle.</param>
    public Wave BandPass(float from, float? to = null, float sharpness = 1) =>
        Filtered(from, to ?? from, sharpness, band: true);

    /// <summary>Adds the soft echo of a wide space, about two seconds long.</summary>
    public Wave Reverberant(float wet)
    {
        var echo = Silence(Seconds);
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var muffled = 0f;
            for (var i = 0; i < echo._samples.Length; i++)
            {
                ref var held = ref line[i % delay];
                echo._samples[i] += held;
                muffled += 0.4f * (held - muffled);
                held = _samples[i] + 0.84f * muffled;
            }
        }
        foreach (var delay in BlurDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < echo._samples.Length; i++)
            {
                ref var held = ref line[i % delay];
                var fed = echo._samples[i] + 0.6f * held;
                (echo._samples[i], held) = (held - 0.6f * fed, fed);
            }
        }
        return With(echo, gain: wet / EchoDelays.Length);
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its pitch moves.</summary>
    Wave Filtered(float from, float to, float sharpness, bool band)
    {
        var (seconds, first, second) = (Seconds, 0f, 0f);
        return Mapped(
            (time, sample) =>
            {
                var step = MathF.Tan(MathF.PI * Between(from, to, time / seconds) / Rate);
                var near = (first + step * (sample - second)) / (1 + step * (step + 1 / sharpness));
                var low = second + step * near;
                (first, second) = (2 * near - first, 2 * low - second);
                return band ? near / sharpness : low;
            }
        );
    }
}
