/*
 * Swaps between an enabled face and a greyed one that shows the seconds left. An accepted click or
 * a direct SetTimer starts the wait, and Update ends it and calls Show to swap the faces back.
 */
namespace Tessmoor.Game.Ui.Widgets.Payment;

/// <summary>After each click it counts down real seconds, and takes no click until they are over.</summary>
public sealed class ButtonWithWaitTimer(string key, int seconds, string? glyph = null) : UISimpleButton
{
    const int FramesBetweenChecks = 30;

    Element _enabledState = null!;
    Element _disabledState = null!;
    Label _timerText = null!;
    bool _enabled;
    int _pauseUpdate;
    /// <summary>
    /// The real time at which the wait ends, not the seconds left.
    /// </summary>
    float _timerCounter;

    public override void Click()
    {
        if (!_enabled)
            return;
        // The wait starts before the click is passed on, so a listener that clicks again is
        // refused.
        SetTimer();
        base.Click();
    }

    /// <summary>Starts the wait without a click.</summary>
    public void SetTimer()
    {
        (_enabled, _timerCounter, _timerText.Text) = (false, Frame.RealTime + seconds, $"{seconds}");
        Show();
    }

    public void Show()
    {
        _enabledState.SetActive(_enabled);
        _disabledState.SetActive(!_enabled);
    }

    protected override void Update()
    {
        if (_enabled || ++_pauseUpdate < FramesBetweenChecks)
            return;
        _pauseUpdate = 0;
        // The cast drops the fraction: 12.7 seconds left reads 12, and 0.9 becomes 0 and ends the
        // wait.
        var remaining = (int)(_timerCounter - Frame.RealTime);
        _enabled = remaining <= 0;
        if (_enabled)
            Show();
        else
            _timerText.Text = $"{remaining}";
    }

    protected override Element Compose() =>
        Stack(
            _enabledState = Face(ButtonStyle.Plain, key, glyph),
            _disabledState = Face(ButtonStyle.Inactive, ButtonIcon(Glyphs.Clock), _timerText = ButtonText())
                .AtLeast(Sizes.ButtonWidth)
                .Hidden()
        );
}
