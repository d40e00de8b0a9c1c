/*
 * Ties one hotkey variable to a drop-down in which an option's index stands for a key code; the
 * converter translates in both directions. SetParameters stores the variable and fills the row,
 * OnEnable selects the variable's key again and starts listening, and OnDisable stops. A choice
 * runs Choose, which writes the key before it calls the callback, so the callback already sees the
 * new key.
 */
using Tessmoor.Game.Ui.Widgets.Atlases;

namespace Tessmoor.Game.Debug.Hotkeys.Settings;

/// <summary>One action with the drop-down of the key that runs it. A choice sets the action's key at once.</summary>
public sealed class HotkeySelectorView(IKeyCodeConverter keyCodeConverter) : Widget
{
    /// <summary>About seven rows of the drop-down show at a time; the list scrolls to the chosen one.</summary>
    const float ListHeight = 300;

    Image _icon = null!;
    Label _info = null!;
    DropDown _selectKey = null!;
    IHotkeyVariable? _variable;
    Action<IHotkeyVariable>? _onSelectHotkey;

    public DropDown SelectKey => _selectKey;
    public IHotkeyVariable? Variable => _variable;

    public void SetParameters(IHotkeyVariable variable, Action<IHotkeyVariable> onSelectHotkey)
    {
        (_variable, _onSelectHotkey) = (variable, onSelectHotkey);
        _icon.Object.SetActive(variable.Icon is not null);
        if (variable.Icon is { } icon)
            _icon.SetSprite(icon);
        _info.Text = variable.Info;
        // Set without notifying, or showing the current key would count as a choice and run
        // Choose.
        _selectKey.SetWithoutNotify(keyCodeConverter.ToIndex(variable.KeyCode));
    }

    protected override Element Compose() =>
        ListRow(
            _icon = Picture(null, Sizes.Icon).Hidden(),
            _info = Text().Grow(),
            _selectKey = ScrollingDropDown(ListHeight).Wide(Sizes.Field)
        );

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_selectKey.Options.Count == 0)
            _selectKey.Options = keyCodeConverter.KeyNames;
        // The key may have changed while the row was disabled, so the selection is read from the
        // variable again.
        if (_variable is not null)
            _selectKey.SetWithoutNotify(keyCodeConverter.ToIndex(_variable.KeyCode));
        _selectKey.Changed += Choose;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Pairs with the subscription in OnEnable; without it, each enabling would add Choose once
        // more and a single choice would run it several times.
        _selectKey.ClearListeners();
    }

    void Choose(int index)
    {
        if (_variable is null)
            return;
        _variable.KeyCode = keyCodeConverter.ToEnum(index);
        _onSelectHotkey?.Invoke(_variable);
    }
}
