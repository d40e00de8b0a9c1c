/*
 * Checks the sizes and places that rows, columns and grids give to themselves and their children.
 * Most tests build a layout, step the host once so that it is arranged, and compare the result of
 * Boxes, which measures visible children from the layout's top left corner. One test asks for a
 * rebuild instead and takes no step.
 */
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Layouts;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Engine.Tests.Ui.Layouts;

public sealed class LayoutTests : HeadlessTest
{
    [Fact]
    public void A_row_fits_its_content_and_leaves_out_what_is_hidden_or_floats()
    {
        var row = Row(
                Area().Sized(30, 10),
                Area().Sized(99).Hidden(),
                Area().Sized(20, 40),
                Area().Sized(8).At(Anchor.TopRight, 2, 3)
            )
            .Gap(5)
            .Padded(new Insets(1, 2, 3, 4));
        Host.Step();

        // Width is 1 + 30 + 5 + 20 + 3 = 59 and height 2 + 40 + 4 = 46; the hidden child adds
        // neither size nor gap.
        Assert.Equal(new Vector2(59, 46), row.Rect.Size);
        // The small child is centred across the row: 2 + (40 - 10) / 2 = 17. The floating one
        // ignores padding and sits 2 from the right edge: 59 - 2 - 8 = 49.
        Assert.Equal([new(1, 17, 30, 10), new(36, 2, 20, 40), new(49, 3, 8, 8)], Boxes(row));
    }

    [Theory]
    [InlineData(340, 100, 200)] // By their shares.
    [InlineData(160, 60, 60)] // None below what it prefers while another has room to spare.
    [InlineData(80, 30, 10)] // They give way before the one of fixed width.
    public void Growing_children_share_what_is_left(float width, float first, float second)
    {
        var row = Row(Stack(Area().Wide(60)).Grow(), Stack(Area().Wide(20)).Grow(2), Area().Wide(40))
            .Wide(width);
        Host.Step();

        // Of 340, 300 remain and split 1 to 2. Of 160, 120 remain, and a third would be 40, less
        // than the 60 preferred. Of 80, 40 remain and are split by the preferred widths, 60 to 20.
        Assert.Equal([first, second, 40], Boxes(row).Select(box => box.Width));
    }

    [Theory]
    [InlineData(Alignment.Start, 0, 10)]
    [InlineData(Alignment.Centre, 40, 50)]
    [InlineData(Alignment.End, 80, 90)]
    [InlineData(Alignment.Stretch, 0, 90)]
    public void A_column_justifies_its_children_and_stretches_those_without_a_width(
        Alignment along,
        float first,
        float second
    )
    {
        var column = Column(Area().High(10), Area().Sized(10)).Sized(50, 100).Justify(along);
        Host.Step();

        // The children take 20 of 100, so 80 are spare: after them, half before them, all before
        // them or, when stretched, between them.
        Assert.Equal([new(0, first, 50, 10), new(20, second, 10, 10)], Boxes(column));
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit_and_follows_its_parents_width()
    {
        var grid = Grid(new Vector2(20, 10), null, Area(), Area(), Area(), Area()).Gap(5).Dock(Anchor.Top);
        var view = Area(grid).Sized(70);
        Host.Step();
        // Three columns need 3 * 20 + 2 * 5 = 70 and just fit, so the fourth cell starts a second
        // row.
        Assert.Equal([new(0, 0), new(25, 0), new(50, 0), new(0, 15)], Boxes(grid).Select(box => box.Min));
        Assert.Equal(new Vector2(70, 25), grid.Rect.Size);

        view.Size = new Vector2(40);
        Host.Step();
        // Two columns would need 45, so one is left with four rows: 4 * 10 + 3 * 5 = 55.
        Assert.Equal(new Vector2(40, 55), grid.Rect.Size);
    }

    [Fact]
    public void Longer_wrapping_text_makes_every_layout_around_it_taller_within_the_frame()
    {
        Label text;
        var popup = Column(Row(Area().Sized(10), text = Text("word", 20).Wrapping()), Area().High(30))
            .Wide(80);
        Host.Step();
        Assert.Equal(26 + 30, popup.Rect.Size.Y);

        text.Text = "word word word";
        Host.Step();
        // The text has 80 - 10 = 70 units of width, so each word takes a line of 26. One step must
        // carry the change from the text through the row to the column.
        Assert.Equal(3 * 26 + 30, popup.Rect.Size.Y);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void Children_that_come_go_or_change_size_move_their_siblings()
    {
        var (first, last) = (Area().High(10), Area().High(1));
        var column = Column(first, last);
        (Action Change, float Top)[] steps =
        [
            (() => first.High(20), 20),
            (() => first.Hidden(), 0),
            (() => Area().High(7).Inside(column).SetAsFirstSibling(), 7),
            (() => first.Object.SetActive(true), 27),
            (first.Object.DestroyNow, 7),
        ];
        Host.Step();
        foreach (var (change, top) in steps)
        {
            change();
            Host.Step();
            Assert.Equal(top, Boxes(column)[^1].Y);
        }
    }

    [Fact]
    public void A_rebuild_on_request_needs_no_frame_and_works_on_a_hidden_view()
    {
        Label text;
        var row = Row(text = Text(), Area().Sized(10)).Hidden();

        text.Text = "+3 planks";
        // Only the text is passed in, yet the row around it must be resized as well.
        Layout.RebuildNow(text.Rect);

        Assert.InRange(text.PreferredWidth, 60, 100);
        Assert.Equal(text.PreferredWidth + 10, row.Rect.Size.X);
    }

    /// <summary>The visible children, from the layout's top left with y down.</summary>
    static Rect[] Boxes(Layout layout)
    {
        // World y runs upwards, so the distance from the top is the difference of the upper edges.
        // Only a child's own active flag counts, not that of its parents.
        var outer = layout.Rect.WorldRect;
        return
        [
            .. layout
                .Rect.Children.Where(child => child.Object.IsActiveSelf)
                .Select(child => ((RectTransform)child).WorldRect)
                .Select(box => box with { X = box.X - outer.X, Y = outer.Max.Y - box.Max.Y }),
        ];
    }
}
