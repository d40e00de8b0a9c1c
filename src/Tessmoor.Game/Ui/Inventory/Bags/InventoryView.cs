/*
 * Shows the main, extra and rucksack storages in three grids and switches the areas, captions and
 * extend button around them. The main grid is bound by SetInventory and redrawn by Refresh, while
 * the other two go through Rebuild, as their storages can appear or change later. Listen stores
 * its handlers for Rebuild to attach, so RefreshBackpack has to follow it. ShowExtend looks up a
 * cell of the extra grid and therefore belongs after RefreshBackpack whenever that storage has
 * changed.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Inventory.Actions;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Bags;

/// <summary>The grids of the backpack, the extra cells and the worn rucksack, and the buttons under them.</summary>
public sealed partial class InventoryView : UiView
{
    sealed record Parts(
        UIDragContainerDisplay Inventory,
        UIDragContainerDisplay PlayerBackpack,
        UIDragContainerDisplay ExtendContainer,
        UISimpleButton ExtendButton,
        // Where the offer of an extra cell sits while none is owned: on the first of the locked ones.
        RectTransform ExtendButtonPlace,
        Element MainArea,
        Element ExtendArea,
        Element RucksackArea,
        ActionWithItemsView ActionWithItemsView
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>Shown while no extra cell is owned, while no rucksack is worn, and while the smallest one is.</summary>
    SceneObject[] _blockedLine = [];

    /// <summary>
    /// Null until the first Listen, then kept through hiding for the grids that Rebuild handles.
    /// </summary>
    Action<int, IStorage>? _onInventory;
    Action<int, IStorage>? _onInventoryDrag;
    DragItemView? _dragItemView;

    public ActionWithItemsView ActionWithItemsView => Part.ActionWithItemsView;
    public IReadOnlyList<UIDragItemCell> MainCells => Part.Inventory.Cells;
    public IReadOnlyList<UIDragItemCell> ExtendCells => Part.ExtendContainer.Cells;
    public IReadOnlyList<UIDragItemCell> RucksackCells => Part.PlayerBackpack.Cells;
    public UISimpleButton ExtendButton => Part.ExtendButton;

    public void SetInventory(IStorage storage) => Part.Inventory.Initialize(storage, withEmptyCells: true);

    public void Refresh() => Part.Inventory.Refresh();

    /// <summary>
    /// An index past the last cell is ignored.
    /// </summary>
    public void SetBlink(bool blink, int index) =>
        Part.Inventory.Cells.ElementAtOrDefault(index)?.SetBlink(blink);

    public void Listen(Action<int, IStorage> onClick, Action<int, IStorage> onDrag, DragItemView dragItemView)
    {
        (_onInventory, _onInventoryDrag, _dragItemView) = (onClick, onDrag, dragItemView);
        // Only the main grid is attached here; the rucksack and extra grids get the handlers at
        // the next RefreshBackpack.
        Part.Inventory.Listen(onClick, onDrag, dragItemView);
    }

    public void ListenExtendButton(Action onExtend) => Part.ExtendButton.Listen(onExtend);

    public void SetBackpack(IStorage? backpack, IStorage? extend) => RefreshBackpack(backpack, extend);

    /// <summary>Rebuilds a grid only when its storage has changed; the rucksack's shows only the usable cells.</summary>
    public void RefreshBackpack(IStorage? backpack, IStorage? extend)
    {
        // With no rucksack worn the area is hidden and its grid keeps the storage it last had.
        Part.RucksackArea.Object.SetActive(backpack is not null);
        if (backpack is not null)
            Rebuild(Part.PlayerBackpack, backpack, withEmptyCells: false);
        if (extend is not null)
        {
            Rebuild(Part.ExtendContainer, extend, withEmptyCells: true);
            Part.ExtendContainer.SetCellsDown();
        }
    }

    /// <param name="sizeExtend">The extra cells owned.</param>
    /// <param name="extendMax">How many there can be.</param>
    public void ShowExtend(IStorage? backpack, int sizeExtend, int extendMax)
    {
        _blockedLine[0].SetActive(sizeExtend == 0);
        _blockedLine[1].SetActive(backpack is null);
        // With no rucksack both captions show, with "StartBackpack" only the second, and with any
        // other neither.
        _blockedLine[2].SetActive(backpack is null || backpack.Uid == "StartBackpack");
        // Owning 5 of 5 hides the button, and the method returns before looking for a place for
        // it.
        var canBuy = sizeExtend < extendMax;
        Part.ExtendButton.Object.SetActive(canBuy);
        if (!canBuy)
            return;
        // Cells count from 0, so the index equal to the number owned is the first cell not owned:
        // with 3 owned, the button goes on cell 3. If the grid has no such cell, or it is
        // inactive, the button goes back to the first cell of the locked row.
        var place = Part.ExtendContainer.Cells.ElementAtOrDefault(sizeExtend)
            is { Object.IsActiveSelf: true } locked
            ? locked.Transform
            : Part.ExtendButtonPlace;
        Part.ExtendButton.Transform.SetParent(place, keepWorldPose: false);
        // Zeroed after the move so that no offset from the former parent remains.
        Part.ExtendButton.Transform.LocalPosition = Vector3.Zero;
    }

    public void ShowMain(bool visible)
    {
        Part.MainArea.Object.SetActive(visible);
        Part.ExtendArea.Object.SetActive(visible);
    }

    protected override void OnHide()
    {
        // The controller listens again on every show, so handlers left here would stay attached to
        // a hidden panel.
        Part.Inventory.Unlisten();
        Part.PlayerBackpack.Unlisten();
        Part.ExtendContainer.Unlisten();
        Part.ExtendButton.Unlisten();
    }

    void Rebuild(UIDragContainerDisplay grid, IStorage storage, bool withEmptyCells)
    {
        // The same storage keeps its cells and is only redrawn; a different one has to be bound
        // first.
        if (grid.Storage == storage)
            grid.Refresh();
        else
        {
            grid.Initialize(storage, withEmptyCells);
            grid.Refresh();
        }
        // Done in both cases, because OnHide detaches the grids even when their storage stays the
        // same.
        grid.Listen(_onInventory, _onInventoryDrag, _dragItemView);
    }
}
