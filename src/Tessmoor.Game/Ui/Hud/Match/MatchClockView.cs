using System.Globalization;
using Tessmoor.Game.Ui.Windows;
using static Tessmoor.Game.Ui.Hud.HudWords;

namespace Tessmoor.Game.Ui.Hud.Match;

/// <summary>
/// Two readouts beside the menu: the time that the match has left, and the fighter's points left of it. They stand in
/// one row, each as wide as its name and number, so that a long name or a big score pushes the points further left in
/// place of running into the clock.
/// </summary>
public sealed class MatchClockView : UiView
{
    sealed record Parts(Label Left, Label Points);

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Left => Part.Left.Text;
    public string Points => Part.Points.Text;

    /// <summary>As minutes and seconds, rounded up, so that 0:00 shows only at the end.</summary>
    public void ShowLeft(double seconds)
    {
        var whole = (int)Math.Ceiling(seconds);
        Part.Left.Text = string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
    }

    public void ShowPoints(int points) => Part.Points.Text = points.ToString(CultureInfo.InvariantCulture);

    protected override Element Compose()
    {
        Label left,
            points;
        var root = Overlay(
                Row(
                        GrowingReadout("Hud.Match.Points", points = HudCaption(), Icon(Glyphs.Star)),
                        GrowingDiscReadout("Hud.Match.Left", left = HudCaption())
                    )
                    .Gap(Gaps.Small)
                    .Align(Alignment.Start)
                    .AtMatchClock()
            )
            .Untouchable();
        _parts = new(left, points);
        return root;
    }
}
