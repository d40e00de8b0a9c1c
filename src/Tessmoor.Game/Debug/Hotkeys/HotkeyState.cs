namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>Every action that a key can be bound to, in the order of their groups.</summary>
public interface IHotkeyState
{
    void AddHotkeys(IEnumerable<IHotkeyVariable> variables);

    /// <returns>In state order.</returns>
    IEnumerable<IHotkeyVariable> GetVariableByActionGroup(EHotkeyActionGroupType group);

    /// <summary>Empties <paramref name="found"/> and fills it with every variable bound to the key, in state order.</summary>
    bool TryGetVariableByKey(Engine.Inputs.Key key, List<IHotkeyVariable> found);

    /// <summary>Puts the variable in the place of the first of its group and <see cref="IHotkeyVariable.Info"/>; without one, nothing.</summary>
    void ReplaceHotkey(IHotkeyVariable variable);
}

public sealed class HotkeyState : IHotkeyState
{
    readonly List<IHotkeyVariable> _hotkeyVariables = [];

    public void AddHotkeys(IEnumerable<IHotkeyVariable> variables) => _hotkeyVariables.AddRange(variables);

    public IEnumerable<IHotkeyVariable> GetVariableByActionGroup(EHotkeyActionGroupType group) =>
        _hotkeyVariables.Where(variable => variable.GroupType == group);

    public bool TryGetVariableByKey(Engine.Inputs.Key key, List<IHotkeyVariable> found)
    {
        found.Clear();
        found.AddRange(_hotkeyVariables.Where(variable => variable.KeyCode == key));
        return found.Count > 0;
    }

    public void ReplaceHotkey(IHotkeyVariable variable)
    {
        var index = _hotkeyVariables.FindIndex(held =>
            held.GroupType == variable.GroupType && held.Info == variable.Info
        );
        if (index >= 0)
            _hotkeyVariables[index] = variable;
    }
}
