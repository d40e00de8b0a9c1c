/*
 * Keeps the action buttons in step with the belt and turns presses into a selected cell.
 * RefreshActionButtons copies the state of the activities to the buttons and gives the remaining
 * cells to the belt strip. OnActionButton moves the selection through Activate, but only when the
 * activities accept the press. Press and SwitchToSlot leave the selection alone and only touch a
 * button.
 */
namespace Tessmoor.Game.Ui.Hud.Controls;

// The action buttons, each of which works one cell of the belt.
public sealed partial class PlayerControlController
{
    /// <summary>
    /// Indexed by button, so there must be an entry for each action button.
    /// </summary>
    static readonly string[] EmptyIcons = ["icon_button_01", "icon_button_02"];

    int _currentActiveButton;

    void RefreshActionButtons()
    {
        var (buttons, icons) = (View.ActionButtons, activities.GetActiveIcons());
        for (var i = 0; i < buttons.Count; i++)
        {
            // An empty slot gets its placeholder, is never marked as in use and has durability 0.
            var isEmpty = string.IsNullOrEmpty(icons[i]);
            buttons[i]
                .SetSprite(
                    UISupport.GetSprite(isEmpty ? EmptyIcons[i] : icons[i]),
                    !isEmpty && activities.IsInUse(i)
                );
            buttons[i].SetDurability(isEmpty ? 0 : activities.GetDurability(i));
        }
        buttons[0].Blink(activities.IsBlinkingIcon);
        // Arguments are evaluated left to right, so ammo is already filled when it is passed
        // second.
        buttons[0].SetAmmo(activities.TryGetAmountAmmo(0, out var ammo), ammo);
        // The first cells belong to the buttons: with two of them the strip starts at cell 2.
        View.Belt.Show(belt.Cells.AsSpan(buttons.Count));
    }

    void OnActionButton(int index, bool isDown, PointerEvent? pointer)
    {
        View.LookTouchpad.OnActivityPresed(pointer);
        // A release stops at isDown, so PressButton is asked only on the way down.
        if (isDown && activities.PressButton(index))
            Activate(index);
    }

    void Activate(int slot)
    {
        // Walks all the cells, which also clears the earlier selection.
        foreach (var (index, cell) in belt.Cells.Index())
            cell.Selected = index == slot;
        foreach (var (index, button) in View.ActionButtons.Index())
            button.SetButtonMain(index == slot);
        _currentActiveButton = slot;
    }

    void Press(TypeButtons button)
    {
        // With a single action button Second yields null and nothing is touched, whereas First and
        // Active need their button to exist.
        UISimpleButton? pressed = button switch
        {
            TypeButtons.Active => View.ActionButtons[_currentActiveButton],
            TypeButtons.First => View.ActionButtons[0],
            TypeButtons.Second => View.ActionButtons.ElementAtOrDefault(1),
            TypeButtons.Inventory => View.Backpack,
            TypeButtons.Craft => View.Crafting,
            _ => null,
        };
        if (pressed is not null)
            PlayerControlView.Touch(pressed);
    }

    void SwitchToSlot(int slot)
    {
        // The active slot and a slot without a button are both ignored.
        if (slot != _currentActiveButton && View.ActionButtons.ElementAtOrDefault(slot) is { } button)
            PlayerControlView.Touch(button);
    }
}
