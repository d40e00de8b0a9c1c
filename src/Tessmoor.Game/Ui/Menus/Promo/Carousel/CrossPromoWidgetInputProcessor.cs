namespace Tessmoor.Game.Ui.Menus.Promo.Carousel;

/// <summary>Turns the clicks and drags on a carousel into at most one event a frame. A drag wins over a click.</summary>
public sealed class CrossPromoWidgetInputProcessor(StripArea left, StripArea middle, StripArea right)
    : Component
{
    /// <summary>In pixels.</summary>
    const float DragDeadzone = 0.5f;

    public enum EClickType
    {
        None,
        Left,
        Middle,
        Right,
    }

    /// <summary>With the clicked tile's distance from the middle one: -1, 0 or 1.</summary>
    public event Action<int>? OnClicked;

    /// <summary>With the step to take: a drag to the right brings the previous tile.</summary>
    public event Action<int>? OnScrolled;

    public EClickType QueuedClick { get; private set; }
    public float QueuedScroll { get; private set; }

    public void ResetQueue() => (QueuedClick, QueuedScroll) = (EClickType.None, 0);

    protected override void OnAttach()
    {
        Watch(left, EClickType.Left);
        Watch(middle, EClickType.Middle);
        Watch(right, EClickType.Right);
    }

    protected override void OnEnable() => ResetQueue();

    protected override void Update()
    {
        var (click, scroll) = (QueuedClick, QueuedScroll);
        ResetQueue();
        if (MathF.Abs(scroll) > DragDeadzone)
            OnScrolled?.Invoke(-MathF.Sign(scroll));
        else if (click != EClickType.None)
            OnClicked?.Invoke(click - EClickType.Middle);
    }

    void Watch(StripArea area, EClickType click)
    {
        area.Clicked += () => QueuedClick = click;
        area.DragEnded += movement => QueuedScroll = movement;
    }
}

/// <summary>A part of a carousel that hears pointers.</summary>
public sealed class StripArea : Component, IPointerClickHandler, IDragHandler, IEndDragHandler
{
    float _lastMovement;

    public event Action? Clicked;

    /// <summary>With the last sideways movement, since a mouse mostly stands still by the time it is let go.</summary>
    public event Action<float>? DragEnded;

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Delta.X != 0)
            _lastMovement = pointer.Delta.X;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        DragEnded?.Invoke(_lastMovement);
        _lastMovement = 0;
    }
}
