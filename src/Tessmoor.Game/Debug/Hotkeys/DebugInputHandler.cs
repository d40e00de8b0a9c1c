using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Services.Providers;

namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>Says when a bound key goes down and comes up again. Only keys that some row binds are polled.</summary>
public interface IDebugInputHandler
{
    event Action<Key>? OnKeyDown;
    event Action<Key>? OnKeyUp;
}

/// <summary>
/// Polls every frame. A key pressed and released within one frame still counts as a press, and then as its release in
/// the same frame; every key that comes up is told in the frame it does.
/// </summary>
public sealed class DebugInputHandler : IDebugInputHandler, ITickable, IDisposable
{
    readonly IInputManager _input;
    readonly IHotkeySettingDatabase _database;
    readonly List<Key> _pressedKeys = [];
    HashSet<Key> _availableKeyCodes = [];

    public DebugInputHandler(IInputManager input, IHotkeySettingDatabase database)
    {
        (_input, _database) = (input, database);
        Refresh();
        database.HotkeysChanged += Refresh;
    }

    public event Action<Key>? OnKeyDown;
    public event Action<Key>? OnKeyUp;

    public void Tick()
    {
        foreach (var key in _availableKeyCodes)
        {
            if ((_input.GetKey(key) || _input.GetKeyDown(key)) && !_pressedKeys.Contains(key))
            {
                _pressedKeys.Add(key);
                OnKeyDown?.Invoke(key);
            }
        }
        foreach (var key in _pressedKeys.ToList())
        {
            if (_input.GetKey(key))
                continue;
            _pressedKeys.Remove(key);
            OnKeyUp?.Invoke(key);
        }
    }

    public void Dispose()
    {
        _database.HotkeysChanged -= Refresh;
        (OnKeyDown, OnKeyUp) = (null, null);
    }

    void Refresh() =>
        _availableKeyCodes = [.. _database.Hotkey.Select(row => row.keyCode).Where(key => key != Key.None)];
}
