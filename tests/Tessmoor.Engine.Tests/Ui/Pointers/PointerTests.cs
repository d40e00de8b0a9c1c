/*
 * Drives the pointer system through a simulated user and through pointers added by hand, and
 * checks the order in which interface objects hear of presses, drags, drops and clicks. A test
 * builds boxes, hangs recording components on them with Listen, makes gestures and compares the
 * text from Heard. The recorders of one test write to the same list, so the order across objects
 * is checked as well as the order on one. Heard empties the list, so an assertion covers what came
 * since the one before.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Tests.Ui.Pointers;

public sealed class PointerTests : InterfaceTest
{
    readonly List<string> _heard = [];

    [Fact]
    public void A_press_bubbles_to_the_first_ancestor_with_handlers_and_calls_all_of_them()
    {
        var outer = Listen(Box("outer", width: 300));
        // Two recorders on the middle box make each event appear twice. The icon has no handlers,
        // so the search climbs past it, and it ends at the middle box, which keeps the outer one
        // silent.
        var middle = Listen(Listen(Box("middle", parent: outer)));
        var icon = Box("icon", parent: middle);

        User.Click(icon);

        Assert.Equal("middle down, middle down, middle up, middle up, middle click, middle click", Heard());
    }

    [Fact]
    public void A_drag_starts_after_ten_pixels_and_ends_with_up_then_drop_then_end()
    {
        var source = Listen(Box("source"), drags: true);
        Listen(Box("target", x: 200), drags: true);

        User.Hover(source);
        User.Hold();
        // Nine pixels are still a press. The tenth begins the drag, and that same move reports
        // both begin and drag. The move to 200 adds the second drag and puts the pointer over the
        // target, which therefore gets the drop.
        User.MoveTo(At(9, 0));
        Assert.Equal("source down", Heard());
        User.MoveTo(At(10, 0));
        User.MoveTo(At(200, 0));
        User.Release();

        Assert.Equal("source begin, source drag, source drag, source up, target drop, source end", Heard());
    }

    [Fact]
    public void There_is_no_click_when_the_release_is_elsewhere_or_an_ancestor_took_the_drag()
    {
        var list = Box("list", width: 400);
        var row = Listen(Box("row", parent: list));

        // The release lands off the row, so the row is told that the press ended but gets no
        // click.
        User.DragBy(row, new Vector2(150, 0));
        Assert.Equal("row down, row up", Heard());

        // Once the list can be dragged, ten pixels are enough for it to take the gesture. The row
        // hears its up before the list begins, whereas an object that drags itself hears up at the
        // release.
        list.Object.Add(new Drags(_heard));
        User.DragBy(row, new Vector2(10, 0));
        Assert.Equal("row down, row up, list begin, list drag, list drop, list end", Heard());
    }

    [Fact]
    public void A_click_within_one_frame_counts_and_the_right_button_presses_nothing()
    {
        User.Click(Listen(Box("box")), MouseButton.Right);
        // Press, release and move are all queued before one step, so they share a frame. The click
        // must still go to the box, although the mouse ends at 300, where there is no box.
        Host.Input.SetButton(MouseButton.Left, true);
        Host.Input.SetButton(MouseButton.Left, false);
        Host.Input.MoveMouse(At(300, 0));
        Host.Step();

        Assert.Equal("box secondary, box down, box up, box click", Heard());
        Assert.False(PointerSystem.Current.IsMouseOverInterface);
    }

    [Fact]
    public void Added_pointers_work_side_by_side_while_the_captured_mouse_touches_nothing()
    {
        Listen(Box("stick", x: -200), drags: true);
        var pad = Listen(Box("pad"), drags: true);
        var system = PointerSystem.Current;
        using Pointer thumb = system.AddPointer(),
            look = system.AddPointer();
        (look.Target, look.DragThreshold, system.IsMouseCaptured) = (pad.Object, 0, true);

        // The mouse is captured, so this click leaves nothing in the list. The one "stick down"
        // below comes from the thumb pointer.
        User.Click(At(-200, 0));
        thumb.Press(At(-200, 0));
        // There is no box at 500, but the fixed target sends the press to the pad. With a
        // threshold of 0 the first move already begins the drag.
        look.Press(At(500, 0));
        look.MoveTo(At(501, 0));
        look.MoveTo(At(503, 0));
        // Moves within a frame add up: 1 pixel and then 2 give 3. The next step sets the delta
        // back to zero.
        Assert.Equal(new Vector2(3, 0), look.Event.Delta);
        Assert.Equal("stick down, pad down, pad begin, pad drag, pad drag", Heard());

        Host.Step();
        Assert.Equal(Vector2.Zero, look.Event.Delta);
        // Without a position the thumb stays where it last pressed, over the stick, and Drag
        // begins a drag without any movement. Cancel ends the pad's press and drag with neither a
        // click nor a drop.
        thumb.Press();
        thumb.Drag();
        look.Cancel();
        Assert.Equal("stick down, stick begin, stick drag, pad up, pad end", Heard());
        Assert.Equal(Screen.Centre, system.MousePosition);
    }

    [Fact]
    public void A_handler_that_fails_or_destroys_its_object_leaves_the_pointer_working()
    {
        var doomed = Box("doomed", x: 200).Object.Add<Button>();
        // The handler destroys its own object and then throws. The second click shows that the
        // pointer has let go of the dead object, and the exception must turn up as exactly one
        // logged error.
        doomed.Clicked += () =>
        {
            doomed.Object.DestroyNow();
            throw new InvalidOperationException("oops");
        };

        User.Click(doomed);
        User.Click(Listen(Box("next")));

        Assert.Contains("oops", Assert.Single(Host.TakeErrors()));
        Assert.Equal("next down, next up, next click", Heard());
    }

    [Fact]
    public void The_test_user_says_what_is_in_the_way()
    {
        var button = Listen(Box("button"));
        // Added after the button and 500 wide, the backdrop lies over it, and the message has to
        // name it by its path.
        Box("backdrop", width: 500);
        Assert.Contains("covered by 'Canvas/backdrop'", Complaint());

        button.Object.SetActive(false);
        Assert.Contains("switched off", Complaint());

        string Complaint() => Assert.Throws<InvalidOperationException>(() => User.Click(button)).Message;
    }

    /// <summary>
    /// Adds new recorders on every call, so listening twice to one box doubles its entries. It
    /// returns the box so that building and listening fit in one expression.
    /// </summary>
    RectTransform Listen(RectTransform box, bool drags = false)
    {
        box.Object.Add(new Presses(_heard));
        if (drags)
            box.Object.Add(new Drags(_heard));
        return box;
    }

    string Heard()
    {
        var heard = string.Join(", ", _heard);
        _heard.Clear();
        return heard;
    }

    sealed class Presses(List<string> heard)
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            ISecondaryPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{Object.Name} down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add($"{Object.Name} up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{Object.Name} click");

        public void OnSecondaryPress(PointerEvent pointer) => heard.Add($"{Object.Name} secondary");
    }

    /// <summary>
    /// Separate from Presses so that an object can take drags without taking presses, as the list
    /// above does. Drops go to whatever is under the release, so an object may hear a drop of its
    /// own drag.
    /// </summary>
    sealed class Drags(List<string> heard)
        : Component,
            IBeginDragHandler,
            IDragHandler,
            IEndDragHandler,
            IDropHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add($"{Object.Name} begin");

        public void OnDrag(PointerEvent pointer) => heard.Add($"{Object.Name} drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"{Object.Name} end");

        public void OnDrop(PointerEvent pointer) => heard.Add($"{Object.Name} drop");
    }
}
