/*
 * Builds a small HUD from a look pad, a walking stick, three keyed buttons and a hidden window,
 * then plays keys, clicks and mouse movement into it. Buttons and the world behind the pad write
 * what reaches them into one shared list, while the stick and the pad report into two vectors. The
 * tests compare these records with what was played, and also watch whether the mouse is captured.
 * The constructor lays everything out, attaches the listeners and steps two frames before a test
 * begins.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Pointers;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Hud.Keys;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Shared.Controls;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Game.Tests.Ui.Hud.Keys;

public sealed class KeyControlsTests : HeadlessTest
{
    /// <summary>
    /// Holds, in order of arrival, the use of a pressed button, such as "BuildPlace", or "down"
    /// with a position and "up" from the world, so one comparison checks both what was reached and
    /// in what order.
    /// </summary>
    readonly List<string> _heard = [];
    readonly UIStick _stick;
    readonly UITouchpad _pad;
    readonly UISimpleButton _place;
    readonly UISimpleButton _action;
    readonly Image _window;
    Vector2 _walk;
    Vector2 _looked;

    public KeyControlsTests()
    {
        Area(
                Area(_pad = KeyMarks.LookPad()).Fill().With(new WorldTaps(_heard)),
                _stick = KeyMarks.WalkingStick().At(Anchor.Left, 100),
                _place = Button(GameKey.BuildPlace, Anchor.TopLeft),
                _action = Button(GameKey.Action, Anchor.TopRight),
                Button(GameKey.Backpack, Anchor.BottomRight),
                _window = Solid(Color.White).Fill().Hidden()
            )
            .Fill()
            .Inside(Canvas.Create("Hud", 0));
        // The stick reports a state, so its last value replaces the one before; the pad reports
        // movements, so they are added up and a count delivered twice would show in the sum.
        _stick.Listen(x => _walk.X = x, y => _walk.Y = y);
        _pad.Listen(x => _looked.X += x, y => _looked.Y += y);
        Host.Step(2);
    }

    static bool IsCaptured => PointerSystem.Current.IsMouseCaptured;

    /// <summary>
    /// Looks up the row of each enumeration value and compares the row's own use with it, so a
    /// value added without its row, or a row out of place, fails here.
    /// </summary>
    [Fact]
    public void The_table_has_a_row_for_every_use() =>
        Assert.All(Enum.GetValues<GameKey>(), use => Assert.Equal(use, KeyBinding.Of(use).Use));

    /// <summary>
    /// W and A together must give (-1, 1) normalized, about (-0.71, 0.71), whose length is 1 as for
    /// a single key. The stop comes after both keys are down, so the next frame has to push the
    /// stick again from keys that are merely still held.
    /// </summary>
    [Fact]
    public void Held_keys_push_the_stick_no_faster_on_a_slant_and_again_after_it_was_stopped()
    {
        User.Hold(Key.W);
        User.Hold(Key.A);
        _stick.StopMove();
        Host.Step();
        Assert.Equal(0, Vector2.Distance(new Vector2(-1, 1).Normalized, _walk), 1e-3f);

        User.Release(Key.W);
        User.Release(Key.A);
        Assert.Equal(Vector2.Zero, _walk);
    }

    [Fact]
    public void Every_count_of_the_mouse_turns_the_view_once_and_never_taps_the_world()
    {
        // Hands the button's pointer on to the pad, so a press on the button reaches the pad as
        // well and a movement must still not be counted twice.
        _action.Listen(0, (_, _, pointer) => _pad.OnActivityPresed(pointer));
        _place.Object.SetActive(false);
        // Covers the left button up, going down, staying down and going up again. Four nudges of
        // (1, -50) must add up to (4, -200) before the sensitivity is applied.
        foreach (var held in new[] { false, true, true, false })
        {
            Host.Input.SetButton(MouseButton.Left, held);
            User.Nudge(new Vector2(1, -50));
        }
        Host.Step(3);

        Assert.Equal(0, Vector2.Distance(new Vector2(4, -200) * UITouchpad.DefaultSens, _looked), 1e-3f);
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_shared_key_works_the_first_button_within_reach_and_the_right_button_taps_the_crosshair()
    {
        User.Hold(Key.E);
        Assert.Equal(["BuildPlace"], _heard);

        User.Release(Key.E);
        // With the place button inactive the left click goes to the action button, while the right
        // click made at (5, 5) must reach the world at the screen's centre.
        _place.Object.SetActive(false);
        User.Click(new Vector2(5, 5));
        User.Click(new Vector2(5, 5), MouseButton.Right);
        Assert.Equal(["BuildPlace", "Action", $"down {Screen.Centre}", "up"], _heard);
    }

    /// <summary>
    /// A click on a window that closes it, then another: the second was meant for the window until a double click's
    /// time is over, whichever button it is, unless the mouse has turned the view meanwhile; a key is never the second
    /// half of a double click. The waits leave room for the clicks' own three frames.
    /// </summary>
    [Theory]
    [InlineData("left", 0.05, false)]
    [InlineData("left", 0.3, false)]
    [InlineData("left", 0.55, false)]
    [InlineData("left", 0.7, false)]
    [InlineData("left", 0.9, true)]
    [InlineData("left", 2, true)]
    [InlineData("right", 0.55, false)]
    [InlineData("right", 0.9, true)]
    [InlineData("key", 0.05, true)]
    [InlineData("freed", 0.55, false)]
    [InlineData("freed", 0.9, true)]
    [InlineData("trembling", 0.3, false)]
    [InlineData("turned", 0.3, true)]
    public void A_click_that_closed_a_window_keeps_its_second_off_the_world(
        string how,
        double after,
        bool heard
    )
    {
        if (how == "freed")
        {
            // A click on the HUD with the mouse freed for it.
            User.Hold(Key.LeftAlt);
            User.Click(new Vector2(5, 5));
            User.Release(Key.LeftAlt);
        }
        else
        {
            // The window gets a frame to appear before it is clicked, and is then closed by hand,
            // since it has no closing code of its own.
            _window.Object.SetActive(true);
            Host.Step();
            User.Click(Screen.Centre);
            _window.Object.SetActive(false);
        }
        // Forgets whatever the first click caused, so that the final check speaks of the second
        // alone.
        _heard.Clear();
        User.Wait((float)after);
        // The mouse has to be captured again by now; otherwise a second click that goes unheard
        // could have that as its cause.
        Assert.True(IsCaptured);

        switch (how)
        {
            case "right":
                User.Click(new Vector2(5, 5), MouseButton.Right);
                break;
            case "key":
                User.Press(Key.E);
                break;
            case "trembling" or "turned":
                // The nudge of (2, 1) is still a tremble and (6, 1) already a turn, so the limit
                // lies somewhere between these two.
                User.Nudge(new Vector2(how == "turned" ? 6 : 2, 1));
                User.Click(new Vector2(5, 5));
                break;
            default:
                User.Click(new Vector2(5, 5));
                break;
        }
        Assert.Equal(heard, _heard.Count > 0);
    }

    [Fact]
    public void A_window_takes_the_keys_and_frees_the_mouse()
    {
        // W goes down before the window opens, so a walk already under way must come to a stop as
        // well.
        User.Hold(Key.W);
        _window.Object.SetActive(true);
        Host.Step();
        User.Press(Key.Tab);
        User.Nudge(Vector2.One);

        Assert.False(IsCaptured);
        Assert.Empty(_heard);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (_walk, _looked));
    }

    [Fact]
    public void Leaving_for_another_program_frees_the_mouse_and_opens_nothing()
    {
        Assert.True(IsCaptured);
        User.Hold(Key.LeftAlt);
        User.Press(Key.Tab);
        Assert.False(IsCaptured);

        Host.Input.HasFocus = false;
        // Alt is let go while the focus is elsewhere, which must not capture the mouse; that waits
        // for the focus to return and a frame to pass.
        User.Release(Key.LeftAlt);
        Assert.False(IsCaptured);

        Host.Input.HasFocus = true;
        Host.Step();
        Assert.True(IsCaptured);
        Assert.Empty(_heard);
    }

    [Fact]
    public void Walking_and_looking_make_no_garbage()
    {
        User.Hold(Key.W);
        void Play()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                // The nudge alternates between 0 and 1, so frames with and without a turn of the
                // view are both measured while W keeps the walk going.
                Host.Input.NudgeMouse(new Vector2(frame % 2, 0));
                Host.Step();
            }
        }
        // Twice, so that what is made once for good (a pool's growth, code compiled again on a busy machine) is made.
        Play();
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        // A thousand bytes over 100 frames is 10 a frame, less than the smallest object takes, so
        // a single allocation made in every frame breaks the limit.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    UISimpleButton Button(GameKey use, Anchor corner) =>
        Solid(Color.White)
            .Sized(60)
            .At(corner, 20, 20)
            .With<UISimpleButton>()
            .Keyed(use)
            .Configured(button => button.Listen(() => _heard.Add($"{use}")));

    /// <summary>
    /// Stands in for the game world behind the pad and notes the taps that get through to it.
    /// </summary>
    sealed class WorldTaps(List<string> heard) : Component, IPointerDownHandler, IPointerUpHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"down {pointer.Position}");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
    }
}
