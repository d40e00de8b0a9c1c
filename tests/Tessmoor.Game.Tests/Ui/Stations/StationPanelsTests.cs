/*
 * Places station panels one at a time, gives them values and compares the texts, pictures and
 * widths they end up with. TextsOf returns the texts in order, so the expected lists fix the order
 * as well as the wording. Where a panel is set twice, the second reading checks that nothing of
 * the first values is left.
 */
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Game.Tests.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Stations.Panels;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Buttons;

namespace Tessmoor.Game.Tests.Ui.Stations;

public sealed class StationPanelsTests : DeskTest
{
    /// <summary>
    /// Filled in by string.Format: 10 gives "+ 10%" inside the colour tag. The panel puts the bonus
    /// name and a space before it.
    /// </summary>
    const string Gain = "<color=#71D316FF>+ {0}%</color>";

    [Fact]
    public void Bonuses_are_written_one_a_line_and_a_reset_leaves_a_gain_of_nothing()
    {
        var panel = Place(Widget.New<BonusesPanel>);
        panel.SetBonuses([new("Speed", 10), new("Yield", 5)]);
        Host.Step();
        Assert.Equal([$"Speed {string.Format(Gain, 10)}", $"Yield {string.Format(Gain, 5)}"], TextsOf(panel));

        // A shorter list than before, so the Yield line has to go. The text is read without a
        // step, as is the one after Reset.
        panel.SetBonuses([new("Speed", 15)]);
        Assert.Equal([$"Speed {string.Format(Gain, 15)}"], TextsOf(panel));
        panel.Reset();
        Assert.Equal([$" {string.Format(Gain, 0)}"], TextsOf(panel));
    }

    [Fact]
    public void The_light_panel_shows_both_levels_over_its_bonuses()
    {
        var panel = Place(Widget.New<BonusesPanelLight>);
        panel.Set("1", "2", [new("Speed", 10)]);
        Host.Step();
        Assert.Equal(["1", "2", $"Speed {string.Format(Gain, 10)}"], TextsOf(panel));
    }

    /// <summary>
    /// 125 s is 2 × 60 + 5. Zero seconds leaves the text out, while the fixed 30 s passed below
    /// still writes its "0 min".
    /// </summary>
    [Theory]
    [InlineData(125, "2 min 5 s")]
    [InlineData(60, "1 min 0 s")]
    [InlineData(0, "")]
    public void A_recipe_value_writes_its_times_in_minutes_and_seconds(int seconds, string written)
    {
        var value = Place(Widget.New<UpgradeStationValue>);
        value.SetRecipe("Plank", "Plank", seconds, 30);
        Host.Step();
        // An empty text is dropped from the expected list because TextsOf does not report it.
        Assert.Equal(
            [.. new[] { "Plank", written, "0 min 30 s" }.Where(text => text.Length > 0)],
            TextsOf(value)
        );
    }

    [Fact]
    public void Power_ups_name_the_level_and_the_next_with_their_bonuses()
    {
        var panel = Place(Widget.New<PowerUpsNetPanel>);
        // One level is passed and the next is worked out from it: 3 gives "Level 4" for the second
        // heading.
        panel.Initialize("+10%", "+20%", 3);
        Host.Step();
        Assert.Equal(["Level 3", "+10%", "Level 4", "+20%"], TextsOf(panel));
    }

    [Fact]
    public void A_power_up_for_a_video_is_marked_and_narrows_its_texts_and_no_text_before_hides_both()
    {
        var panel = Place(Widget.New<PowerUpsStatusPanel>);
        // Searches afresh on each call and takes in hidden images, so the marks can still be found
        // once they are switched off.
        Image[] Marks() =>
            [
                .. panel
                    .Object.GetAllInChildren<Image>(includeInactive: true)
                    .Where(image => image.Sprite?.Name == Glyphs.Video),
            ];
        Label[] Texts() => [.. panel.Object.GetAllInChildren<Label>(includeInactive: true)];

        panel.Initialize("Plank", forVideo: true, "1", "2");
        Host.Step();
        Assert.Equal(["1", "2"], TextsOf(panel));
        Assert.All(Marks(), mark => Assert.True(mark.Object.IsActiveSelf));
        // The texts narrow to 28 beside the video mark and go back to 100 without it.
        Assert.All(Texts(), text => Assert.Equal(28, text.Object.Get<LayoutItem>()!.Width));

        // The empty text before also hides the "2" after it, so no text is left to read.
        panel.Initialize("Plank", forVideo: false, "", "2");
        Host.Step();
        Assert.Empty(TextsOf(panel));
        Assert.All(Marks(), mark => Assert.False(mark.Object.IsActiveSelf));
        Assert.All(Texts(), text => Assert.Equal(100, text.Object.Get<LayoutItem>()!.Width));
    }

    [Fact]
    public void A_description_shows_its_picture_only_when_it_has_room_for_one()
    {
        var pictured = Place(Widget.New<DescriptionPanel>);
        // The flag is set in the initializer, so it is already there when the widget is made.
        var plain = Place(() => Widget.New(new DescriptionPanel { HasIcon = false }));
        pictured.Set("Level 2", "Plank", "Faster");
        plain.Set("Level 2", "Plank", "Faster");
        Host.Step();
        Assert.Equal(["Level 2", "Faster"], TextsOf(plain));
        Assert.True(Pictures(pictured, "Plank"));
        Assert.False(Pictures(plain, "Plank"));
    }

    [Fact]
    public void The_upgrade_hint_offers_its_price_for_two_seconds_and_its_button_answers_the_player()
    {
        var clicks = 0;
        var hint = Place(Widget.New<HintUpgrade>);
        hint.Listen(() => clicks++);
        hint.SetCost(40);
        hint.Show(hint.Transform.Position);
        Host.Step(2);
        // Found once and kept, so the same button can be checked after the hint has hidden it.
        var button = hint.Object.GetInChildren<UISimpleButton>(includeInactive: true)!;
        User.Click(button);
        Assert.Equal(1, clicks);
        Assert.Contains("40", TextsOf(hint));

        // The two steps above add to these 2.1 s, so the two seconds are surely over.
        Host.StepSeconds(2.1);
        Assert.False(button.Object.IsActiveSelf);
    }
}
