/*
 * Starts one-shot sounds on a single source routed through the sounds mixer. A call with a
 * SoundType looks up the first matching entry in the list given at construction and hands its clip
 * to the overload that takes a clip; a type without an entry only logs an error.
 */
using Tessmoor.Engine.Sound;

namespace Tessmoor.Game.Services.Audio;

public enum SoundType
{
    Consume,
    VovuDestroyed,
    VovuGetDamage,
    SharkGetDamage,
    PlayerGetDamage,
    SharkHit,
    Shutter,
}

public sealed record AudioValue(SoundType Uid, AudioClip Clip);

/// <summary>Plays sound effects once, over one another, through the sounds mixer.</summary>
public sealed class AudioPlayer(params AudioValue[] values) : Component
{
    readonly AudioSource _source = new() { Mixer = VovuAudioMixer.Current.Sounds };

    /// <summary>The name of the clip that was started last.</summary>
    public string ClipName { get; private set; } = "";

    public bool IsPlay => _source.IsPlaying;

    public void Play(AudioClip? clip)
    {
        if (clip is null)
            return;
        // Set only when a clip is really started, so a null clip leaves the earlier name in place.
        ClipName = clip.Name;
        _source.PlayOneShot(clip);
    }

    public void Play(SoundType type)
    {
        if (values.FirstOrDefault(value => value.Uid == type) is { } listed)
            Play(listed.Clip);
        else
            Log.Error($"Не найден звук {type}. Добавьте его в AudioPlayer на игровой сцене");
    }

    public void Stop() => _source.Stop();

    protected override void OnAttach() => Object.Add(_source);
}
