/*
 * Checks buttons that change between faces or states. A switch is disabled and enabled again,
 * another is set while hidden, and three toggles are run as a group by a controller. The tests
 * compare the recorded calls or the active faces, so they hold whatever the faces look like.
 */
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Switches;
using static Tessmoor.Game.Ui.Theme.Vocabulary;

namespace Tessmoor.Game.Tests.Ui.Widgets;

public sealed class SwitchTests : WidgetTest
{
    [Fact]
    public void Enabling_restores_the_real_click_however_often_the_button_was_disabled()
    {
        var button = Shown(
            Widget.New(new UISwitchButton4(VideoFace(), Face(ButtonStyle.Inactive, "Button.No")))
        );
        button.Listen(Note("real"));
        button.Disable(Note("first excuse"));
        // Disabling twice must replace the excuse without taking the first excuse for the real
        // click, or Enable would bring back the wrong one.
        button.Disable(Note("second excuse"));

        User.Click(button);
        button.Enable();
        User.Click(button);

        Assert.Equal(["second excuse", "real"], Calls);
    }

    [Fact]
    public void A_switch_that_is_set_while_its_window_is_hidden_shows_one_face()
    {
        Element on = VideoFace(),
            off = VideoFace();
        var button = Shown(Widget.New(new UISwitchButton(on, off))).Hidden();

        button.Set(false);
        button.Set(true);

        // Each face's own flag is read because the parent is hidden, which would make both look
        // inactive in the hierarchy.
        Assert.Equal((true, false), (on.Object.IsActiveSelf, off.Object.IsActiveSelf));
    }

    [Fact]
    public void At_most_one_toggle_of_a_group_is_on()
    {
        UISwitchButton2[] toggles =
        [
            ToggleButton("Button.Yes"),
            ToggleButton("Button.No"),
            ToggleButton("Button.Ok"),
        ];
        var group = Shown(
            Row(toggles[0], toggles[1], toggles[2]).With(new UIToggleSwitchButtonGroup(toggles))
        );
        // The last argument is the index of the toggle that starts on. Starting it makes no call:
        // the list below begins with the state, not with a 1.
        new ToggleOneOnController(group).Listen([Note("0"), Note("1"), Note("2")], Note("off"), 1);

        for (var press = 0; press < 3; press++)
        {
            // The state is noted before each press, so states and calls alternate. Pressing toggle
            // 2 turns toggle 1 off, pressing it again turns all off, and a third press turns it on
            // again.
            Calls.Add(string.Concat(toggles.Select(toggle => toggle.IsEnable ? '+' : '-')));
            User.Click(toggles[2]);
        }

        Assert.Equal(["-+-", "2", "--+", "off", "---", "2"], Calls);
    }
}
