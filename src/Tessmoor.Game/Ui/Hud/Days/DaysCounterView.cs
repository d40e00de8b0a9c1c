using Tessmoor.Game.Ui.Windows;
using static Tessmoor.Game.Ui.Hud.HudWords;

namespace Tessmoor.Game.Ui.Hud.Days;

/// <summary>The number of the day, beneath a disc in which suns and moons rise in turn.</summary>
public sealed class DaysCounterView : UiView
{
    const float Pitch = 48;

    /// <summary>A picture shrinks on its way from the middle, and is gone at this height.</summary>
    const float OutOfSight = 36;
    const float GreyAbove = 72;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    sealed record Parts(Label AmountDays, ColumnLayout Readout);

    Parts? _parts;
    Parts Part => Built(_parts);
    Image[] _states = [];

    public void ShowDay(int day) => Part.AmountDays.Text = $"{day}";

    /// <summary>Keeps beside the menu along the top, however many buttons it has.</summary>
    public void StandBesideMenu(bool isClassic) =>
        Part.Readout.AtDay(besideShop: HudPlaces.HasShop(isClassic));

    /// <param name="state">The share of the day that has passed since sunrise.</param>
    public void TurnDial(float state)
    {
        for (var i = 0; i < _states.Length; i++)
        {
            var y = (state + 1.25f) * 2 * Pitch - Pitch * i;
            var (image, away) = (_states[i], y / OutOfSight);
            (image.Rect.AnchoredPosition, image.Color) = (
                new Vector2(0, y),
                y > GreyAbove ? Grey : Color.White
            );
            image.Transform.LocalScale = new Vector3(Scalar.Clamp01(1 - away * away));
        }
    }

    protected override Element Compose()
    {
        _states =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => Picture(i % 2 == 0 ? "dial-moon" : "dial-sun", 54).At(Anchor.Centre)),
        ];
        TurnDial(0);

        // Drawn small, so that at dawn and dusk both the one that leaves and the one that comes are in the disc.
        var strip = Area(_states.Select(state => (Element)state)).At(Anchor.Centre);
        strip.LocalScale = new Vector3(0.62f);
        Label amountDays;
        ColumnLayout readout;
        var root = Overlay(readout = Readout("Hud.Day", amountDays = HudCaption(), strip).AtDay())
            .Untouchable();
        _parts = new(amountDays, readout);
        return root;
    }
}
