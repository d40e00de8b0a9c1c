/*
 * Holds the remove button and two versions of the use button that share one place in the row.
 * EnableUseButton shows one version and hides the other, while the remove button stays visible and
 * only switches its state.
 */
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Inventory.Actions;

/// <summary>The use and remove buttons under the inventory.</summary>
public sealed class ActionWithItemsView : Widget
{
    UISimpleButton _useButtonActive = null!;
    UISwitchButton _useButtonInactive = null!;
    UISwitchButton _removeButton = null!;

    /// <summary>
    /// The inactive use button gets no handler, so a press on it does not reach the use action.
    /// </summary>
    public void Listen(Action use, Action remove)
    {
        _useButtonActive.Listen(use);
        _removeButton.Listen(remove);
    }

    public void Unlisten()
    {
        _useButtonActive.Unlisten();
        _removeButton.Unlisten();
    }

    public void EnableUseButton(bool enable)
    {
        _useButtonActive.Object.SetActive(enable);
        _useButtonInactive.Object.SetActive(!enable);
        _useButtonInactive.Set(false);
    }

    public void EnableRemoveButton(bool enable) => _removeButton.Set(enable);

    public void EnableBottomButtons(bool enable)
    {
        EnableUseButton(enable);
        EnableRemoveButton(enable);
    }

    protected override Element Compose() =>
        Row(
            _removeButton = SwitchButton("ItemActions.Remove", ButtonStyle.Danger, Glyphs.Bin).Grow(),
            _useButtonActive = MainButton("ItemActions.Use").Grow(),
            _useButtonInactive = SwitchButton("ItemActions.Use").Grow().Hidden()
        );
}
