using Tessmoor.Engine.Rendering;

namespace Tessmoor.Engine.Sound;

/// <summary>Plays clips in real time. Without a sound device they still run their length, silently.</summary>
public sealed class AudioSource : Component
{
    Voice? _main;

    public AudioClip? Clip { get; set; }
    public AudioMixer? Mixer { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPaused { get; set; }
    public bool PlayOnEnable { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>The speed of play, and so the pitch.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Makes it positional: the distance from the main camera at which it has faded away.</summary>
    public float? Range { get; set; }

    /// <summary>Whether its clip or any one-shot is sounding.</summary>
    public bool IsPlaying => !IsPaused && Output.IsPlaying(this);

    static AudioOutput Output => Runtime.Current.System<AudioOutput>();

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        IsPaused = false;
        var voice = Begin(Clip, 1, isOneShot: false);
        _main?.HasEnded = true;
        _main = voice;
    }

    /// <summary>Plays the clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Begin(clip, volume, isOneShot: true);

    public void Stop() => Output.Stop(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>How loud it is in the left and the right ear.</summary>
    internal Vector2 Gain()
    {
        var gain = new Vector2(Mute ? 0 : Volume * (Mixer?.Gain ?? 1));
        if (Range is not { } range || Camera.Main?.Transform is not { } ears)
            return gain;
        var offset = Transform.Position - ears.Position;
        var nearness = 1 - Scalar.Clamp01(offset.Length() / range);
        var side = 0.7f * Vector3.Dot(offset, ears.Right) / MathF.Max(1, offset.Length());
        return gain * nearness * nearness * Vector2.Min(Vector2.One, new Vector2(1 - side, 1 + side));
    }

    Voice? Begin(AudioClip? clip, float volume, bool isOneShot)
    {
        // The caller may have woken just before this source, in the same activation.
        RefreshActivity();
        return clip is null || !IsRunning ? null : Output.Add(new Voice(this, clip, volume, isOneShot));
    }
}
