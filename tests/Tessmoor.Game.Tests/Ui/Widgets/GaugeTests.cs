/*
 * Checks the gauges by setting a value, stepping the host's clock and reading what is drawn. Each
 * test puts its widget on the canvas through Shown, which also gives it two frames to start. The
 * clock has to be stepped before most reads because bars fade, fills travel and vitals swell over
 * time.
 */
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Gauges;
using static Tessmoor.Game.Ui.Theme.Vocabulary;

namespace Tessmoor.Game.Tests.Ui.Widgets;

public sealed class GaugeTests : WidgetTest
{
    [Fact]
    public void A_hideable_bar_shows_only_while_it_is_not_empty()
    {
        var bar = Shown(Widget.New<UIProgressBarHideable>());
        var group = bar.Object.GetInChildren<CanvasGroup>()!;

        // The first value is above zero yet has to leave the bar hidden, so a tiny remainder
        // counts as empty. Zero comes last so that the bar must hide again after it has shown.
        foreach (var (value, alpha) in new[] { (0.0004f, 0), (0.5f, 1), (0, 0) })
        {
            bar.Set(value);
            Host.StepSeconds(0.4);
            Assert.Equal(alpha, group.Alpha);
        }
    }

    [Fact]
    public void A_continuous_fill_keeps_its_speed_while_the_game_is_paused_and_arrives_once()
    {
        var image = Shown(BarFill(Tints.Good).Configured(fill => fill.FillAmount = 0.25f));
        var fill = image.With<ContinuousFillImage>();
        Frame.TimeScale = 0;
        fill.SetCallback(Note("arrived"));

        fill.Set(0.75f);
        Host.StepSeconds(0.5);
        // Half a second into the way from 0.25 to 0.75 the fill rounds to 0.5, so it is neither
        // stuck by the zero time scale nor there at once, and nothing has been called yet.
        Assert.Equal((0.5, 0), (Math.Round(image.FillAmount, 1), Calls.Count));
        Host.StepSeconds(0.6);
        fill.Set(0.7f);
        Host.StepSeconds(0.6);
        // Two targets were reached, but the callback ran once in all.
        Assert.Equal((0.7f, 1), (image.FillAmount, Calls.Count));
    }

    [Theory]
    [InlineData(49, true, "49")]
    [InlineData(50, true, "")]
    [InlineData(50, false, "50/100")]
    public void A_vital_gives_its_number_when_low_or_in_the_backpack(
        float value,
        bool isPlayerScreen,
        string shown
    )
    {
        var status = Shown(Widget.New(new UIStatus("Health", Glyphs.Heart, Tints.Danger)));
        status.SetValue(value, 100, isPlayerScreen);
        Assert.Equal(
            shown,
            string.Concat(status.Object.GetAllInChildren<Label>().Select(label => label.Text))
        );
    }

    /// <summary>
    /// From 30, a value of 34 is a gain of 4 and 36 a gain of 6, one on either side of the
    /// threshold.
    /// </summary>
    [Theory]
    [InlineData(34, false)]
    [InlineData(36, true)]
    public void A_vital_swells_at_a_gain_of_five_or_more(float value, bool swells)
    {
        var status = Shown(Widget.New(new UIStatus("Health", Glyphs.Heart, Tints.Danger)));
        status.SetValue(30, 100, isPlayerScreen: true);
        // The first value is itself a change, so its effect gets time to end before the gain under
        // test.
        Host.StepSeconds(3);

        status.SetValue(value, 100, isPlayerScreen: true);
        Host.StepSeconds(0.25);

        Assert.Equal(swells, status.Object.GetInChildren<Animator>()!.Transform.LocalScale.X > 1);
    }
}
