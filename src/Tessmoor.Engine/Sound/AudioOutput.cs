namespace Tessmoor.Engine.Sound;

/// <summary>Everything one client is playing. A sound device, where there is one, pulls the mix from here.</summary>
public sealed class AudioOutput
{
    readonly List<Voice> _voices = [];
    readonly Lock _lock = new();

    public AudioOutput() => Runtime.Current.Loop.On(FramePhase.EndOfFrame, Advance);

    /// <summary>Set by a host that calls <see cref="Render"/>.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Writes the next (left, right) frames at <see cref="AudioClip.SampleRate"/>. Called on the device's thread.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
            foreach (var voice in _voices)
                if (!voice.IsHeardOut)
                    voice.AddTo(frames);
        foreach (ref var frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    internal Voice Add(Voice voice)
    {
        voice.Advance(0);
        if (HasDevice && !voice.Clip.Samples.IsCompletedSuccessfully)
            voice.Clip.Samples.ContinueWith(
                failed => Log.Exception(failed.Exception!.GetBaseException()),
                TaskContinuationOptions.OnlyOnFaulted
            );
        lock (_lock)
            _voices.Add(voice);
        return voice;
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in _voices)
            if (voice.Source == source && !voice.IsOver)
                return true;
        return false;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in _voices)
            if (voice.Source == source)
                voice.HasEnded = true;
    }

    void Advance()
    {
        lock (_lock)
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                voice.Advance(Frame.UnscaledDelta);
                if (voice.IsOver && (!HasDevice || voice.IsHeardOut))
                    _voices.RemoveAt(i);
            }
    }
}
