namespace Tessmoor.Engine.Ui.Pointers;

/// <summary>
/// Turns moves, presses and releases into the events of the interface, at once. The mouse is one pointer;
/// <see cref="PointerSystem.AddPointer"/> gives more, for a host that plays keys as fingers.
/// </summary>
public sealed class Pointer : IDisposable
{
    const float DoubleClickSeconds = 0.35f;
    const float DoubleClickPixels = 6;

    readonly PointerSystem _system;
    SceneObject? _entered;
    SceneObject? _clickable;
    float _pressedAt = float.NegativeInfinity;

    internal Pointer(PointerSystem system) => _system = system;

    public PointerEvent Event { get; } = new();

    /// <summary>In pixels. With 0, every move of a pressed pointer is a drag.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>When set, the pointer is over this object wherever it is, whatever covers it.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Only the mouse hovers; like a finger, any other pointer is over things just while it is down.</summary>
    internal bool Hovers { get; init; }

    public void MoveTo(Vector2 position)
    {
        var moved = position != Event.Position;
        Event.Delta += position - Event.Position;
        Event.Position = position;
        Hover(Hovers || Event.IsDown);
        if (moved && (Event.IsDragging || IsBeyondThreshold))
            Drag();
    }

    /// <summary>Goes down at a point; getting there does not count as movement.</summary>
    public void Press(Vector2 position)
    {
        Event.Position = position;
        Press();
    }

    /// <summary>On a pointer that is down already, repeats the down event to the pressed object.</summary>
    public void Press()
    {
        if (!Event.IsDown)
            BeginGesture();
        Event.Pressed.Send<IPointerDownHandler>(Event, static (to, e) => to.OnPointerDown(e));
    }

    /// <summary>Takes hold of what can be dragged at a point, and of nothing else: no down, up or click is sent.</summary>
    public void Grab(Vector2 position)
    {
        Event.Position = position;
        if (Event.IsDown)
            return;
        BeginGesture();
        (Event.Pressed, _clickable, Event.DragThreshold) = (null, null, 0);
    }

    /// <summary>Sends a drag event, beginning the drag if need be, whether or not the pointer has moved.</summary>
    public void Drag()
    {
        if (Event.Dragged is null)
            return;
        if (!Event.IsDragging)
            BeginDrag();
        Event.Dragged.Send<IDragHandler>(Event, static (to, e) => to.OnDrag(e));
    }

    public void Release() => EndGesture(completed: true);

    /// <summary>Lets go with up and end-drag, but without a click or a drop.</summary>
    public void Cancel() => EndGesture(completed: false);

    public void PressSecondary() =>
        Hit.Receiver<ISecondaryPressHandler>()
            .Send<ISecondaryPressHandler>(Event, static (to, e) => to.OnSecondaryPress(e));

    public void Scroll(float notches)
    {
        Event.Wheel = notches;
        Hit.Receiver<IScrollHandler>().Send<IScrollHandler>(Event, static (to, e) => to.OnScroll(e));
    }

    public void Dispose()
    {
        Leave();
        _system.Remove(this);
    }

    internal void Leave()
    {
        Cancel();
        Hover(false);
    }

    SceneObject? Hit => Target ?? _system.TopmostAt(Event.Position);

    bool IsBeyondThreshold => Vector2.Distance(Event.Position, Event.PressPosition) >= Event.DragThreshold;

    void Hover(bool present)
    {
        Event.Hovered = present ? Hit : null;
        var (left, entered) = (_entered, Event.Hovered.Receiver<IHoverHandler>());
        if (entered == left)
            return;
        _entered = entered;
        left.Send<IHoverHandler>(Event, static (to, e) => to.OnPointerExit(e), evenIfOff: true);
        entered.Send<IHoverHandler>(Event, static (to, e) => to.OnPointerEnter(e));
    }

    void BeginGesture()
    {
        Hover(true);
        var repeats =
            Frame.UnscaledTime - _pressedAt < DoubleClickSeconds
            && Vector2.Distance(Event.Position, Event.PressPosition) < DoubleClickPixels;
        _pressedAt = Frame.UnscaledTime;
        Event.PressCount = repeats ? Event.PressCount + 1 : 1;
        (Event.IsDown, Event.PressPosition, Event.DragThreshold) = (true, Event.Position, DragThreshold);

        var hit = Event.Hovered;
        _clickable = hit.Receiver<IPointerClickHandler>();
        Event.Pressed =
            hit.Receiver<IPointerDownHandler>() ?? hit.Receiver<IPointerUpHandler>() ?? _clickable;
        Event.Dragged = hit.Receiver<IDragHandler>();
        Keyboard.Current.NotePress(hit);
    }

    void BeginDrag()
    {
        Event.IsDragging = true;
        if (_clickable != Event.Dragged)
            _clickable = null;
        if (Event.Pressed != Event.Dragged)
            LetGo();
        Event.Dragged.Send<IBeginDragHandler>(Event, static (to, e) => to.OnBeginDrag(e));
    }

    void LetGo()
    {
        Event.Pressed.Send<IPointerUpHandler>(Event, static (to, e) => to.OnPointerUp(e));
        Event.Pressed = null;
    }

    void EndGesture(bool completed)
    {
        if (!Event.IsDown)
            return;
        Hover(true);
        Event.IsDown = false;
        LetGo();
        if (
            completed
            && _clickable is not null
            && _clickable == Event.Hovered.Receiver<IPointerClickHandler>()
        )
            _clickable.Send<IPointerClickHandler>(Event, static (to, e) => to.OnPointerClick(e));
        else if (completed && Event.IsDragging)
            Event.Hovered.Receiver<IDropHandler>().Send<IDropHandler>(Event, static (to, e) => to.OnDrop(e));
        if (Event.IsDragging)
            Event.Dragged.Send<IEndDragHandler>(Event, static (to, e) => to.OnEndDrag(e));
        (Event.IsDragging, Event.Dragged, _clickable) = (false, null, null);
        if (!Hovers)
            Hover(false);
    }
}
