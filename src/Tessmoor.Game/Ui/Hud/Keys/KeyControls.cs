using Tessmoor.Engine.Inputs;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Game.Ui.Hud.Keys;

/// <summary>
/// Plays the keys and the captured mouse as fingers on the marked elements, so the HUD knows only pointers, and
/// whatever covers or hides a control also takes its key away.
/// </summary>
sealed class KeyControls
{
    /// <summary>
    /// How long after a click on a window the mouse's buttons stay off the world while the mouse stays where it was. A
    /// player who clicks twice on a window's button, which closes it at the first, means the second for the window
    /// too, not for the world that the window has just uncovered; the slowest double clicks that desktops take are
    /// about this far apart.
    /// </summary>
    public const float DoubleClickSeconds = 0.8f;

    /// <summary>Moved this far, in pixels or counts, the mouse makes its next click a click of its own.</summary>
    public const float DoubleClickPixels = 4;

    readonly InputState _input = InputState.Current;
    readonly PointerSystem _pointers = PointerSystem.Current;
    readonly Keyboard _keyboard = Keyboard.Current;
    readonly List<(KeyBinding Binding, Pointer Finger)> _held = [];
    readonly Pointer _walking;
    readonly Pointer _looking;

    /// <summary>The real time of the last press of a mouse button on the free mouse, such as on a window.</summary>
    float _freeClickAt = float.NegativeInfinity;
    Vector2 _freeClickSpot;

    /// <summary>How far the mouse has gone from that press: the farthest of the free mouse, and all the captured's.</summary>
    float _travelSinceFreeClick;

    public KeyControls()
    {
        (_walking, _looking) = (_pointers.AddPointer(), _pointers.AddPointer());
        _pointers.Dispatched += Play;
    }

    public static KeyControls Current => Runtime.Current.System<KeyControls>();

    public List<ControlMark> Marks { get; } = [];

    bool IsTyping => _keyboard.Focus is not null;
    bool IsMouseFreed => KeyBinding.Of(GameKey.FreeMouse).HasKeyDown(_input);

    void Play()
    {
        NoteFreeClicks();
        // Buttons come first: an action button takes the look pad for itself, and the mouse must take it back.
        PressButtons();
        ReleaseButtons();
        Walk();
        Look();
    }

    void PressButtons()
    {
        // The key that frees the mouse also begins the desktop's own shortcuts, such as Alt+Tab.
        if (IsTyping || IsMouseFreed)
            return;
        for (var i = 0; i < _input.Events.Count; i++)
            foreach (var binding in KeyBinding.All)
                if (Presses(_input.Events[i], binding) && Press(binding))
                    break;
    }

    bool Presses(InputEvent happened, KeyBinding binding) =>
        happened.Kind switch
        {
            InputEventKind.KeyDown => _keyboard.WasPressed(happened.Key)
                && Array.IndexOf(binding.Keys, happened.Key) >= 0,
            InputEventKind.ButtonDown => _pointers.IsMouseCaptured
                && !IsSecondOfDoubleClick
                && Array.IndexOf(binding.Buttons, happened.Button) >= 0,
            _ => false,
        };

    bool IsSecondOfDoubleClick =>
        Frame.RealTime - _freeClickAt < DoubleClickSeconds && _travelSinceFreeClick <= DoubleClickPixels;

    void NoteFreeClicks()
    {
        if (_pointers.IsMouseCaptured)
        {
            _travelSinceFreeClick += _input.MouseTravel.Length();
            return;
        }
        foreach (var happened in _input.Events)
            if (happened.Kind == InputEventKind.ButtonDown)
                (_freeClickAt, _freeClickSpot, _travelSinceFreeClick) = (
                    Frame.RealTime,
                    happened.Position,
                    0
                );
            else if (happened.Kind == InputEventKind.MouseMoved)
                _travelSinceFreeClick = MathF.Max(
                    _travelSinceFreeClick,
                    Vector2.Distance(happened.Position, _freeClickSpot)
                );
    }

    bool Press(KeyBinding binding)
    {
        if (_held.Exists(held => held.Binding == binding))
            return true;
        var mark = Marks.Find(mark => mark is KeyMark key && key.Use == binding.Use && mark.Hit is not null);
        if (mark is null)
            return false;

        var finger = _pointers.AddPointer();
        finger.Target = mark.Hit;
        finger.Press(mark.Centre);
        if (binding.IsHeld)
            _held.Add((binding, finger));
        else
            Lift(finger);
        return true;
    }

    void ReleaseButtons()
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var (binding, finger) = _held[i];
            if (binding.HasKeyDown(_input) || binding.HasButtonDown(_input))
                continue;
            _held.RemoveAt(i);
            Lift(finger);
        }
    }

    static void Lift(Pointer finger)
    {
        finger.Release();
        finger.Dispose();
    }

    void Walk()
    {
        var way = new Vector2(
            Push(GameKey.Right) - Push(GameKey.Left),
            Push(GameKey.Forward) - Push(GameKey.Back)
        );
        var mark = way == Vector2.Zero || IsTyping ? null : WithinReach<StickMark>();
        Aim(_walking, mark);
        if (mark is null)
            return;

        // Down again in every frame, since a stick that was stopped has forgotten the finger on it.
        _walking.Press(mark.Stick.RimPoint(way));
        _walking.Drag();
    }

    float Push(GameKey way) => KeyBinding.Of(way).HasKeyDown(_input) ? 1 : 0;

    void Look()
    {
        var pad = _input.HasFocus && !IsTyping && !IsMouseFreed ? WithinReach<LookPadMark>() : null;
        _pointers.IsMouseCaptured = pad is not null;
        Aim(_looking, _input.MouseTravel == Vector2.Zero ? null : pad);
        if (_looking.Target is null)
            return;
        _looking.Grab(Screen.Centre);
        _looking.MoveTo(Screen.Centre + _input.MouseTravel);
    }

    /// <summary>Takes the finger off whatever else it is on.</summary>
    static void Aim(Pointer finger, ControlMark? mark)
    {
        if (finger.Target != mark?.Object)
            finger.Cancel();
        finger.Target = mark?.Object;
    }

    T? WithinReach<T>()
        where T : ControlMark
    {
        foreach (var mark in Marks)
            if (mark is T { Hit: not null } found)
                return found;
        return null;
    }
}
