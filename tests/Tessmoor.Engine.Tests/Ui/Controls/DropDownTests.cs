/*
 * Checks that a drop-down opens its list, reports a choice and closes again without one. Each test
 * builds its control through the DropDown method, whose Changed event feeds _choices, then acts as
 * the user would and looks at which rows can be seen.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Controls;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Engine.Tests.Ui.Controls;

public sealed class DropDownTests : InterfaceTest
{
    /// <summary>
    /// Holds the chosen indexes in order. Option names carry their own index, so F3 must arrive
    /// here as 3.
    /// </summary>
    readonly List<int> _choices = [];

    [Theory]
    [InlineData(Anchor.Top)]
    [InlineData(Anchor.Bottom)]
    public void The_list_opens_on_the_screen_clear_of_masks_and_shows_the_chosen_row(Anchor place)
    {
        var dropDown = DropDown(place);
        dropDown.SetWithoutNotify(20);

        User.Click("F20");
        // The list is 150 high and its rows 30, so about five of the thirty show at once. Reaching
        // F19 proves that the list opened at row 20 and is not clipped by the 40-high mask of the
        // control it belongs to.
        Assert.True(User.CanReach("F19"));
        User.ScrollTo("F3");
        User.Click("F3");

        Assert.Equal([3], _choices);
        Assert.Equal("F3", dropDown.Caption.Text);
        Assert.False(User.Sees("F4"));
    }

    [Fact]
    public void Esc_or_a_press_outside_only_closes_the_list()
    {
        var dropDown = DropDown(Anchor.Top);
        var clicks = 0;
        Box("beside", x: 400).Object.Add<Button>().Clicked += () => clicks++;

        User.Click(dropDown);
        User.Press(Key.Escape);
        Assert.False(User.Sees("F1"));
        User.Click(dropDown);
        User.Click(At(400, 0));
        // The press that closes the list is used up by it, so the button beneath hears only the
        // next click.
        Assert.Equal((false, 0), (User.Sees("F1"), clicks));
        User.Click(At(400, 0));

        Assert.Equal(1, clicks);
        Assert.Empty(_choices);
    }

    DropDown DropDown(Anchor place)
    {
        var (caption, rows) = (Text(), Column().Dock(Anchor.Top));
        var list = Solid(Color.Black)
            .High(150)
            .Masked()
            .Holding(rows)
            .With(new ScrollView { Content = rows.Rect });
        var dropDown = Stack(caption)
            .Background(Color.Black)
            .Masked()
            .Sized(200, 40)
            .At(place)
            .Inside(Canvas)
            .With(
                new DropDown
                {
                    Caption = caption,
                    List = list.Rect,
                    Rows = rows.Rect,
                    CreateRow = option => Stack(Text(option)).Background(Color.Black).High(30).With<Toggle>(),
                    Options = [.. Enumerable.Range(0, 30).Select(number => $"F{number}")],
                }
            );
        dropDown.Changed += _choices.Add;
        return dropDown;
    }
}
