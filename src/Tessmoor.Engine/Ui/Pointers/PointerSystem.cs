using Tessmoor.Engine.Inputs;

namespace Tessmoor.Engine.Ui.Pointers;

/// <summary>Hands what the mouse and the keyboard did to the interface, in order, in <see cref="FramePhase.Input"/>.</summary>
public sealed class PointerSystem
{
    readonly InputState _input = InputState.Current;
    readonly Keyboard _keyboard = Keyboard.Current;
    readonly List<Pointer> _pointers = [];
    readonly List<Graphic> _hits = [];
    readonly Pointer _mouse;

    public PointerSystem()
    {
        _pointers.Add(_mouse = new Pointer(this) { Hovers = true });
        Runtime.Current.Loop.On(FramePhase.Input, Dispatch);
        Runtime.Current.Loop.On(FramePhase.Cleanup, ForgetMovement);
    }

    public static PointerSystem Current => Runtime.Current.System<PointerSystem>();

    public PointerEvent Mouse => _mouse.Event;

    /// <summary>A captured mouse steers the view: it touches no interface and reads as the screen's centre.</summary>
    public bool IsMouseCaptured { get; set; }

    public Vector2 MousePosition => IsMouseCaptured ? Screen.Centre : Mouse.Position;

    public bool IsMouseOverInterface => Mouse.Hovered is not null;

    /// <summary>Every frame, after the mouse and the keys and before any update: the time to drive added pointers.</summary>
    public event Action? Dispatched;

    /// <summary>The object that a press at this screen point would hit.</summary>
    public SceneObject? TopmostAt(Vector2 screenPoint)
    {
        HitTest.All(screenPoint, _hits);
        return _hits.Count > 0 ? _hits[0].Object : null;
    }

    /// <summary>A pointer of the caller's own, until it is disposed.</summary>
    public Pointer AddPointer()
    {
        _pointers.Add(new Pointer(this));
        return _pointers[^1];
    }

    internal void Remove(Pointer pointer) => _pointers.Remove(pointer);

    void Dispatch()
    {
        for (var i = 0; i < _input.Events.Count; i++)
        {
            var happened = _input.Events[i];
            if (
                happened.Kind
                is InputEventKind.KeyDown
                    or InputEventKind.KeyRepeated
                    or InputEventKind.Character
            )
                _keyboard.Dispatch(happened);
            else if (!IsMouseCaptured)
                DriveMouse(happened);
        }

        // Things also come and go under a mouse that stands still.
        if (IsMouseCaptured)
            _mouse.Leave();
        else
            _mouse.MoveTo(_input.MousePosition);
        Dispatched?.Invoke();
    }

    void DriveMouse(InputEvent happened)
    {
        _mouse.MoveTo(happened.Position);
        switch (happened.Kind, happened.Button)
        {
            case (InputEventKind.ButtonDown, MouseButton.Left):
                _mouse.Press();
                break;
            case (InputEventKind.ButtonUp, MouseButton.Left):
                _mouse.Release();
                break;
            case (InputEventKind.ButtonDown, MouseButton.Right):
                _mouse.PressSecondary();
                break;
            case (InputEventKind.Wheel, _):
                _mouse.Scroll(happened.Wheel);
                break;
        }
    }

    void ForgetMovement()
    {
        foreach (var pointer in _pointers)
            pointer.Event.Delta = default;
    }
}
