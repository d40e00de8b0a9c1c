/*
 * Checks the text and the placing of hint bubbles on a real canvas. Both tests show a bubble for
 * one side and give it the health hint. One then changes the language and reads the labels again,
 * while the other moves the bubble about the screen, resizes it and compares its box with the
 * screen's edges.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Hints;
using Tessmoor.Shared.Content;

namespace Tessmoor.Game.Tests.Ui.Widgets;

public sealed class HintBubbleTests : WidgetTest
{
    static readonly HintStatusData Health = new()
    {
        HeaderKey = "Hint.Header.Health",
        TextKey = "Hint.Text.Health",
    };

    [Fact]
    public void A_bubble_speaks_the_language_chosen_while_it_shows()
    {
        var bubble = Shown(Widget.New(new HintStatusObject(HintDirection.Under)));
        bubble.SetData(Health);
        Assert.Equal("Health", Texts(bubble)[0]);

        ((LocalizationProvider)LocalizationService.Instance).SetLanguage(ELanguage.Russian);

        // SetData is not called again after the language changes, so the bubble itself has to
        // follow the change, in its header and its text alike.
        Assert.Equal(
            [
                "Здоровье",
                "Его отнимают акулы, голод и жажда. Оно возвращается, пока вы сыты и не хотите пить.",
            ],
            Texts(bubble)
        );
    }

    /// <summary>
    /// The header label comes before the text label, so index 0 is the header.
    /// </summary>
    static string[] Texts(HintStatusObject bubble) =>
        [.. bubble.Object.GetAllInChildren<Label>().Select(label => label.Text)];

    // Where the hint points, as a share of the screen from its bottom left, and the side the bubble lies on.
    [Theory]
    [InlineData(0.03f, 0.85f, HintDirection.Under)] // the health gauge, top left
    [InlineData(0.97f, 0.85f, HintDirection.Under)]
    [InlineData(0.03f, 0.05f, HintDirection.Above)]
    [InlineData(0.5f, 0.5f, HintDirection.Left)]
    public void A_bubble_stays_a_margin_inside_the_screen_wherever_it_points(
        float across,
        float up,
        HintDirection side
    )
    {
        var bubble = Shown(Widget.New(new HintStatusObject(side)));
        var screen = Canvas.Root.Rect.WorldRect;
        // The shares become a world position, counted from the screen's lower left corner: 0.03
        // across is 3% of the width from the left edge.
        bubble.Object.Transform.Position = new Vector3(screen.Min + screen.Size * new Vector2(across, up), 0);
        bubble.SetData(Health);

        // The box depends on the text and the position, so both are set before the size is worked
        // out and the box is read.
        bubble.Resize();

        // The box is the parent of the first label, not the bubble's own object, which stays at
        // the point the hint is about.
        var box = ((RectTransform)bubble.Object.GetInChildren<Label>()!.Object.Transform.Parent!).WorldRect;
        Assert.True(
            box.Min.X >= screen.Min.X + 8 && box.Max.X <= screen.Max.X - 8,
            $"{box} lies across the edge of {screen}"
        );
        Assert.True(box.Min.Y >= screen.Min.Y + 8 && box.Max.Y <= screen.Max.Y - 8, $"{box} in {screen}");
    }
}
