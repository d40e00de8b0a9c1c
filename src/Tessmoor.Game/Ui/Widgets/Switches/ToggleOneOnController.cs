namespace Tessmoor.Game.Ui.Widgets.Switches;

public sealed class UIToggleSwitchButtonGroup(params UISwitchButton2[] switchButtons) : UiComponent
{
    public int CountSwitches => switchButtons.Length;

    public void SetToggle((int Index, bool State) toggle) => switchButtons[toggle.Index].Set(toggle.State);

    public void Listen(Action<int> onChange)
    {
        foreach (var (index, button) in switchButtons.Index())
            button.Listen(() => onChange(index));
    }

    public void Unlisten() => Array.ForEach(switchButtons, button => button.Unlisten());
}

/// <summary>Keeps at most one toggle of a group on. Pressing the one that is on switches it off.</summary>
public sealed class ToggleOneOnController(UIToggleSwitchButtonGroup group)
{
    Action[]? _actions;
    Action? _allOff;
    (int Index, bool State) _lastPressedButton;

    /// <param name="actions">One for each toggle, called when a press switches it on.</param>
    /// <param name="enableOnStartIndex">All start off for an index outside the group.</param>
    public void Listen(Action[] actions, Action? allOff, int enableOnStartIndex)
    {
        (_actions, _allOff, _lastPressedButton) = (actions, allOff, default);
        for (var index = 0; index < group.CountSwitches; index++)
        {
            group.SetToggle((index, index == enableOnStartIndex));
            if (index == enableOnStartIndex)
                _lastPressedButton = (index, true);
        }
        group.Listen(PressedToggle);
    }

    public void Unlisten()
    {
        (_actions, _allOff) = (null, null);
        group.Unlisten();
    }

    void PressedToggle(int index)
    {
        var goesOff = _lastPressedButton == (index, true);
        if (goesOff)
            _allOff?.Invoke();
        else if (index != _lastPressedButton.Index)
            ChangeToggle(_lastPressedButton.Index, false);
        ChangeToggle(index, !goesOff);
    }

    void ChangeToggle(int index, bool state)
    {
        group.SetToggle(_lastPressedButton = (index, state));
        if (state)
            _actions?[index]();
    }
}
