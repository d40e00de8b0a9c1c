/*
 * Covers the bar that unfolds into several buttons, the craft button with its animation, and the
 * row that shows an ingredient. The helper `Bar` builds a bar with one choice per flag, wires it
 * to the shared `Calls` and lets it settle, so tests start from a folded bar. Folding and crafting
 * take time, so each test steps the host past the animation before it checks the result.
 */
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Widgets.Craft;
using static Tessmoor.Game.Ui.Theme.Vocabulary;

namespace Tessmoor.Game.Tests.Ui.Widgets;

public sealed class FoldAndCraftTests : WidgetTest
{
    (UIUnfoldButton Bar, UISimpleButton[] Buttons) Bar(params bool[] enabled)
    {
        var bar = Shown(Widget.New<UIUnfoldButton>());
        UISimpleButton[] buttons =
        [
            .. enabled.Select(
                (_, i) => Solid(Color.White).Sized(100, 52).Named($"Choice{i}").With<UISimpleButton>()
            ),
        ];
        // The bar needs its buttons first: the calls below address them by the index they get
        // here, which is also the id a click reports.
        bar.Initialization(buttons);
        bar.Listen(i => Calls.Add($"{i}"));
        foreach (var (i, on) in enabled.Index())
            bar.EnableButton(i, on);
        Host.StepSeconds(0.3);
        return (bar, buttons);
    }

    /// <summary>
    /// Either "Open" or "Close" may be switched off at a given moment, so inactive buttons are
    /// searched too.
    /// </summary>
    static UISimpleButton Named(UIUnfoldButton bar, string name) =>
        bar
            .Object.GetAllInChildren<UISimpleButton>(includeInactive: true)
            .Single(button => button.Object.Name == name);

    /// <summary>
    /// The choices share one parent, the strip, whose layout width the bar animates. The lookup
    /// throws if no width is set.
    /// </summary>
    static float StripWidth(UISimpleButton[] buttons) =>
        buttons[0].Transform.Parent!.Object.Get<LayoutItem>()!.Width!.Value;

    [Fact]
    public void Opening_unfolds_every_enabled_button_and_the_bar_folds_back_to_its_main_one_ten_seconds_later()
    {
        var (bar, buttons) = Bar(true, true, true);
        Assert.Equal([true, false, false], buttons.Select(button => button.Object.IsActiveSelf));

        User.Click(Named(bar, "Open"));
        Host.StepSeconds(0.3);
        // The folded size already covers the main button, so each of the other two adds its 100
        // and one gap.
        Assert.Equal((100 + Gaps.Small) * 2 + UIUnfoldButton.BACK_START_SIZE, StripWidth(buttons), 0.01f);
        Assert.All(buttons, button => Assert.True(button.Object.IsActiveSelf));
        User.Click(buttons[2]);
        Assert.Equal(["2"], Calls);

        // Nine seconds is short of the limit, so the bar is still open. Another 1.3 carries it
        // past ten and leaves time for the folding itself.
        Host.StepSeconds(9);
        Assert.True(Named(bar, "Close").Object.IsActiveSelf);
        Host.StepSeconds(1.3);
        Assert.Equal([true, false, false], buttons.Select(button => button.Object.IsActiveSelf));
        Assert.True(Named(bar, "Open").Object.IsActiveSelf);
        Assert.Equal(UIUnfoldButton.BACK_START_SIZE, StripWidth(buttons));
    }

    [Fact]
    public void Only_a_change_of_a_button_folds_the_bar_and_with_none_enabled_it_neither_opens_nor_shows()
    {
        var (bar, buttons) = Bar(true, true);
        User.Click(Named(bar, "Open"));
        Host.StepSeconds(0.3);
        // Enabling a button that is already enabled is no change, so the bar stays open. The call
        // after it does change one.
        bar.EnableButton(1, true);
        Host.StepSeconds(0.3);
        Assert.True(buttons[1].Object.IsActiveSelf);
        bar.EnableButton(1, false);
        Host.StepSeconds(0.3);
        Assert.False(buttons[1].Object.IsActiveSelf);

        bar.EnableButton(0, false);
        Host.StepSeconds(0.3);
        // With no choice left the click has no effect: the strip stays hidden and "Open" does not
        // give way to "Close".
        User.Click(Named(bar, "Open"));
        Host.StepSeconds(0.3);
        Assert.False(buttons[0].Transform.Parent!.Object.IsActiveSelf);
        Assert.True(Named(bar, "Open").Object.IsActiveSelf);
    }

    [Fact]
    public void The_main_button_is_the_first_enabled_one_and_a_new_main_keeps_its_old_click_id()
    {
        var (bar, buttons) = Bar(false, false, true);
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(bar.IsMain));

        bar.EnableButton(0, true);
        // Moves the third button to the front. `IsMain` and `IsEnabledButton` then go by position,
        // so both are true for 0, while a click still reports the id 2 given at the start.
        bar.SetMain(2);
        Host.StepSeconds(0.3);
        Assert.True(bar.IsMain(0));
        Assert.True(bar.IsEnabledButton(0));
        Assert.Equal(0, buttons[2].Transform.SiblingIndex);
        User.Click(buttons[2]);
        Assert.Equal(["2"], Calls);
    }

    [Fact]
    public void The_craft_button_plays_once_for_quick_clicks_and_reports_the_craft_when_the_animation_ends()
    {
        var craft = Shown(Widget.New<UICraftButton>());
        craft.Listen(Note("start"), Note("done"));
        // Not activated yet, so the click is ignored.
        User.Click(craft);
        Assert.Empty(Calls);

        craft.Activate();
        User.Click(craft);
        // Falls within the animation the first click began, so it neither starts a second craft
        // nor queues one.
        User.Click(craft);
        Assert.Equal(["start"], Calls);
        Host.StepSeconds(1);
        Assert.Equal(["start", "done"], Calls);
        Assert.False(craft.Playing);
    }

    [Fact]
    public void Unwiring_the_craft_button_mid_animation_reports_the_craft_once()
    {
        var craft = Shown(Widget.New<UICraftButton>());
        craft.Listen(Note("start"), Note("done"));
        craft.Activate();
        User.Click(craft);
        // The craft has begun but not been reported. Unwiring must not lose the report, and the
        // second that follows would reveal a repeated one.
        craft.Unlisten();
        Host.StepSeconds(1);
        Assert.Equal(["start", "done"], Calls);
    }

    /// <summary>
    /// Holding 3 of 5 is short, so the held number turns red and the picture is dimmed to 0.7.
    /// Holding exactly 5 is enough.
    /// </summary>
    [Theory]
    [InlineData(3, "<color=#ff0000ff>3</color>/5", 0.7f)]
    [InlineData(5, "5/5", 1)]
    public void An_ingredient_row_shows_what_is_held_over_what_it_takes_dimmed_and_red_when_short(
        int total,
        string text,
        float alpha
    )
    {
        var row = Shown(Widget.New<UICraftResource>());
        row.Set("Plank", "gray-icons", require: 5, total);
        var labels = row.Object.GetAllInChildren<Label>();
        Assert.Equal(text, Assert.Single(labels).Text);
        Assert.Equal(alpha, row.Object.GetAllInChildren<Image>(includeInactive: true)[^1].Color.A);

        // Empties the label already there, so the reference taken earlier still shows the result.
        row.ShowEmpty();
        Assert.Equal("", labels[0].Text);
    }
}
