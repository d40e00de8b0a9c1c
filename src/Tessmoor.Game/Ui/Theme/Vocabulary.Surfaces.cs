namespace Tessmoor.Game.Ui.Theme;

// Things lie on a panel, sink into a well, and stand out of either as cards.
public static partial class Vocabulary
{
    public static ColumnLayout Panel(params IEnumerable<Element> children) =>
        Column(children)
            .Named(nameof(Panel))
            .Background("panel")
            .Padded(new Insets(Gaps.Large, 18, Gaps.Large, 24));

    public static ColumnLayout Well(params IEnumerable<Element> children) =>
        Column(children).Named(nameof(Well)).Background("well").Padded(Gaps.Medium);

    public static ColumnLayout Card(params IEnumerable<Element> children) =>
        Column(children)
            .Named(nameof(Card))
            .Background("card")
            .Gap(Gaps.Small)
            .Padded(new Insets(Gaps.Medium, Gaps.Medium, Gaps.Medium, 15));

    /// <summary>A card of one line that lights up under the mouse. Put a button on it to make it clickable.</summary>
    public static RowLayout ListRow(params IEnumerable<Element> children) =>
        Row(Sheen())
            .Holding(children)
            .Named(nameof(ListRow))
            .Background("card")
            .Padded(new Insets(16, 6, Gaps.Medium, 9))
            .AtLeast(height: Sizes.ListRow);

    /// <summary>The square socket of an item. Its children lie on top of one another.</summary>
    public static StackLayout CellFrame(params IEnumerable<Element> children) =>
        Stack(Sheen())
            .Holding(children)
            .Named(nameof(CellFrame))
            .Background("cell")
            .Padded(Gaps.Small)
            .Sized(Sizes.Cell);

    /// <summary>A dark lozenge that keeps a line readable over anything.</summary>
    public static RowLayout Pill(params IEnumerable<Element> children) =>
        Row(children)
            .Named(nameof(Pill))
            .Background("pill")
            .Gap(Gaps.Small)
            .Padded(14, 0)
            .High(Sizes.SmallControl)
            .Justify(Alignment.Centre);

    public static RowLayout PriceTag(Label amount) =>
        Pill(Coin(), amount.Tinted(Tints.Gold)).Padded(new Insets(6, 0, 14, 0));

    /// <summary>A small tag on the corner of its parent.</summary>
    public static RowLayout Badge(Label text) =>
        Row(text.Lettered(FontSizes.Caption))
            .Background("plate", Tints.Danger)
            .Padded(7, 0)
            .High(24)
            .AtLeast(24)
            .Justify(Alignment.Centre)
            .At(Anchor.TopRight, -6, -6);

    /// <summary>The rim around a chosen cell, card or row.</summary>
    public static Image Selection() => Decoration("outline").Tinted(Tints.Accent).Fill();

    /// <summary>A short wavy line between two parts of a column.</summary>
    public static Image Divider() => Decoration("rule").Tinted(Tints.Teal).Sized(240, 10);

    /// <summary>Puts a soft shadow under a panel.</summary>
    public static StackLayout Raised(Element surface) =>
        Stack(Decoration("shadow").Fill(new Insets(-30, -20, -30, -40)), surface);

    /// <inheritdoc cref="PointerSheen"/>
    /// <param name="over">What the mouse lights it over, when that is not its parent.</param>
    public static Image Sheen(string shape = "sheen", Component? over = null) =>
        Decoration(shape).Fill().Configured(image => image.With(new PointerSheen(image, over)));
}
