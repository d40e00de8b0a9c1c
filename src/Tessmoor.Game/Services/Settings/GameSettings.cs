using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Services.Settings;

public sealed class GameSettingsData
{
    public float Sensitivity = 3;
    public bool Vibration;
    public bool FpsOn = true;
}

/// <summary>All the player's settings. A change holds at once, and outlives the run only after <see cref="Save"/>.</summary>
public sealed class GameSettings(IDataService store, SoundSettingsManager sound) : IInitializable, IDisposable
{
    const string Key = "Settings.All";

    GameSettingsData _data = new();
    IDisposable? _sensitivityChanges;

    public ReactiveProperty<float> SensitivityReactive { get; } = new(0);

    public float SoundVolume
    {
        get => sound.SoundVolume;
        set => sound.SoundVolume = value;
    }

    public float MusicVolume
    {
        get => sound.MusicVolume;
        set => sound.MusicVolume = value;
    }

    public bool Vibration => _data.Vibration;

    /// <summary>60 frames a second when on, 30 when off.</summary>
    public bool Fps => _data.FpsOn;

    public void Initialize()
    {
        _data = store.GetObject<GameSettingsData>(Key) ?? new();
        SensitivityReactive.Value = _data.Sensitivity;
        _sensitivityChanges = SensitivityReactive.Subscribe(value => _data.Sensitivity = value);
        ApplyFrameRate();
    }

    /// <summary>Flips <see cref="Vibration"/> and gives its new value.</summary>
    public bool SetVibration() => _data.Vibration = !_data.Vibration;

    /// <summary>Flips <see cref="Fps"/> and gives its new value.</summary>
    public bool ChangeFps()
    {
        _data.FpsOn = !_data.FpsOn;
        ApplyFrameRate();
        return Fps;
    }

    public void HandleVibration()
    {
        if (Vibration)
            Device.Current.Vibrate();
    }

    public void Save()
    {
        sound.Save();
        store.SetObject(Key, _data);
        store.Save();
    }

    public void Dispose() => _sensitivityChanges?.Dispose();

    void ApplyFrameRate() => Runtime.Current.Loop.TargetFrameRate = Fps ? 60 : 30;
}
