namespace Tessmoor.Game.Ui.Widgets.Gauges;

/// <summary>Moves the fill of its element's image at a steady speed, in real time.</summary>
public sealed class ContinuousFillImage : UiComponent
{
    float? _newValue;
    float _startValue;
    float _startTime;
    float _fillTime;
    Action? _onEnd;

    /// <summary>The seconds from empty to full; 0 counts as 1.</summary>
    public float TimeForFullFill
    {
        get;
        set => field = value == 0 ? 1 : value;
    } = 2;

    Image Image => field ??= Object.Require<Image>();

    public void Set(float value)
    {
        (_startValue, _startTime) = (Image.FillAmount, Frame.RealTime);
        _fillTime = TimeForFullFill * MathF.Abs(value - _startValue);
        _newValue = _fillTime == 0 ? null : value;
    }

    /// <summary>Called once, when a change next arrives.</summary>
    public void SetCallback(Action? onEnd) => _onEnd = onEnd;

    protected override void Update()
    {
        if (_newValue is not { } target)
            return;
        var progress = (Frame.RealTime - _startTime) / _fillTime;
        if (progress < 1)
        {
            Image.FillAmount = float.Lerp(_startValue, target, progress);
            return;
        }
        var arrived = _onEnd;
        (Image.FillAmount, _newValue, _onEnd) = (target, null, null);
        arrived?.Invoke();
    }
}
