/*
 * Checks scrolling by wheel, drag, bar and fling, and what happens when the content shrinks. The
 * constructor builds a 200-high viewport over 1000-high content with a bar beside it, and the
 * tests read the outcome through Scrolled.
 */
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Controls;

namespace Tessmoor.Engine.Tests.Ui.Controls;

public sealed class ScrollViewTests : InterfaceTest
{
    readonly ScrollView _view;
    readonly RectTransform _handle;
    readonly Scrollbar _bar;

    public ScrollViewTests()
    {
        var viewport = Box("viewport", width: 200, height: 200);
        viewport.Object.Add<Mask>();
        var content = Box("content", width: 200, height: 1000, parent: viewport);
        // With anchors and pivot at the top centre, AnchoredPosition.Y is the distance scrolled: 0
        // at the top and 1000 - 200 = 800 at the end.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        var track = Box("track", x: 120, width: 20, height: 200);
        _handle = Box("handle", width: 20, height: 0, parent: track);
        _bar = track.Object.Add(new Scrollbar(_handle));
        _view = viewport.Object.Add(new ScrollView { Content = content, VerticalScrollbar = _bar });
    }

    float Scrolled => MathF.Round(_view.Content.AnchoredPosition.Y);

    [Fact]
    public void The_wheel_a_drag_and_the_bar_all_move_it_and_stop_at_the_ends()
    {
        User.Scroll(_view, -2);
        Assert.Equal(160, Scrolled);
        User.DragBy(_view, new Vector2(50, 40));
        Assert.Equal((200, 0), (Scrolled, _view.Content.AnchoredPosition.X));
        // The bar counts from the bottom: 1 - 200 / 800 = 0.75.
        Assert.Equal(0.75f, _bar.Value, 0.001f);
        User.DragBy(_handle, new Vector2(0, -40));
        // The handle is 200 * 200 / 1000 = 40 high and has 160 to travel, so 40 down is a quarter
        // of the way, or 200 more units of content.
        Assert.Equal(400, Scrolled);
        User.Scroll(_view, -50);
        Assert.Equal((800, 0), (Scrolled, _view.VerticalPosition));
        User.DragBy(_view, new Vector2(0, -2000));
        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void A_fling_glides_on_until_it_is_caught()
    {
        User.Hover(_view);
        User.Hold();
        for (var y = 15; y <= 60; y += 15)
            User.MoveTo(At(0, y));
        User.Release();
        User.Wait(0.2f);
        User.Hold();
        var caught = Scrolled;
        User.Wait(0.2f);

        // The drag itself moves the content by only 60, so at least 100 proves that it glided on
        // after the release.
        Assert.InRange(caught, 100, 400);
        Assert.Equal(caught, Scrolled);
    }

    [Fact]
    public void Content_that_shrinks_comes_back_into_view_and_the_bar_goes_when_it_fits()
    {
        var last = Box("last", y: -480, height: 40, parent: _view.Content);
        Assert.False(User.Sees(last));
        User.ScrollTo(last);

        _view.Content.Size = new Vector2(200, 300);
        // Only 300 - 200 = 100 can be scrolled now, so the old offset is pulled back to that.
        Assert.Equal(100, Scrolled);
        _view.Content.Size = new Vector2(200, 120);
        Assert.Equal(0, Scrolled);
        Assert.False(User.Sees(_bar));
    }
}
