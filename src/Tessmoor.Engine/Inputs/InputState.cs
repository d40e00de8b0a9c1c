namespace Tessmoor.Engine.Inputs;

public enum InputEventKind
{
    MouseMoved,
    ButtonDown,
    ButtonUp,
    Wheel,
    KeyDown,

    /// <summary>A held key repeats, as in a text field.</summary>
    KeyRepeated,
    KeyUp,
    Character,
}

/// <summary>Something the mouse or the keyboard did, with the mouse's position at that moment.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position)
{
    public MouseButton Button { get; init; }
    public Key Key { get; init; }
    public char Character { get; init; }

    /// <summary>Notches; positive is away from the player.</summary>
    public float Wheel { get; init; }

    public bool Shift { get; init; }

    /// <summary>Control, or the command key.</summary>
    public bool Control { get; init; }
}

/// <summary>
/// The mouse and the keyboard of one client. The host reports to it between frames; a press and its release
/// within one frame are both seen.
/// </summary>
public sealed class InputState
{
    readonly List<InputEvent> _events = [];
    readonly HashSet<Key> _keys = [];
    readonly HashSet<MouseButton> _buttons = [];

    public InputState() => Runtime.Current.Loop.On(FramePhase.Cleanup, Forget);

    public static InputState Current => Runtime.Current.System<InputState>();

    /// <summary>What happened since the last frame, in order.</summary>
    public IReadOnlyList<InputEvent> Events => _events;

    /// <summary>In screen pixels.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>How far a captured mouse was moved since the last frame, in its own counts; y is away from the player.</summary>
    public Vector2 MouseTravel { get; private set; }

    public bool HasFocus { get; set; } = true;

    public bool IsHeld(Key key) => _keys.Contains(key);

    public bool IsHeld(MouseButton button) => _buttons.Contains(button);

    public bool WasPressed(Key key)
    {
        foreach (var happened in _events)
            if (happened.Kind == InputEventKind.KeyDown && happened.Key == key)
                return true;
        return false;
    }

    public bool WasPressed(MouseButton button)
    {
        foreach (var input in _events)
            if (input.Kind == InputEventKind.ButtonDown && input.Button == button)
                return true;
        return false;
    }

    public void MoveMouse(Vector2 position)
    {
        if (position == MousePosition)
            return;
        MousePosition = position;
        _events.Add(Event(InputEventKind.MouseMoved));
    }

    /// <summary>A captured mouse has no position to report, only movement.</summary>
    public void NudgeMouse(Vector2 counts) => MouseTravel += counts;

    public void SetButton(MouseButton button, bool down)
    {
        if (down ? _buttons.Add(button) : _buttons.Remove(button))
            _events.Add(
                Event(down ? InputEventKind.ButtonDown : InputEventKind.ButtonUp) with
                {
                    Button = button,
                }
            );
    }

    public void SetKey(Key key, bool down)
    {
        if (down ? _keys.Add(key) : _keys.Remove(key))
            _events.Add(Event(down ? InputEventKind.KeyDown : InputEventKind.KeyUp) with { Key = key });
    }

    public void RepeatKey(Key key) => _events.Add(Event(InputEventKind.KeyRepeated) with { Key = key });

    public void Scroll(float notches) => _events.Add(Event(InputEventKind.Wheel) with { Wheel = notches });

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            _events.Add(Event(InputEventKind.Character) with { Character = character });
    }

    void Forget()
    {
        _events.Clear();
        MouseTravel = default;
    }

    InputEvent Event(InputEventKind kind) =>
        new(kind, MousePosition)
        {
            Shift = IsHeld(Key.LeftShift) || IsHeld(Key.RightShift),
            Control =
                IsHeld(Key.LeftControl)
                || IsHeld(Key.RightControl)
                || IsHeld(Key.LeftSuper)
                || IsHeld(Key.RightSuper),
        };
}
