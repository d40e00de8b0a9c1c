namespace Tessmoor.Engine.Ui;

/// <summary>
/// The rectangle of an interface element. Its anchors pin it to a point or an area of its parent's rectangle,
/// from (0, 0) at the bottom left to (1, 1) at the top right; its pivot is its own origin.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 _anchorMin = new(0.5f);
    Vector2 _anchorMax = new(0.5f);
    Vector2 _pivot = new(0.5f);
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta = new(100);
    Vector2 _size = new(100);
    float _depth;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from its place in the anchored area.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger than the anchored area it is; its size, when both anchors are one point.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchoredArea.Size;
    }

    /// <summary>In its own space, where the pivot is at zero.</summary>
    public Rect Rect => new(-_pivot * _size, _size);

    /// <summary>The upright rectangle around its corners in the world.</summary>
    public Rect WorldRect
    {
        get
        {
            var (min, max) = (Rect.Min, Rect.Max);
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
            {
                var point = TransformPoint(new Vector3(corner, 0)).XY;
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
            return Rect.Between(low, high);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(Origin + _anchoredPosition, _depth);
        set
        {
            _depth = value.Z;
            AnchoredPosition = value.XY - Origin;
            Invalidate();
        }
    }

    /// <summary>Its size changed, by its own doing or its parent's.</summary>
    public event Action? Resized;

    /// <summary>A child came, went, changed its place or was switched on or off.</summary>
    public event Action? ChildrenChanged;

    Rect AnchoredArea =>
        Parent is RectTransform { Rect: var outer }
            ? Rect.Between(outer.Min + outer.Size * _anchorMin, outer.Min + outer.Size * _anchorMax)
            : default;

    Vector2 Origin => AnchoredArea.Min + AnchoredArea.Size * _pivot;

    /// <summary>Creates an interface object and gives its rectangle.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var rect = new RectTransform();
        _ = new SceneObject(name, parent, rect) { Layer = Layers.Ui };
        return rect;
    }

    private protected override void OnParentChanged() => Settle();

    internal override void OnChildrenChanged() => ChildrenChanged?.Invoke();

    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Settle();
    }

    void Settle()
    {
        Invalidate();
        var size = AnchoredArea.Size + _sizeDelta;
        if (size == _size)
            return;
        _size = size;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.Settle();
        Resized?.Invoke();
    }
}
