using Tessmoor.Engine.Reactive;

namespace Tessmoor.Engine.Sound;

/// <summary>
/// One playing of a clip. The frame loop decides when it has ended; the device follows with a cursor of its own
/// and glides to each new gain, so that nothing clicks.
/// </summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    float _played;
    bool _loops;
    float _speed;
    Vector2 _gain;
    Vector2? _heardGain;
    double _cursor;

    public AudioSource Source => source;
    public AudioClip Clip => clip;

    /// <summary>Stopped by the game: the device lets it die away.</summary>
    public bool HasEnded { get; set; }

    /// <summary>Its time is up, though the device may still have its tail to play.</summary>
    public bool IsOver => HasEnded || (!_loops && _played >= clip.Length);

    public bool IsHeardOut { get; private set; }

    public void Advance(float seconds)
    {
        _loops = !isOneShot && source.Loop;
        _speed = source.IsPaused ? 0 : MathF.Max(0, source.Pitch);
        _played += seconds * _speed;
        if (_loops && _played >= clip.Length)
            _played = Scalar.Repeat(_played, clip.Length);
        _gain = source.Gain() * volume;
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (!clip.Samples.IsCompletedSuccessfully || _speed == 0)
        {
            IsHeardOut = HasEnded || clip.Samples.IsFaulted;
            return;
        }
        var samples = clip.Samples.Outcome();
        var gain = HasEnded ? Vector2.Zero : _gain;
        var from = _heardGain ?? gain;
        for (var i = 0; i < frames.Length; i++, _cursor += _speed)
        {
            if (_loops && samples.Length > 0)
                _cursor %= samples.Length;
            if (_cursor >= samples.Length)
                break;
            var index = (int)_cursor;
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : _loops ? samples[0]
                : 0;
            frames[i] +=
                float.Lerp(samples[index], next, (float)(_cursor - index))
                * Vector2.Lerp(from, gain, (i + 1f) / frames.Length);
        }
        _heardGain = gain;
        IsHeardOut = HasEnded || (!_loops && _cursor >= samples.Length);
    }
}
