using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Game.Services.Providers;

/// <summary>The keyboard as the game's own keys see it: deaf while a text field has the focus, for its keys are typing.</summary>
public interface IInputManager
{
    /// <summary>Whether the key is held in this frame.</summary>
    bool GetKey(Key key);

    /// <summary>Whether the key went down in this frame, even if it is up again already.</summary>
    bool GetKeyDown(Key key);
}

public sealed class InputManager : IInputManager
{
    public bool GetKey(Key key) => !IsTyping && InputState.Current.IsHeld(key);

    public bool GetKeyDown(Key key) => !IsTyping && InputState.Current.WasPressed(key);

    static bool IsTyping => Keyboard.Current.Focus is TextField;
}
