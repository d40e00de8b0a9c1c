using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Ui.Controls;

/// <summary>Moves content that is larger than its parent, the viewport, and never past its edges.</summary>
public class ScrollView
    : UiComponent,
        IPointerDownHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler
{
    const float UnitsPerNotch = 80;

    // The rates, per second, at which what is left of a glide is used up.
    const float WheelFriction = 18;
    const float FlingFriction = 4;

    Vector2 _glide;
    float _friction;
    Vector2? _grip;
    Vector2 _velocity;
    Vector2 _lastOffset;

    public required RectTransform Content { get; init; }
    public bool Horizontal { get; init; }
    public bool Vertical { get; init; } = true;

    /// <summary>Switched off while everything fits.</summary>
    public Scrollbar? VerticalScrollbar { get; init; }

    public RectTransform Viewport => Content.Parent as RectTransform ?? Rect;

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top. Setting it ends any glide.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Overflow.X > 0 ? Offset.X / Overflow.X : 0, Overflow.Y > 0 ? Offset.Y / Overflow.Y : 1);
        set
        {
            StopMovement();
            MoveTo(value * Overflow);
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    Vector2 ContentSize => Content.Size * Content.LocalScale.XY;
    Vector2 Overflow => ContentSize - Viewport.Size;

    /// <summary>From the content's lower left corner to the viewport's.</summary>
    Vector2 Offset => Viewport.Rect.Min - (Content.LocalPosition.XY - Content.Pivot * ContentSize);

    public void StopMovement() => _glide = default;

    /// <summary>Scrolls at once, and no further than it must, to show something inside the content.</summary>
    public void Reveal(RectTransform item)
    {
        var low = Viewport.InverseTransformPoint(item.TransformPoint(new Vector3(item.Rect.Min, 0))).XY;
        var high = Viewport.InverseTransformPoint(item.TransformPoint(new Vector3(item.Rect.Max, 0))).XY;
        StopMovement();
        MoveTo(
            Offset
                + Vector2.Min(low - Viewport.Rect.Min, default)
                + Vector2.Max(high - Viewport.Rect.Max, default)
        );
    }

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        // Buttons pass their drags on, also to a view that is switched off.
        if (!IsRunning)
            return;
        StopMovement();
        (_grip, _lastOffset, _velocity) = (
            Viewport.ScreenToLocal(pointer.PressPosition) + Offset,
            Offset,
            default
        );
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_grip - Viewport.ScreenToLocal(pointer.Position) is { } offset)
            MoveTo(offset);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (_grip is not null)
            (_grip, _glide, _friction) = (null, _velocity / FlingFriction, FlingFriction);
    }

    public void OnScroll(PointerEvent pointer)
    {
        var step = (Vertical ? Vector2.UnitY : -Vector2.UnitX) * pointer.Wheel * UnitsPerNotch;
        _glide = Clamp(Offset + _glide + step) - Offset;
        _friction = WheelFriction;
    }

    protected override void OnAttach()
    {
        Content.Resized += Settle;
        Viewport.Resized += Settle;
        VerticalScrollbar?.Changed += FollowScrollbar;
    }

    protected override void OnEnable() => Settle();

    protected override void OnDisable() => (_grip, _glide) = (null, default);

    protected internal override void LateUpdate()
    {
        var seconds = Frame.UnscaledDelta;
        if (_grip is not null && seconds > 0)
        {
            _velocity = Vector2.Lerp(
                _velocity,
                (Offset - _lastOffset) / seconds,
                Scalar.Clamp01(20 * seconds)
            );
            _lastOffset = Offset;
        }
        var step = _glide.Length() < 0.5f ? _glide : _glide * (1 - MathF.Exp(-_friction * seconds));
        _glide -= step;
        MoveTo(Offset + step);
    }

    void Settle() => MoveTo(Offset);

    // The bar keeps the exact value it was given: callers step it until it equals their target.
    void FollowScrollbar(float value)
    {
        StopMovement();
        Shift(Offset with { Y = value * Overflow.Y });
    }

    void MoveTo(Vector2 offset)
    {
        Shift(offset);
        var overflows = Overflow.Y > 0.5f;
        VerticalScrollbar?.Object.SetActive(overflows);
        if (overflows)
            VerticalScrollbar?.Show(VerticalPosition, Viewport.Size.Y / ContentSize.Y);
    }

    void Shift(Vector2 offset)
    {
        var shift = Offset - Clamp(offset);
        if (shift.LengthSquared() > 1e-6f)
            Content.AnchoredPosition += shift;
    }

    /// <summary>Content that fits rests where its pivot says.</summary>
    Vector2 Clamp(Vector2 offset)
    {
        var rest = Vector2.Min(Overflow, default) * Content.Pivot;
        var clamped = Vector2.Clamp(offset, default, Vector2.Max(Overflow, default)) + rest;
        return new Vector2(Horizontal ? clamped.X : Offset.X, Vertical ? clamped.Y : Offset.Y);
    }
}
