namespace Tessmoor.Engine.Ui.Layouts;

/// <summary>
/// Places and sizes the children of its object that are switched on and do not float. It is rebuilt in
/// <see cref="FramePhase.Layout"/> after any change that bears on it.
/// </summary>
public abstract class Layout : UiComponent, IMeasurable
{
    readonly List<Box> _children = [];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The gaps between neighbours: side by side, and one above the other.</summary>
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How each child stands across a row or column, or within a stack.</summary>
    public Alignment Across
    {
        get;
        set => Change(ref field, value);
    } = Alignment.Stretch;

    /// <summary>How the children together stand along a row or column, or side by side in a grid.</summary>
    public Alignment Along
    {
        get;
        set => Change(ref field, value);
    }

    public float PreferredWidth => ContentWidth(Children()) + Padding.Size.X;

    /// <summary>Lays out at once the rectangle, what lies below it, and the layouts around it that depend on it.</summary>
    public static void RebuildNow(RectTransform rect) => LayoutQueue.Current.RebuildNow(rect);

    public float HeightAt(float width) =>
        ContentHeight(Children(), MathF.Max(0, width - Padding.Size.X)) + Padding.Size.Y;

    internal void Arrange() => Arrange(Children(), Vector2.Max(Vector2.Zero, Rect.Size - Padding.Size));

    protected override void OnEnable()
    {
        Rect.ChildrenChanged += Invalidate;
        Rect.Resized += OnResized;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Rect.ChildrenChanged -= Invalidate;
        Rect.Resized -= OnResized;
    }

    private protected static float Widest(List<Box> children)
    {
        var width = 0f;
        foreach (var child in children)
            width = MathF.Max(width, child.Width);
        return width;
    }

    private protected abstract float ContentWidth(List<Box> children);

    private protected abstract float ContentHeight(List<Box> children, float width);

    private protected abstract void Arrange(List<Box> children, Vector2 room);

    /// <param name="corner">Rightwards and downwards from the top left, inside the padding.</param>
    private protected void Place(Box child, Vector2 corner, Vector2 size)
    {
        var rect = child.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.UnitY, Vector2.UnitY, size);
        rect.AnchoredPosition =
            new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + size * rect.Pivot;
    }

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (IsAlive)
            Invalidate();
    }

    void Invalidate() => LayoutQueue.Current.ContentChanged(Rect);

    void OnResized() => LayoutQueue.Current.Resized(Rect);

    List<Box> Children()
    {
        _children.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
            if (
                Transform.Children[i] is RectTransform { Object.IsActiveSelf: true } rect
                && new Box(rect) is { Item: not { Floats: true } } child
            )
                _children.Add(child);
        return _children;
    }
}
