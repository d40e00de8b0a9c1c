namespace Tessmoor.Engine.Ui.Layouts;

/// <summary>A rectangle as layouts see it: its own wishes first, then those of its content.</summary>
readonly struct Box(RectTransform rect)
{
    public RectTransform Rect { get; } = rect;
    public LayoutItem? Item { get; } = rect.Object.Get<LayoutItem>() is { Enabled: true } item ? item : null;
    public Layout? Layout => Rect.Object.Get<Layout>() is { Enabled: true } layout ? layout : null;

    /// <summary>Whether its parent's layout decides on its place and size.</summary>
    public bool IsPlaced =>
        Item is not { Floats: true } && Rect.Parent?.Object.Get<Layout>() is { Enabled: true };

    public float Width => Limit(0, Item?.Width ?? Content?.PreferredWidth ?? 0);

    IMeasurable? Content
    {
        get
        {
            if (Layout is { } layout)
                return layout;
            // The last one lies on top, so it is the content rather than its background.
            var components = Rect.Object.Components;
            for (var i = components.Count - 1; i >= 0; i--)
                if (components[i] is IMeasurable content and not Layouts.Layout)
                    return content;
            return null;
        }
    }

    public float HeightAt(float width) => Limit(1, Item?.Height ?? Content?.HeightAt(width) ?? 0);

    /// <param name="axis">0 for a width, 1 for a height.</param>
    public float Limit(int axis, float length) =>
        MathF.Max(Item?.MinSize[axis] ?? 0, MathF.Min(length, Item?.MaxSize[axis] ?? length));

    /// <summary>Its width across a column or stack with that much room.</summary>
    public float WidthIn(float room, Alignment alignment) =>
        Item?.Width is not null
            ? Width
            : Limit(0, Aligned(alignment) == Alignment.Stretch ? room : MathF.Min(room, Width));

    /// <summary>Its height across a row or stack with that much room.</summary>
    public float HeightIn(float room, float width, Alignment alignment) =>
        Item?.Height is not null
            ? HeightAt(width)
            : Limit(1, Aligned(alignment) == Alignment.Stretch ? room : MathF.Min(room, HeightAt(width)));

    /// <summary>Where it starts across a layout that has so much room to spare.</summary>
    public float Offset(float spare, Alignment alignment) => spare * Aligned(alignment).Share;

    public void FitContent()
    {
        if (Item is null || Content is null or Image { NaturalSize.X: 0 })
            return;
        var size = Rect.Size;
        if (Item.Width is null && Rect.AnchorMin.X == Rect.AnchorMax.X)
            size.X = Width;
        if (Item.Height is null && Rect.AnchorMin.Y == Rect.AnchorMax.Y)
            size.Y = HeightAt(size.X);
        if (size != Rect.Size)
            Rect.Size = size;
    }

    Alignment Aligned(Alignment otherwise) => Item?.Alignment ?? otherwise;
}
