/*
 * Adds a rim image when it attaches and pulses it with a looping animator on unscaled time, which
 * Blink and Off switch by trigger.
 */
namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>Can call for attention with a pulsing rim.</summary>
public class UIBlinkButton : UISimpleButton
{
    const string Rim = "BlinkRim";

    /// <summary>
    /// The pulse climbs from 0.1 to 1 at 0.45 seconds and is back at 0.1 at 0.9, so the loop has no
    /// jump.
    /// </summary>
    static readonly AnimatorLayer Blinking = new AnimatorLayer()
        .State("Off")
        .State(
            "Blink",
            new Clip(0.9f, loops: true).Key(Rim, Presence.Property, (0, 0.1f), (0.45f, 1), (0.9f, 0.1f))
        )
        .GoFromAny("Blink", When.Trigger("Blink"))
        .GoFromAny("Off", When.Trigger("Off"));

    readonly Animator _animator = new(Blinking) { IsUnscaled = true };

    public void Blink() => _animator.SetTriggerInsteadOf("Blink", "Off");

    public void Off() => _animator.SetTriggerInsteadOf("Off", "Blink");

    protected override void OnAttach()
    {
        base.OnAttach();
        // The clip's keys address the rim by this name.
        Selection().Named(Rim).Tinted(Tints.Foam).Fill(-3).Inside(this).With(new Presence(0));
        Object.Add(_animator);
    }
}
