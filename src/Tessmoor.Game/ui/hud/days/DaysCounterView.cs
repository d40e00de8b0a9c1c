using Tessmoor.Game.Ui.Windows;
using static Tessmoor.Game.Ui.Hud.HudWords;

namespace Tessmoor.Game.Ui.Hud.Days;

/// <summary>The number of the day, beneath a window through which suns and moons rise in turn.</summary>
public sealed class DaysCounterView : UiView
{
    const float Pitch = 48;
    const float GreyAbove = 72;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    Label _amountDays = null!;
    Image[] _states = [];

    public void ShowDay(int day) => _amountDays.Text = $"{day}";

    /// <param name="state">The share of the day that has passed since sunrise.</param>
    public void TurnDial(float state)
    {
        for (var i = 0; i < _states.Length; i++)
        {
            var y = (state + 1.25f) * 2 * Pitch - Pitch * i;
            (_states[i].Rect.AnchoredPosition, _states[i].Color) = (new Vector2(0, y), y > GreyAbove ? Grey : Color.White);
        }
    }

    protected override Element Compose()
    {
        _states = [.. Enumerable.Range(0, 6).Select(i => Picture(i % 2 == 0 ? "dial-moon" : "dial-sun", 46).At(Anchor.Centre))];
        TurnDial(0);

        // Drawn small, so that at dawn and dusk both the one that leaves and the one that comes are in the window.
        var strip = Area(_states.Select(state => (Element)state)).At(Anchor.Centre);
        strip.LocalScale = new Vector3(0.65f);
        return Overlay(Readout("Hud.Day", _amountDays = HudCaption(), Area(strip).Masked().Fill(Gaps.Tiny)).AtDay())
            .Untouchable();
    }
}
