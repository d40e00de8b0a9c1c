namespace Tessmoor.Engine.Sound;

/// <summary>A mono sound of a known length. Its samples are made when a device first needs them, off the main thread.</summary>
/// <param name="synthesise">Fills the silent buffer with samples from -1 to 1.</param>
public sealed class AudioClip(string name, float length, Action<float[]> synthesise)
{
    public const int SampleRate = 44_100;

#pragma warning disable RS0030 // Synthesis touches no game state, and a frame must not wait for it.
    readonly Lazy<Task<float[]>> _samples = new(() =>
        Task.Run(() =>
        {
            var samples = new float[(int)(length * SampleRate)];
            synthesise(samples);
            return samples;
        })
    );
#pragma warning restore RS0030

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public Task<float[]> Samples => _samples.Value;
}
