/*
 * Exercises the button widgets with simulated input: callbacks, drag limits, blocking, animation,
 * hit areas and popups. Most tests put a widget on the canvas with `Shown`, register callbacks
 * that write to the shared `Calls`, act through `User` and compare what was written. Since `Calls`
 * keeps its order, it shows the sequence of callbacks as well as their number. Animations need
 * time to pass, so waits stand between an action and the check of its outcome.
 */
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Ui.Widgets.Buttons;
using static Tessmoor.Game.Ui.Theme.Vocabulary;

namespace Tessmoor.Game.Tests.Ui.Widgets;

public sealed class ButtonTests : WidgetTest
{
    [Fact]
    public void A_click_runs_the_plain_then_the_uid_then_the_id_callback_until_it_is_unlistened()
    {
        var button = Shown(Button("Button.Ok"));
        // Registered in the reverse of the expected order, which shows that the button itself
        // ranks its callbacks: plain, uid, id.
        button.Listen(id => Calls.Add($"{id}"), 7);
        button.Listen(Calls.Add, "uid");
        button.Listen(Note("plain"), (isDown, _) => Calls.Add(isDown ? "down" : "up"));

        User.Click(button);
        button.Unlisten();
        User.Click(button);

        Assert.Equal(["down", "up", "plain", "uid", "7"], Calls);
    }

    /// <summary>
    /// The pairs sit on either side of a limit: a simple button still clicks at 359 pixels and no
    /// longer at 360, a table button at 1 but not at 2.
    /// </summary>
    [Theory]
    [InlineData(typeof(UISimpleButton), 359, 1)]
    [InlineData(typeof(UISimpleButton), 360, 0)]
    [InlineData(typeof(UIButton), 360, 1)]
    [InlineData(typeof(UITableButton), 1, 1)]
    [InlineData(typeof(UITableButton), 2, 0)]
    public void Each_kind_allows_its_own_distance_between_press_and_release(
        Type kind,
        float pixels,
        int clicks
    )
    {
        var button = Shown(
            Solid(Color.White).Sized(100).With((UISimpleButton)Activator.CreateInstance(kind)!)
        );
        button.Listen(Note("click"));

        // The button is 100 wide, so a release 359 pixels from its centre is far outside it and
        // may still click.
        User.Drag(Screen.Centre, Screen.Centre - new Vector2(0, pixels));

        Assert.Equal(clicks, Calls.Count);
    }

    [Fact]
    public void A_blocked_button_is_dimmed_and_reports_only_the_release()
    {
        var button = Shown(Button("Button.Ok"));
        button.Listen(Note("click"), (isDown, _) => Calls.Add(isDown ? "down" : "up"));
        // Blocking swallows the press and the click but lets the release through, so a listener
        // can get an "up" without a "down".
        button.SetBlockedWithChangeTransparency(true);

        User.Click(button);

        Assert.Equal(["up"], Calls);
        Assert.Equal(0.4f, button.Object.Require<Image>().Color.A);
        Assert.Equal(0.4f, button.Object.GetInChildren<Label>()?.Color.A);
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_the_list_and_does_not_click()
    {
        var buttons = Enumerable.Range(0, 20).Select(_ => Button("Button.Ok")).ToList();
        var list = Shown(ScrollList(Column(buttons.Select(button => (Element)button))).Sized(300, 300));
        buttons[3].Listen(Note("click"));

        // 80 pixels is a distance a `UISimpleButton` would still take as a click, so it is the
        // scrolling that has to cancel it. The list starts at 1, its top.
        User.DragBy(buttons[3], new Vector2(0, 80));

        Assert.Empty(Calls);
        Assert.True(list.VerticalPosition < 1);
    }

    [Fact]
    public void A_button_hidden_in_mid_press_comes_back_at_full_size()
    {
        var button = Shown(Button("Button.Ok"));
        User.Hover(button);
        User.Hold();
        User.Wait(0.2f);
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 0.001f);

        // Hidden before the release, the button cannot count on the release to undo the 0.9 scale,
        // so hiding has to restore it.
        button.Object.SetActive(false);
        User.Release();

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void An_animated_button_stays_until_it_has_shrunk_away_and_returns_after_a_change()
    {
        var button = Shown(RoundFace().With<UIAnimatorButton>());

        button.Show(false, Note("hidden"));
        // Two frames are too short for the shrinking, so the button still runs although it was
        // told to hide.
        Host.Step(2);
        Assert.True(button.IsRunning);
        User.Wait(0.3f);
        Assert.False(button.IsRunning);

        button.Show(true);
        button.ChangeView(Note("changed"));
        User.Wait(0.6f);

        Assert.Equal(["hidden", "changed"], Calls);
        Assert.True(button.IsRunning);
        Assert.Equal((1, 1), (button.Transform.LocalScale.X, button.Object.Require<CanvasGroup>().Alpha));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.7f, false)]
    public void An_action_button_shows_only_a_reload_that_begins_just_after_its_press(float after, bool shows)
    {
        var button = Shown(Widget.New<UIControlButton>());
        User.Click(button);
        User.Wait(after);

        ArmsDrawer.AnnounceReload(2);

        // A button without a reload yields null here, and null > 0 is false, so it counts as
        // showing none.
        Assert.Equal(shows, button.Reload?.Object.GetInChildren<Image>()?.FillAmount > 0);
    }

    [Fact]
    public void A_wheel_sector_is_pressed_only_where_it_is_opaque()
    {
        // In SVG y runs downwards, so the rectangle fills the upper half. On the screen y runs
        // upwards: at a height of 200, 50 below the centre is transparent and 50 above it is
        // opaque.
        var upperHalf = Sprite.FromSvg(
            "half",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect width="2" height="1"/></svg>"""
        );
        var image = Elements.Picture(upperHalf).Sized(200);
        Shown(image.With(new CommandWheelButton(image))).Listen(Note("click"));

        User.Click(Screen.Centre - new Vector2(0, 50));
        Assert.Empty(Calls);
        User.Click(Screen.Centre + new Vector2(0, 50));
        Assert.Single(Calls);
    }

    [Fact]
    public void A_popup_keeps_the_mouse_from_the_buttons_beneath_it()
    {
        var beneath = Button("Button.Ok").At(Anchor.TopLeft).Inside(Canvas);
        var inside = Button("Button.No");
        Popup(Row(inside)).Inside(Canvas);
        User.Wait(0.3f);

        Assert.False(User.CanReach(beneath));
        Assert.True(User.CanReach(inside));
    }
}
