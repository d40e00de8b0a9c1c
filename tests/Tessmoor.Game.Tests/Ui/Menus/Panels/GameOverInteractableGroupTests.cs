/*
 * Checks the timing of the game-over hints on a bare canvas with two hints, an end text and a
 * full-size tap area. The constructor builds the group and calls Show, so each test begins with
 * the sequence already started and moves it on by stepping the host or tapping.
 */
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Buttons;

namespace Tessmoor.Game.Tests.Ui.Menus.Panels;

public sealed class GameOverInteractableGroupTests : HeadlessTest
{
    readonly GameOverInteractableGroup _group;
    int _timesDone;

    public GameOverInteractableGroupTests()
    {
        GameOverInteractable[] hints = [Hint(), Hint()];
        var tap = Vocabulary.Solid(Color.Clear).Fill().With<UISimpleButton>();
        var end = Vocabulary.Text().Showing("end");
        _group = Vocabulary
            .Column(hints[0], hints[1], end, tap)
            .Fill()
            .Inside(Canvas.Create("Canvas", 0))
            .With(new GameOverInteractableGroup(hints, tap, end.Object));
        _group.Show([new("one"), new("two")], () => _timesDone++);

        static GameOverInteractable Hint()
        {
            var label = Vocabulary.Text();
            return label.With(new GameOverInteractable(label));
        }
    }

    /// <summary>
    /// Lists the visible texts in this fixed order, not in screen order, and is empty while none is
    /// seen.
    /// </summary>
    string Showing => string.Join(' ', ((string[])["one", "two", "end"]).Where(text => User.Sees(text)));

    [Fact]
    public void Hints_follow_every_five_seconds_and_the_last_stays_at_the_end()
    {
        // The readings fall at about 5.1, 10.2, 15.3 and 20.4 seconds, each just past a
        // five-second mark. The fourth shows that nothing follows the end, and the callback has
        // still run once.
        foreach (var expected in (string[])["one", "two", "two end", "two end"])
        {
            Host.StepSeconds(5.1);
            Assert.Equal(expected, Showing);
        }
        Assert.Equal(1, _timesDone);
    }

    [Fact]
    public void An_early_tap_is_ignored_and_a_later_one_restarts_the_rhythm()
    {
        Host.Step();
        User.Click(Screen.Size / 2);
        Host.StepSeconds(3.6);
        Assert.Equal("", Showing);

        // This tap falls at about 3.6 seconds and the reading at about 8.1. Had the tap brought
        // "one" without restarting the count, "two" would have replaced it at the five-second
        // mark.
        User.Click(Screen.Size / 2);
        Host.StepSeconds(4.5);

        Assert.Equal("one", Showing);
    }
}
