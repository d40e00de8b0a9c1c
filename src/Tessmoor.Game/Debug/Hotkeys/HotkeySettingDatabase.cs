using Tessmoor.Engine.Inputs;

namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>Which key runs which action. The rows are those the player has chosen; the build ships none.</summary>
public interface IHotkeySettingDatabase
{
    List<HotkeyVariableVo> Hotkey { get; set; }

    /// <summary>A row has been changed or added.</summary>
    event Action? HotkeysChanged;

    /// <returns><see cref="Key.None"/> when no row has that group and parameter.</returns>
    Key FindKeyCodeOrDefault(EHotkeyActionGroupType group, string parameter);

    /// <summary>Updates the variable's row, or appends it, then announces the change.</summary>
    void SaveHotkey(IHotkeyVariable variable);

    /// <summary>Replaces the first row of the variable's group and parameter.</summary>
    /// <returns>Whether there was one.</returns>
    bool TryUpdateHotkey(IHotkeyVariable variable);

    /// <summary>Says that the rows have been replaced, as a load does, so that the new keys are heard.</summary>
    void Announce();
}

/// <summary>
/// Starts empty on purpose: rows of its own would override what the player chose, a key that the key table also uses
/// would act twice, and the way back to the root window is not for a single key to take unasked.
/// </summary>
public sealed class HotkeySettingDatabase : IHotkeySettingDatabase
{
    public List<HotkeyVariableVo> Hotkey { get; set; } = [];

    public event Action? HotkeysChanged;

    public Key FindKeyCodeOrDefault(EHotkeyActionGroupType group, string parameter)
    {
        var index = Hotkey.FindIndex(row => row.Is(group, parameter));
        return index < 0 ? Key.None : Hotkey[index].keyCode;
    }

    public void SaveHotkey(IHotkeyVariable variable)
    {
        if (!TryUpdateHotkey(variable))
            Hotkey.Add(variable.ToHotkeyVo());
        Announce();
    }

    public bool TryUpdateHotkey(IHotkeyVariable variable)
    {
        var index = Hotkey.FindIndex(variable.Equals);
        if (index < 0)
            return false;
        Hotkey[index] = variable.ToHotkeyVo();
        return true;
    }

    public void Announce() => HotkeysChanged?.Invoke();
}
