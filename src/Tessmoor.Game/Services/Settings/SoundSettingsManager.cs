using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Audio;

namespace Tessmoor.Game.Services.Settings;

public sealed class SoundSettingsData
{
    public float MusicVolume = 1;
    public float SoundVolume = 1;
}

/// <summary>The two volumes, as the linear factors that sliders give, and the mixer levels they stand for.</summary>
public sealed class SoundSettingsManager(IDataService store, VovuAudioMixer mixer) : IInitializable
{
    const string Key = "Settings.Sound";

    SoundSettingsData _data = new();

    public float SoundVolume
    {
        get => _data.SoundVolume;
        set => mixer.SetSoundsVolume(GetSoundValue(_data.SoundVolume = value));
    }

    public float MusicVolume
    {
        get => _data.MusicVolume;
        set => mixer.SetMusicVolume(GetSoundValue(_data.MusicVolume = value));
    }

    /// <summary>In decibels: a volume of 0.4 is 0 dB, and the default of 1 is about +8 dB.</summary>
    public static float GetSoundValue(float volume) => Math.Clamp(20 * MathF.Log10(2.5f * volume), -80, 20);

    public void Initialize() => Load();

    public void Load()
    {
        _data = store.GetObject<SoundSettingsData>(Key) ?? new();
        (MusicVolume, SoundVolume) = (_data.MusicVolume, _data.SoundVolume);
    }

    /// <summary>Leaves writing to disk to the caller.</summary>
    public void Save() => store.SetObject(Key, _data);
}
