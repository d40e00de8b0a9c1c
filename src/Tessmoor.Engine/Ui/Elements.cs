using Tessmoor.Engine.Ui.Layouts;

namespace Tessmoor.Engine.Ui;

/// <summary>
/// The words that layouts are made of, for <c>using static</c>. Each makes a new object, which is as large as its
/// content until it is given a size or placed by a layout.
/// </summary>
public static class Elements
{
    /// <summary>Left to right, centred in height.</summary>
    public static RowLayout Row(params IEnumerable<Element> children) =>
        New("Row", new RowLayout()).Holding(children);

    /// <summary>Top to bottom, each as wide as the column.</summary>
    public static ColumnLayout Column(params IEnumerable<Element> children) =>
        New("Column", new ColumnLayout()).Holding(children);

    /// <summary>Back to front, each as large as the stack, or in its middle when it has a size.</summary>
    public static StackLayout Stack(params IEnumerable<Element> children) =>
        New("Stack", new StackLayout()).Holding(children);

    /// <param name="columns">As many as fit for none.</param>
    public static GridLayout Grid(
        Vector2 cellSize,
        int? columns = null,
        params IEnumerable<Element> children
    ) => New("Grid", new GridLayout { CellSize = cellSize, Columns = columns }).Holding(children);

    /// <summary>A bare rectangle that leaves its children to their anchors.</summary>
    public static RectTransform Area(params IEnumerable<Element> children) => New("Area").Holding(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static RectTransform Spacer() => New("Spacer").Grow();

    public static Label Text(string text = "", float size = 18, FontWeight weight = FontWeight.Regular) =>
        New(
            "Text",
            new Label
            {
                Text = text,
                FontSize = size,
                Weight = weight,
            }
        );

    /// <summary>An image that keeps its proportions, unless it is sliced.</summary>
    public static Image Picture(Sprite? sprite = null) =>
        New("Picture", new Image { Sprite = sprite, KeepsAspect = true });

    /// <inheritdoc cref="Picture(Sprite?)"/>
    public static Image Picture(string sprite) => Picture(Sprites.Named(sprite)).Named(sprite);

    /// <summary>A rectangle of one colour. A clear one still catches hits.</summary>
    public static Image Solid(Color color) => New("Solid", new Image { Color = color });

    static T New<T>(string name, T component)
        where T : Component => New(name).Object.Add(component);

    static RectTransform New(string name)
    {
        var rect = RectTransform.Create(name);
        rect.Object.Add<LayoutItem>();
        return rect;
    }
}
