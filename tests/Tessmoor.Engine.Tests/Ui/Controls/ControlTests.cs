/*
 * Drives buttons, sliders and toggles with the simulated user and compares what their events
 * report. Each test places boxes on the shared canvas, adds a control to them, subscribes a
 * recorder and then clicks or drags. The recorded lists are compared whole, so a missing, repeated
 * or misplaced event fails the test.
 */
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Controls;
using static Tessmoor.Engine.Ui.Controls.ControlState;

namespace Tessmoor.Engine.Tests.Ui.Controls;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void A_button_shows_each_state_and_clicks_only_while_it_is_usable()
    {
        var button = Box("button").Object.Add<Button>();
        var (looks, clicks) = (new List<ControlState>(), 0);
        button.Dress(looks.Add);
        button.Clicked += () => clicks++;

        User.Click(button);
        button.Object.SetActive(false);
        Host.Step();
        button.Interactable = false;
        button.Object.SetActive(true);
        User.Click(button);
        // Dress reports the current look at once, hence the first Normal. The click adds Hovered,
        // Pressed and Hovered, switching the object off returns it to Normal, and the click on the
        // disabled button adds nothing.
        Assert.Equal([Normal, Hovered, Pressed, Hovered, Normal, Disabled], looks);

        button.Interactable = true;
        Canvas.Object.Add(new CanvasGroup { Interactable = false });
        User.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_follows_the_mouse_at_any_scale_and_reports_when_an_end_moves_it()
    {
        Screen.Resize(2560, 1440);
        var track = Box("track", width: 300, height: 20);
        var handle = Box("handle", width: 20, height: 20, parent: track);
        var slider = track.Object.Add(
            new Slider
            {
                Handle = handle,
                Min = -30,
                Max = 0,
                WholeNumbers = true,
            }
        );
        var values = new List<float>();
        slider.Changed += values.Add;

        User.Click(track);
        slider.Value = -15;
        slider.Max = -20;
        // The middle of the track is halfway from -30 to 0, so the click gives -15. Setting -15
        // again is silent; lowering Max to -20 pulls the value down and is reported.
        Assert.Equal([-15, -20], values);

        User.DragBy(handle, new Vector2(-900, 200));
        // The drag is longer than the track, so the value stops at Min and the handle at the left
        // end, 300 / 2 = 150 from the centre.
        Assert.Equal((-30, -150), (slider.Value, handle.LocalPosition.X));
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_while_a_lone_toggle_flips()
    {
        var group = new ToggleGroup();
        var first = Box("first", x: -200).Object.Add(new Toggle { IsOn = true, Group = group });
        var second = Box("second").Object.Add(new Toggle { Group = group });
        var lone = Box("lone", x: 200).Object.Add<Toggle>();
        var changes = new List<string>();
        foreach (var toggle in new[] { first, second, lone })
            toggle.Changed += on => changes.Add($"{toggle.Object.Name} {on}");

        foreach (var toggle in new[] { second, second, lone, lone })
            User.Click(toggle);

        // The toggle that goes off is reported before the one that comes on, and the second click
        // on a grouped toggle that is already on reports nothing.
        Assert.Equal(["first False", "second True", "lone True", "lone False"], changes);
    }
}
