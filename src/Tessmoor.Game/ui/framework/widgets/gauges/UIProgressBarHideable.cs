/*
 * Fills a bar and fades its container in when the value leaves zero and out when it returns there;
 * the last accepted value decides which.
 */
namespace Tessmoor.Game.Ui.Widgets.Gauges;

/// <summary>A bar that only shows while it is not empty.</summary>
public sealed class UIProgressBarHideable : Widget
{
    const float Tolerance = 0.001f;

    CanvasGroup _container = null!;
    Image _bar = null!;
    float _value;

    public void Set(float value)
    {
        // Compared with the last accepted value, so small steps add up: from 0.5, 0.5004 is
        // skipped but 0.502 is taken.
        if (MathF.Abs(value - _value) < Tolerance)
            return;
        if (MathF.Abs(value) < Tolerance)
            FadeTo(0, 0.2f);
        else if (MathF.Abs(_value) < Tolerance)
            FadeTo(1, 0.35f);
        _bar.FillAmount = _value = value;
    }

    protected override Element Compose() =>
        _container = Track(_bar = BarFill(Tints.Accent)).With(new CanvasGroup { Alpha = 0 });

    void FadeTo(float alpha, float seconds)
    {
        // Stops a fade still under way, or two would pull at the same alpha.
        Tweens.Kill(_container);
        _container.DoAlpha(alpha, seconds);
    }
}
