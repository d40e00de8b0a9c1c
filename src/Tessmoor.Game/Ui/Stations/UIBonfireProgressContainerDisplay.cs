/*
 * Addresses the production slots by number over an array that it shares with its creator. Calls
 * for one slot go through At and do nothing when the index lies outside the array, while calls for
 * the whole row visit each entry, so the array must be filled before them.
 */
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>The row of production slots. It hands every call to the slot of that index, and tells each button's slot.</summary>
public sealed class UIBonfireProgressContainerDisplay(UIBonfireProgressSlot[] slots)
{
    public void Listen(Action<int> onBuy, Action<int> onTake, Action<int> onSpeedUp, Action<int> onFirstBuy)
    {
        for (var j = 0; j < slots.Length; j++)
        {
            // A for loop has one variable for all its passes, so the lambdas need their own copy;
            // if they captured j, a press on slot 0 of 4 would report 4.
            var index = j;
            slots[j]
                .Listen(
                    () => onBuy(index),
                    () => onTake(index),
                    () => onSpeedUp(index),
                    () => onFirstBuy(index)
                );
        }
    }

    public void Unlisten() => Array.ForEach(slots, slot => slot.Unlisten());

    /// <summary>A slot that does not exist changes nothing.</summary>
    public void SetSlot(int index, EStationUpgCellState state)
    {
        // Disable leaves the slot in its last state. The cast goes by number, so both enums must
        // give matching states the same value.
        if (state is not EStationUpgCellState.Disable)
            At(index)?.SetState((UIBonfireProgressSlot.Condition)(int)state);
    }

    public void SetItem(int index, ItemVo? item, int count, string buttonText)
    {
        // A null item keeps what the slot shows; emptying it takes ResetItem.
        if (item is not null)
            At(index)?.SetItem(item, buttonText, count);
    }

    public void ResetItem(int index) => At(index)?.ResetItem();

    public void SetTimer(int index, int seconds) => At(index)?.SetTimer(seconds);

    public void SetCanTake(int index, bool can) => At(index)?.SetCanTake(can);

    /// <summary>Whether the slot's take button shows lit; none for a slot without one showing.</summary>
    public bool? IsTakeLit(int index) => At(index)?.TakeShown is null ? null : At(index)!.IsTakeLit;

    public void ShowNoRoom(int index) => At(index)?.ShowNoRoom();

    public void SetBlink(int index, bool on) => At(index)?.SetBlink(on);

    public void ShowHint(int index, string text, string icon) => At(index)?.ShowHint(text, icon);

    public void Activate(int index, bool on) => At(index)?.Object.SetActive(on);

    public void SetCostBuyCells(bool firstBuy) => Array.ForEach(slots, slot => slot.SetCostBuy(firstBuy));

    public void SetDublonIcon(bool on) => Array.ForEach(slots, slot => slot.SetDublonIcon(on));

    /// <summary>
    /// Gives null for a negative index as well as for one at or past the length.
    /// </summary>
    UIBonfireProgressSlot? At(int index) => slots.ElementAtOrDefault(index);
}
