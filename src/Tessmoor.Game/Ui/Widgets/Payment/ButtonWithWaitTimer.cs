/*
 * Runs a cooldown on a button with two stacked faces, one for ready and one with a clock and the
 * seconds left. Click and SetTimer set the end time in _timerCounter, Update compares it with the
 * real clock, and Show puts _enabled on screen.
 */
namespace Tessmoor.Game.Ui.Widgets.Payment;

/// <summary>After each click it counts down real seconds, and takes no click until they are over.</summary>
public sealed class ButtonWithWaitTimer(string key, int seconds, string? glyph = null) : UISimpleButton
{
    const int FramesBetweenChecks = 30;

    sealed record Parts(Element EnabledState, Element DisabledState, Label TimerText);

    Parts? _parts;
    Parts Part => Built(_parts);
    bool _enabled;
    int _pauseUpdate;
    float _timerCounter;

    public override void Click()
    {
        if (!_enabled)
            return;
        // The wait starts before base.Click, so another click made during that call is already
        // refused.
        SetTimer();
        base.Click();
    }

    /// <summary>Starts the wait without a click.</summary>
    public void SetTimer()
    {
        (_enabled, _timerCounter, Part.TimerText.Text) = (false, Frame.RealTime + seconds, $"{seconds}");
        Show();
    }

    public void Show()
    {
        Part.EnabledState.SetActive(_enabled);
        Part.DisabledState.SetActive(!_enabled);
    }

    protected override void Update()
    {
        // Frames count only while waiting, since the test stops before the increment when _enabled
        // is set.
        if (_enabled || ++_pauseUpdate < FramesBetweenChecks)
            return;
        _pauseUpdate = 0;
        // The cast drops the fraction: 2.9 seconds left reads 2, and 0.9 reads 0, which opens the
        // button.
        var remaining = (int)(_timerCounter - Frame.RealTime);
        _enabled = remaining <= 0;
        if (_enabled)
            Show();
        else
            Part.TimerText.Text = $"{remaining}";
    }

    protected override Element Compose()
    {
        Element enabledState;
        Element disabledState;
        Label timerText;
        var root = Stack(
            enabledState = Face(ButtonStyle.Plain, key, glyph),
            disabledState = Face(ButtonStyle.Inactive, ButtonIcon(Glyphs.Clock), timerText = ButtonText())
                .AtLeast(Sizes.ButtonWidth)
                .Hidden()
        );
        _parts = new(enabledState, disabledState, timerText);
        return root;
    }
}
