namespace Tessmoor.Engine.Tweening;

public enum LoopKind
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change spread over time. It starts by itself in the next <see cref="FramePhase.Animation"/>, reads its start
/// value only then, and runs to its end even if its target is deactivated or destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    Easing _ease;
    int _loops = 1;
    LoopKind _loopKind;
    float _delay;
    float _elapsed;
    int _pass;
    Action? _onComplete;

    private protected Tween(object? target, float duration, Easing ease)
    {
        (Target, Duration, _ease) = (target, duration, ease);
        Runtime.Current.System<Tweener>().Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill"/> and its like know it by.</summary>
    public object? Target { get; private set; }

    /// <summary>Of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>A sequence drives it, not the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    /// <summary>The default is <see cref="Ease.Out"/>, and <see cref="Ease.Linear"/> for a sequence.</summary>
    public Tween Eased(Easing ease)
    {
        _ease = ease;
        return this;
    }

    /// <param name="loops">The number of passes, or <see cref="Forever"/>.</param>
    public Tween Looped(int loops = Forever, LoopKind kind = LoopKind.Restart)
    {
        (_loops, _loopKind) = (loops, kind);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <param name="complete">First jump to the end and report it, unless it has none.</param>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && _loops != Forever)
            Advance(float.PositiveInfinity);
        IsActive = false;
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        if (!Seek(_elapsed) || !IsActive)
            return;
        IsActive = false;
        ReportCompletion();
    }

    internal void ReportCompletion() => _onComplete?.Invoke();

    /// <summary>Shows the state at that time since its start, and tells whether that is the end.</summary>
    internal bool Seek(float time)
    {
        if (time < _delay)
            return false;
        var ended = time >= TotalDuration;
        var passes = Duration > 0 ? (time - _delay) / Duration : 0;
        var pass = ended ? _loops - 1 : (int)passes;
        if (pass > _pass)
            Show(_pass, 1);
        if (pass != _pass && _loopKind == LoopKind.Restart)
            Rewind();
        _pass = pass;
        Show(pass, ended ? 1 : passes - pass);
        return ended;
    }

    private protected abstract void Apply(float progress);

    /// <summary>Another pass begins at the start.</summary>
    internal virtual void Rewind() { }

    void Show(int pass, float t) =>
        Apply(_ease(_loopKind == LoopKind.BackAndForth && pass % 2 == 1 ? 1 - t : t));
}

sealed class ValueTween<T>(
    object? target,
    Func<T> read,
    Action<T> write,
    T end,
    float duration,
    Func<T, T, float, T> blend
) : Tween(target, duration, Ease.Out)
    where T : struct
{
    T? _start;

    private protected override void Apply(float progress)
    {
        _start ??= read();
        write(progress == 1 ? end : blend(_start.Value, end, progress));
    }
}

sealed class Interval(float seconds) : Tween(null, seconds, Ease.Linear)
{
    private protected override void Apply(float progress) { }
}
