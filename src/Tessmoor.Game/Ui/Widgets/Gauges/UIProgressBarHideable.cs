/*
 * Fills a bar and fades its whole container in when the value leaves zero and out when it returns.
 * Set compares each value with the last one drawn, kept in _value.
 */
namespace Tessmoor.Game.Ui.Widgets.Gauges;

/// <summary>A bar that only shows while it is not empty.</summary>
public sealed class UIProgressBarHideable : Widget
{
    const float Tolerance = 0.001f;

    sealed record Parts(CanvasGroup Container, Image Bar);

    Parts? _parts;
    Parts Part => Built(_parts);
    float _value;

    public void Set(float value)
    {
        // A skipped value is not stored, so small steps add up: after 0.5, 0.5004 is ignored but
        // 0.5012 is drawn.
        if (MathF.Abs(value - _value) < Tolerance)
            return;
        if (MathF.Abs(value) < Tolerance)
            FadeTo(0, 0.2f);
        else if (MathF.Abs(_value) < Tolerance)
            FadeTo(1, 0.35f);
        Part.Bar.FillAmount = _value = value;
    }

    protected override Element Compose()
    {
        CanvasGroup container;
        Image bar;
        var root = container = Track(bar = BarFill(Tints.Accent)).With(new CanvasGroup { Alpha = 0 });
        _parts = new(container, bar);
        return root;
    }

    void FadeTo(float alpha, float seconds)
    {
        Tweens.Kill(Part.Container);
        Part.Container.DoAlpha(alpha, seconds);
    }
}
