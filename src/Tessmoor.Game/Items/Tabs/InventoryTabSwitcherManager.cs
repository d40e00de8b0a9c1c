/*
 * Connects the tab view to the three backpack storages and keeps, per tab, the item count last
 * seen there. A click first records the count of the tab being left, then opens the new one,
 * redraws and fires the tab signal. The open tab outlives a detached view, so the next attached
 * view starts on it. Drops on a tab go through the shared selection.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Items.Tabs;

/// <summary>Switches the inventory's tabs, and marks each with what was added since the player last saw it.</summary>
public sealed class InventoryTabSwitcherManager(
    AddInventory addInventory,
    PlayerBackpacksManager backpacks,
    SelectionManager selection,
    SignalBus signals
)
{
    InventoryTabSwitcherView? _view;
    int _currentOpenTab;
    /// <summary>
    /// Count per tab at the player's last look; null until the first refresh with a view.
    /// </summary>
    int[]? _redMarkShowed;

    public void AttachView(InventoryTabSwitcherView view)
    {
        _view = view;
        view.Listen(OnClick, OnEndDrag);
        Open(_currentOpenTab);
    }

    public void DetachView()
    {
        // Must come before the field is cleared, because it reaches the view through it.
        Unlisten();
        _view = null;
    }

    public void Unlisten() => _view?.Unlisten();

    public void OnClick(int index)
    {
        // What the tab that is being left holds by now has been seen.
        Refresh();
        Open(index);
    }

    /// <summary>Drops the selected item into the first free cell of a tab.</summary>
    public void OnEndDrag(int index)
    {
        if (selection.GetSelected()?.Thing is null)
            return;
        // For a combined first storage the member with a free cell is chosen, since OnDrag needs a
        // storage that is itself registered. With no such member the result is null and nothing is
        // dropped.
        var storage = index switch
        {
            0 when backpacks.GetFirstStorage() is SuperStorage combined => combined.Containers.FirstOrDefault(
                member => FreeCellOf(member) >= 0
            ),
            0 => backpacks.GetFirstStorage(),
            1 => backpacks.GetSecondStorage(),
            2 => backpacks.GetThirdStorage(),
            _ => null,
        };
        if (storage is not null && FreeCellOf(storage) is >= 0 and var free)
            selection.OnDrag(free, storage);
    }

    public void Refresh()
    {
        if (_view is null)
            return;
        int[] counts =
        [
            backpacks.CountFirstContainer(),
            backpacks.CountSecondContainer(),
            backpacks.CountThirdContainer(),
        ];
        // The first refresh takes the present counts as seen, so no tab starts with a mark.
        _redMarkShowed ??= [.. counts];
        _redMarkShowed[_currentOpenTab] = counts[_currentOpenTab];
        foreach (var (tab, count) in counts.Index())
        {
            _view.Set(tab, enabled: addInventory.CurrentLevel >= tab, active: tab == _currentOpenTab);
            // With 4 seen and 7 held the mark shows 3; with 2 held it shows 0, and the seen count
            // stays 4 until the tab is opened.
            _view.SetNotShowQuantity(tab, Math.Max(count - _redMarkShowed[tab], 0));
        }
    }

    static int FreeCellOf(IStorage storage) =>
        Array.FindIndex(storage.Cells, cell => cell is { IsAvailable: true, Quantity: 0 } && cell.IsEmpty());

    void Open(int index)
    {
        _currentOpenTab = index;
        Refresh();
        signals.Fire(new SignalInventoryTabChange(index));
    }
}
