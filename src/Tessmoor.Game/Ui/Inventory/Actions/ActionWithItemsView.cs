/*
 * Builds a row with a remove button and two use buttons, one pressable and one inactive, of which
 * EnableUseButton shows one at a time. Compose fills the parts that the other methods read, so the
 * view must be composed before anything is listened to or switched. ActionWithItemsManager hands
 * in the handlers when it attaches the view, then sets both buttons from the selection on each of
 * its steps.
 */
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Inventory.Actions;

/// <summary>The use and remove buttons under the inventory.</summary>
public sealed class ActionWithItemsView : Widget
{
    sealed record Parts(
        UISimpleButton UseButtonActive,
        UISwitchButton UseButtonInactive,
        UISwitchButton RemoveButton
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action use, Action remove)
    {
        Part.UseButtonActive.Listen(use);
        Part.RemoveButton.Listen(remove);
    }

    public void Unlisten()
    {
        Part.UseButtonActive.Unlisten();
        Part.RemoveButton.Unlisten();
    }

    public void EnableUseButton(bool enable)
    {
        Part.UseButtonActive.Object.SetActive(enable);
        Part.UseButtonInactive.Object.SetActive(!enable);
        // The inactive button is set off on each call, so it looks disabled whenever it takes the
        // active one's place.
        Part.UseButtonInactive.Set(false);
    }

    public void EnableRemoveButton(bool enable) => Part.RemoveButton.Set(enable);

    public void EnableBottomButtons(bool enable)
    {
        EnableUseButton(enable);
        EnableRemoveButton(enable);
    }

    protected override Element Compose()
    {
        UISimpleButton useButtonActive;
        UISwitchButton useButtonInactive;
        UISwitchButton removeButton;
        var root = Row(
            removeButton = SwitchButton("ItemActions.Remove", ButtonStyle.Danger, Glyphs.Bin).Grow(),
            useButtonActive = MainButton("ItemActions.Use").Grow(),
            useButtonInactive = SwitchButton("ItemActions.Use").Grow().Hidden()
        );
        _parts = new(useButtonActive, useButtonInactive, removeButton);
        return root;
    }
}
