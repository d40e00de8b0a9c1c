/*
 * Passes key presses and releases on to the hotkey service. Initialize only waits for the
 * service's IsInitialized, which is raised once the state has been filled; Listen then subscribes
 * to the key events. Down and Up look the key up in the state through one reused list.
 */
using Tessmoor.Engine.Inputs;

namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>Turns bound keys into actions, from the service's start on: keys before it do nothing.</summary>
public sealed class HotkeyExecuteSystem(
    IDebugInputHandler input,
    IDebugHotkeyService service,
    IHotkeyState state
) : IInitializable, IDisposable
{
    readonly List<IHotkeyVariable> _variables = [];
    bool _isListening;

    public void Initialize() => service.IsInitialized += Listen;

    public void Dispose()
    {
        service.IsInitialized -= Listen;
        if (!_isListening)
            return;
        input.OnKeyDown -= Down;
        input.OnKeyUp -= Up;
    }

    void Listen()
    {
        // Unsubscribes first, so a repeated event cannot attach the key handlers twice.
        service.IsInitialized -= Listen;
        _isListening = true;
        input.OnKeyDown += Down;
        input.OnKeyUp += Up;
    }

    void Down(Key key)
    {
        if (!state.TryGetVariableByKey(key, _variables))
            return;
        // Loops over a copy, since a lookup made during an action would clear the shared list.
        foreach (var variable in _variables.ToList())
        {
            if (variable.CanBeHold)
                service.StartExecutingAction(variable);
            else
                service.ExecuteAction(variable);
        }
    }

    void Up(Key key)
    {
        if (!state.TryGetVariableByKey(key, _variables))
            return;
        foreach (var variable in _variables.ToList().Where(variable => variable.CanBeHold))
            service.StopExecutingAction(variable);
    }
}
