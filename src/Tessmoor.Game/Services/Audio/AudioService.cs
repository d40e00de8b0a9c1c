namespace Tessmoor.Game.Services.Audio;

/// <summary>What an advertisement may do to the game's sound. Levels are decibels.</summary>
public interface IAudioService
{
    void SetPauseForIOS(bool pause);

    void SetVolume(float level);

    float GetVolume();
}

public sealed class AudioService(VovuAudioMixer mixer) : IAudioService
{
    /// <summary>Does nothing on this platform.</summary>
    public void SetPauseForIOS(bool pause) { }

    public void SetVolume(float level) => mixer.SetVolumeForAllMixers(level);

    public float GetVolume() => mixer.Sounds.Volume;
}
