namespace Tessmoor.Game.Ui.Widgets.Small;

/// <summary>Lets a transform swell or shrink once. A request during a pulse is ignored.</summary>
public sealed class PulsingIcon(Transform sprite) : Component
{
    const float ShortestSeconds = 0.25f;

    static readonly Easing InExpo = t => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1));
    static readonly Easing OutExpo = t => 1 - InExpo(1 - t);

    bool _playing;
    Tween? _tween;

    public void Pulse(float seconds) => Play(1.2f, seconds);

    public void UnPulse(float seconds) => Play(0.9f, seconds);

    /// <summary>Stops it where it is. It takes no new pulse before <see cref="Reset"/>.</summary>
    public void Kill() => _tween?.Kill();

    public void Reset() => _playing = false;

    void Play(float scale, float seconds)
    {
        if (_playing)
            return;
        _playing = true;
        var half = MathF.Max(seconds, ShortestSeconds) / 2;
        _tween = new Sequence()
            .Then(sprite.TweenScale(scale, half).Eased(InExpo))
            .Then(sprite.TweenScale(1, half).Eased(OutExpo))
            .OnComplete(Reset);
    }
}
