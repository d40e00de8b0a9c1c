/*
 * Checks three list widgets: a pool of copies that grows and shrinks, a drop-down and a scrolling
 * grid. The pool is driven by direct calls, the drop-down by clicks as a player would make them,
 * and the grid by asking for an element and waiting for the scroll to end.
 */
using Tessmoor.Game.Ui.Widgets.Lists;
using Tessmoor.Game.Ui.Widgets.Small;
using static Tessmoor.Game.Ui.Theme.Vocabulary;

namespace Tessmoor.Game.Tests.Ui.Widgets;

public sealed class ListTests : WidgetTest
{
    [Fact]
    public void A_lazy_list_keeps_its_spare_copies_until_it_is_truncated()
    {
        var list = new LazyObjectList<AimCursor>(Canvas.Transform, Widget.TemplateOf<AimCursor>())
        {
            OnCreate = (copy, index) => copy.Object.Name = $"{"ABCDE"[index]}",
        };
        // Four copies, A to D, are made. Going down to 1 keeps the other three as spares, and
        // going up to 3 takes B and C back into use without making new ones.
        list.SetCount(4);
        list.SetCount(1);
        list.SetCount(3);

        // A goes behind the copies in use and ahead of the spare D, which gives BCAD. Only two are
        // then in use, so index 2 is out of range and nothing is removed.
        Assert.True(list.Remove(0));
        Assert.False(list.Remove(2));

        Assert.Equal(
            "BCAD",
            string.Concat(Enumerable.Range(0, list.CountAll).Select(i => list.Get(i)?.Object.Name))
        );
        Assert.Equal(list.Objects, Canvas.Object.GetAllInChildren<AimCursor>());
        // Add takes the first spare, A, so three are in use and Truncate has only D to drop.
        Assert.Equal("A", list.Add()?.Object.Name);
        Assert.Equal((1, 3), (list.Truncate(), list.CountAll));
    }

    [Fact]
    public void A_drop_down_reports_only_a_new_choice_and_hides_entries_it_no_longer_has()
    {
        var list = Shown(Widget.New<DropDownList>().Wide(200));
        list.SetData([new("One", "1"), new("Two", "2"), new("Three", "3")]);
        list.Listen(Calls.Add);

        User.Click(list);
        // The first entry is already the choice, so picking it must report nothing; only 3 may
        // reach the calls.
        User.Click(list.Object.GetAllInChildren<DropDownListElement>()[0]);
        User.Click("Three");
        Assert.Equal(["3"], Calls);
        Assert.False(User.Sees("Two"));

        // Two entries replace three, so the third must not turn up among those found below.
        list.SetData([new("Four", "4"), new("Five", "5")]);
        User.Click("Four");
        Assert.Equal(
            ["4", "5"],
            list.Object.GetAllInChildren<DropDownListElement>().Select(entry => entry.Uid)
        );
    }

    /// <summary>
    /// Eighty cells at four a line make 20 lines. Position 1 is the top and 0 the bottom, so cell
    /// 40, the first of the eleventh line, belongs half way.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(40, 0.5f)]
    [InlineData(79, 0)]
    public void Scrolling_to_an_element_brings_its_line_into_view(int position, float expected)
    {
        var grid = Grid(new Vector2(50), 4, Enumerable.Range(0, 80).Select(_ => (Element)Area())).Gap(0);
        // Four cells and five lines, plus the well's padding and the scrollbar.
        var view = Shown(ScrollList(grid).Sized(236, 266));
        // The start differs from the three expected positions, so no case can pass without a move.
        view.VerticalPosition = 0.7f;

        view.With(new ScrollToObject(view)).MoveToObject(position);
        User.Wait(1);

        Assert.Equal(expected, view.VerticalPosition, 0.001f);
    }
}
