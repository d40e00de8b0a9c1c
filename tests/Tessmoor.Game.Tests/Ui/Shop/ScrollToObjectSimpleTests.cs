/*
 * Checks where a ScrollView comes to rest after ScrollToObjectSimple is sent to an item, and that
 * a new target may interrupt the way. The constructor builds the window and the list and steps
 * once before any test moves it.
 */
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Ui.Shop.Lists;

namespace Tessmoor.Game.Tests.Ui.Shop;

/// <summary>A list of 200 by 1000 behind a window of 200 by 200, as the skin window scrolls to the chosen skin.</summary>
public sealed class ScrollToObjectSimpleTests : HeadlessTest
{
    readonly ScrollView _view;
    readonly ScrollToObjectSimple _scroll;
    readonly RectTransform _content;

    public ScrollToObjectSimpleTests()
    {
        var canvas = Canvas.Create("Canvas");
        var viewport = RectTransform.Create("viewport", canvas.Transform);
        viewport.Size = new Vector2(200, 200);
        viewport.Object.Add<Mask>();
        _content = RectTransform.Create("content", viewport);
        _content.Size = new Vector2(200, 1000);
        _content.AnchorMin = _content.AnchorMax = _content.Pivot = new Vector2(0.5f, 1);
        _view = viewport.Object.Add(new ScrollView { Content = _content });
        _scroll = viewport.Object.Add(new ScrollToObjectSimple(_view));
        Host.Step();
    }

    /// <param name="height">Of the item's centre above the bottom of the list.</param>
    [Theory]
    [InlineData(500, 0.5f)]
    [InlineData(300, 0.25f)]
    [InlineData(50, 0f)]
    [InlineData(960, 1f)]
    public void An_item_glides_to_the_middle_of_the_window_as_far_as_the_list_reaches(
        float height,
        float position
    )
    {
        _scroll.MoveToObject(Item(height));
        Host.StepSeconds(1.1);

        Assert.Equal(position, _view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void A_second_item_takes_the_place_of_the_first_on_the_way()
    {
        // An item at 100 lies at position 0, so after 0.3 seconds the view must be strictly
        // between the ends for the second call to interrupt a real movement.
        _scroll.MoveToObject(Item(100));
        Host.StepSeconds(0.3);
        Assert.InRange(_view.VerticalPosition, 0.01f, 0.99f);
        _scroll.MoveToObject(Item(500));
        Host.StepSeconds(1.2);

        Assert.Equal(0.5f, _view.VerticalPosition, 0.001f);
    }

    RectTransform Item(float height)
    {
        var item = RectTransform.Create($"item at {height}", _content);
        item.AnchorMin = item.AnchorMax = item.Pivot = new Vector2(0.5f, 0);
        // The pivot is on the item's lower edge, so half of its height of 40 is taken off to put
        // the centre at the given height.
        item.AnchoredPosition = new Vector2(0, height - 20);
        item.Size = new Vector2(200, 40);
        return item;
    }
}
