using Raylib_cs;
using Tessmoor.Engine;
using Tessmoor.Engine.Inputs;
using MouseButton = Tessmoor.Engine.Inputs.MouseButton;

namespace Tessmoor.Desktop.Window;

/// <summary>Reports what changed at Raylib's last poll, and only that, so a script can drive the same input.</summary>
/// <param name="onFullScreenKey">F11 is the window's own, and the game never hears it.</param>
sealed class InputReader(InputState input, Action onFullScreenKey)
{
    // The engine's keys carry Raylib's names.
    static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.None)
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    readonly HashSet<Key> _keysDown = [];
    readonly bool[] _buttonsDown = new bool[Enum.GetValues<MouseButton>().Length];
    Vector2? _mouse;
    bool _isCaptured;

    static Vector2 MousePosition =>
        Raylib.GetMousePosition() * new Vector2(1, -1) + new Vector2(0, Screen.Height);

    /// <summary>A captured cursor is hidden and cannot leave the window; the mouse then reports only its movement.</summary>
    public void Capture(bool captured)
    {
        if (captured == _isCaptured)
            return;
        _isCaptured = captured;
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();

        // Both put the cursor in the centre, which is no movement of the player's.
        _mouse = captured ? MousePosition : null;
    }

    public void Read()
    {
        input.HasFocus = Raylib.IsWindowFocused();
        ReadKeys();
        ReadMouse();
    }

    void ReadKeys()
    {
        // The queue also holds keys that went down and up again since the last poll.
        while (Raylib.GetKeyPressed() is not 0 and var code)
            if ((KeyboardKey)code == KeyboardKey.F11)
                onFullScreenKey();
            else if (Keys.TryGetValue((KeyboardKey)code, out var key))
            {
                input.SetKey(key, false);
                input.SetKey(key, true);
                _keysDown.Add(key);
            }
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
            input.Type(char.ConvertFromUtf32(codePoint));
        foreach (var (native, key) in Keys)
        {
            if (!_keysDown.Contains(key))
                continue;
            if (Raylib.IsKeyPressedRepeat(native))
                input.RepeatKey(key);
            if (!Raylib.IsKeyDown(native) && _keysDown.Remove(key))
                input.SetKey(key, false);
        }
    }

    void ReadMouse()
    {
        var position = MousePosition;
        if (_isCaptured)
            input.NudgeMouse(position - (_mouse ?? position));
        else if (position != _mouse)
            input.MoveMouse(position);
        _mouse = position;

        // Each press and release that came, then the state, which is all there is where no event can be heard.
        while (ButtonEvents.TryTake(out var happened))
            if (happened.Button < _buttonsDown.Length && _buttonsDown[happened.Button] != happened.IsDown)
                input.SetButton(
                    (MouseButton)happened.Button,
                    _buttonsDown[happened.Button] = happened.IsDown
                );
        ReadButton(MouseButton.Left, Raylib_cs.MouseButton.Left);
        ReadButton(MouseButton.Right, Raylib_cs.MouseButton.Right);
        ReadButton(MouseButton.Middle, Raylib_cs.MouseButton.Middle);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.Scroll(notches);
    }

    void ReadButton(MouseButton button, Raylib_cs.MouseButton native)
    {
        bool down = Raylib.IsMouseButtonDown(native);
        if (down != _buttonsDown[(int)button])
            input.SetButton(button, _buttonsDown[(int)button] = down);
    }
}
