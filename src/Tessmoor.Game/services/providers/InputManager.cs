using Tessmoor.Engine.Inputs;

namespace Tessmoor.Game.Services.Providers;

public interface IInputManager
{
    /// <summary>Whether the key is held in this frame.</summary>
    bool GetKey(Key key);
}

public sealed class InputManager : IInputManager
{
    public bool GetKey(Key key) => InputState.Current.IsHeld(key);
}
