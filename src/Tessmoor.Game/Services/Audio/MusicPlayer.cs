using Tessmoor.Engine.Sound;
using Tessmoor.Game.Services.Resources;

namespace Tessmoor.Game.Services.Audio;

/// <summary>Each is also the name of its clip in <see cref="ResourceFolders.Music"/>.</summary>
public enum MusicType
{
    None,
    Map,
    Main,
    Enemy,
    GameOver,
    Island,
}

/// <summary>Cross-fades the background music between its channels, over ambient sounds that swell now and then.</summary>
/// <param name="randomSounds">The first is heard with all music, the others only with the main music.</param>
public sealed class MusicPlayer(AudioSource[] musicChannels, AudioSource[] randomSounds) : Component
{
    float _coefRandomSounds = 1;
    int _currentChannel;
    MusicType _currentPlay;
    float _fadingVolume;
    float _fadingVolumeRandomSounds;
    int _fadingVolumeRandomSoundsSign;
    int _indexTimeRandomSounds;
    bool _isFadingNow;
    bool _isFadingRandomSounds;
    float _timeRandomSounds;

    /// <summary>Volume per second of a cross-fade.</summary>
    public float FadingSpeed { get; init; } = 0.25f;

    public float Volume { get; init; } = 0.5f;

    /// <summary>The seconds between two swells, used in turn.</summary>
    public float[] RandomSoundsEnableTimes { get; init; } = [20, 35, 27];

    /// <summary>Volume per second of a swell, which rises to half of <see cref="Volume"/>.</summary>
    public float FadingSpeedRandomSounds { get; init; } = 0.04f;

    /// <summary>Where the ambient sounds rest between swells.</summary>
    public float VolumeRandomSounds { get; init; } = 0.15f;

    public void Play(MusicType type, bool withFade)
    {
        if (type == _currentPlay || musicChannels is [] || !musicChannels[0].Exists)
            return;
        _currentPlay = type;
        if (withFade)
            _currentChannel = (_currentChannel + 1) % musicChannels.Length;
        var channel = musicChannels[_currentChannel];
        channel.Clip = ClipOf(type);
        if (withFade)
            (_fadingVolume, channel.Volume, _isFadingNow) = (0, 0, true);
        channel.Play();
        MuteRandomSounds(type != MusicType.Main);
    }

    /// <summary>Spares the first.</summary>
    public void MuteRandomSounds(bool mute)
    {
        foreach (var source in randomSounds.Skip(1))
            source.Mute = mute;
    }

    /// <summary>Takes effect with the next swell.</summary>
    public void SetRandomSoundQuieter(float factor) => _coefRandomSounds = factor;

    protected override void Wake()
    {
        foreach (var channel in musicChannels)
            channel.Volume = Volume;
        _timeRandomSounds = Frame.RealTime + RandomSoundsEnableTimes[0];
        SetRandomSoundsVolume(VolumeRandomSounds);
    }

    protected override void Update()
    {
        if (_isFadingNow)
            CrossFade();
        if (Frame.RealTime >= _timeRandomSounds)
            StartSwell();
        if (_isFadingRandomSounds)
            Swell();
    }

    static AudioClip? ClipOf(MusicType type)
    {
        if (ResourceManager.GetAsset<AudioClip>(ResourceFolders.Music, type.ToString()) is { } clip)
            return clip;
        Log.Error($"Type = {type} not found!");
        return ResourceManager.GetAsset<AudioClip>(ResourceFolders.Music, nameof(MusicType.Main));
    }

    void CrossFade()
    {
        _fadingVolume = MathF.Min(_fadingVolume + FadingSpeed * Frame.Delta, Volume);
        _isFadingNow = _fadingVolume < Volume;
        for (var i = 0; i < musicChannels.Length; i++)
            musicChannels[i].Volume = i == _currentChannel ? _fadingVolume : Volume - _fadingVolume;
    }

    void StartSwell()
    {
        _indexTimeRandomSounds = (_indexTimeRandomSounds + 1) % RandomSoundsEnableTimes.Length;
        _timeRandomSounds = Frame.RealTime + RandomSoundsEnableTimes[_indexTimeRandomSounds];
        (_fadingVolumeRandomSoundsSign, _isFadingRandomSounds) = (1, true);
    }

    void Swell()
    {
        _fadingVolumeRandomSounds += FadingSpeedRandomSounds * _fadingVolumeRandomSoundsSign * Frame.Delta;
        if (_fadingVolumeRandomSoundsSign > 0 && _fadingVolumeRandomSounds >= Volume / 2)
            _fadingVolumeRandomSoundsSign = -1;
        else if (_fadingVolumeRandomSoundsSign < 0 && _fadingVolumeRandomSounds <= VolumeRandomSounds)
            (_fadingVolumeRandomSounds, _isFadingRandomSounds) = (VolumeRandomSounds, false);
        SetRandomSoundsVolume(_fadingVolumeRandomSounds);
    }

    void SetRandomSoundsVolume(float volume)
    {
        foreach (var source in randomSounds)
            source.Volume = _coefRandomSounds * volume;
    }
}
