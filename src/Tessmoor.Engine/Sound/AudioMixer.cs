namespace Tessmoor.Engine.Sound;

/// <summary>One level for all the sources routed through it.</summary>
public sealed class AudioMixer
{
    public const float Silence = -80;

    /// <summary>In decibels, from <see cref="Silence"/> to 20.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? Silence : Math.Clamp(value, Silence, 20);
    }

    internal float Gain => Volume <= Silence ? 0 : MathF.Pow(10, Volume / 20);
}
