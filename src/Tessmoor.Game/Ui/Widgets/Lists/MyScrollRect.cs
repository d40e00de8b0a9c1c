namespace Tessmoor.Game.Ui.Widgets.Lists;

/// <summary>
/// A scroll view that also tells of a drag's start and end, and of a drag that ends in a flick up or down. Each
/// listener replaces the one before; none clears it.
/// </summary>
public sealed class MyScrollRect : ScrollView
{
    /// <summary>How far, in pixels, the last movement of a drag goes up or down for a flick.</summary>
    const float Flick = 7;

    /// <summary>How far to the right it may go meanwhile.</summary>
    const float Sideways = 12;

    Action? _beginDrag;
    Action? _downDrag;
    Action? _endDrag;
    Action? _upDrag;

    public void ListenBeginDrag(Action? callback) => _beginDrag = callback;

    public void ListenEndDrag(Action? callback) => _endDrag = callback;

    public void ListenDragUp(Action? callback) => _upDrag = callback;

    public void ListenDragDown(Action? callback) => _downDrag = callback;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        _beginDrag?.Invoke();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        _endDrag?.Invoke();
        var delta = pointer.Delta;
        if (delta is { Y: >= Flick, X: < Sideways })
            _upDrag?.Invoke();
        if (delta is { Y: <= -Flick, X: < Sideways })
            _downDrag?.Invoke();
    }
}
