namespace Tessmoor.Game.Ui.Theme;

/// <summary>
/// The words that layouts speak; every file of the game sees them without qualification. Each makes a new element
/// in the game's look, to be adjusted with <see cref="ElementPlacing"/> and <see cref="ElementParts"/>.
/// </summary>
public static partial class Vocabulary
{
    /// <inheritdoc cref="Elements.Row"/>
    public static RowLayout Row(params IEnumerable<Element> children) =>
        Elements.Row(children).Gap(Gaps.Medium);

    /// <inheritdoc cref="Elements.Column"/>
    public static ColumnLayout Column(params IEnumerable<Element> children) =>
        Elements.Column(children).Gap(Gaps.Medium);

    /// <inheritdoc cref="Elements.Stack"/>
    public static StackLayout Stack(params IEnumerable<Element> children) => Elements.Stack(children);

    /// <inheritdoc cref="Elements.Grid"/>
    public static GridLayout Grid(
        Vector2 cellSize,
        int? columns = null,
        params IEnumerable<Element> children
    ) => Elements.Grid(cellSize, columns, children).Gap(Gaps.Small);

    /// <summary>A grid of item-sized squares.</summary>
    public static GridLayout CellGrid(int? columns = null, params IEnumerable<Element> children) =>
        Grid(new Vector2(Sizes.Cell), columns, children);

    /// <inheritdoc cref="Elements.Area"/>
    public static RectTransform Area(params IEnumerable<Element> children) => Elements.Area(children);

    /// <inheritdoc cref="Elements.Spacer"/>
    public static RectTransform Spacer() => Elements.Spacer();

    /// <inheritdoc cref="Elements.Solid"/>
    public static Image Solid(Color color) => Elements.Solid(color);

    /// <summary>A sprite in its own colours, which pointers pass through.</summary>
    public static Image Picture(string? sprite = null, float size = Sizes.LargeIcon) =>
        Decoration(sprite).Sized(size).Configured(picture => picture.KeepsAspect = true);

    /// <summary>One of the <see cref="Glyphs"/>, in the colour of text.</summary>
    public static Image Icon(string glyph, float size = Sizes.Icon) =>
        Picture(glyph, size).Tinted(Tints.Sand);

    /// <summary>The dublon.</summary>
    public static Image Coin(float size = Sizes.Icon) => Picture("dublon", size);

    /// <summary>A sprite that stretches with its rectangle and that pointers pass through.</summary>
    public static Image Decoration(string? sprite) =>
        Area()
            .Named(sprite ?? "Picture")
            .With(new Image { Sprite = sprite is null ? null : Sprites.Named(sprite), CatchesHits = false });
}
