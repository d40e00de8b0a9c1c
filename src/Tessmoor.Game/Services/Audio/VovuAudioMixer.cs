using Tessmoor.Engine.Sound;

namespace Tessmoor.Game.Services.Audio;

/// <summary>The two mixers that every source of a client is routed through. Levels are decibels.</summary>
public sealed class VovuAudioMixer
{
    public static VovuAudioMixer Current => Runtime.Current.System<VovuAudioMixer>();

    public AudioMixer Sounds { get; } = new();
    public AudioMixer Music { get; } = new();

    public void SetSoundsVolume(float level) => Sounds.Volume = level;

    public void SetMusicVolume(float level) => Music.Volume = level;

    public void SetVolumeForAllMixers(float level)
    {
        SetMusicVolume(level);
        SetSoundsVolume(level);
    }
}
