namespace Tessmoor.Game.Ui.Theme;

public static partial class Vocabulary
{
    /// <summary>A well in which a column or a grid scrolls. It takes the spare room of the layout it stands in.</summary>
    public static ScrollView ScrollList(Element content) =>
        ScrollList(content, bar => new ScrollView { Content = content.Rect, VerticalScrollbar = bar });

    /// <summary>The same with a scroll view of a special kind, which <paramref name="create"/> makes for the scrollbar.</summary>
    public static T ScrollList<T>(Element content, Func<Scrollbar, T> create)
        where T : ScrollView
    {
        var handle = Decoration("bar").Fill();
        var bar = Area(handle).Background("track").Wide(Gaps.Medium).With(new Scrollbar(handle.Rect));
        bar.Dress(state =>
            handle.Color = state is ControlState.Hovered or ControlState.Pressed
                ? Tints.Sand
                : Tints.Lagoon.Shaded(0.85f)
        );
        return Viewing(content.Dock(Anchor.Top)).Holding(bar).With(create(bar));
    }

    /// <summary>A well in which a row scrolls sideways.</summary>
    public static ScrollView ScrollStrip(Element content) =>
        ScrollStrip(
            content,
            () =>
                new ScrollView
                {
                    Content = content.Rect,
                    Horizontal = true,
                    Vertical = false,
                }
        );

    /// <summary>The same with a scroll view of a special kind, which <paramref name="create"/> makes.</summary>
    public static T ScrollStrip<T>(Element content, Func<T> create)
        where T : ScrollView => Viewing(content.Dock(Anchor.Left)).With(create());

    static RowLayout Viewing(Element content) =>
        Row(Area(content).Masked().Grow())
            .Named(nameof(ScrollList))
            .Background("well")
            .Align(Alignment.Stretch)
            .Gap(Gaps.Small)
            .Padded(Gaps.Small)
            .AtLeast(height: Sizes.ListRow)
            .Grow();
}
