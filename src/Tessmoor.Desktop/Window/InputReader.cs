using Raylib_cs;
using Tessmoor.Engine;
using Tessmoor.Engine.Inputs;
using MouseButton = Tessmoor.Engine.Inputs.MouseButton;

namespace Tessmoor.Desktop.Window;

/// <summary>Reports what Raylib's last poll found to the engine.</summary>
sealed class InputReader(InputState input)
{
    // The engine's keys carry Raylib's names.
    static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.None)
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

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
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
            {
                input.SetKey(key, false);
                input.SetKey(key, true);
            }
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
            input.Type(char.ConvertFromUtf32(codePoint));
        foreach (var (native, key) in Keys)
        {
            if (!input.IsHeld(key))
                continue;
            if (Raylib.IsKeyPressedRepeat(native))
                input.RepeatKey(key);
            input.SetKey(key, Raylib.IsKeyDown(native));
        }
    }

    void ReadMouse()
    {
        var position = Raylib.GetMousePosition();
        input.MoveMouse(new Vector2(position.X, Screen.Height - position.Y));
        input.SetButton(MouseButton.Left, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        input.SetButton(MouseButton.Right, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        input.SetButton(MouseButton.Middle, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Middle));
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.Scroll(notches);
    }
}
