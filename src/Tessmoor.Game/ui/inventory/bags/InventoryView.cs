/*
 * Shows up to three storages in grids and passes clicks and drags on to the handlers given to
 * Listen. Listen binds the main grid at once and keeps the handlers, which Rebuild then gives to
 * the other two grids; it therefore has to come before SetBackpack or RefreshBackpack. ShowExtend
 * runs on the extra grid's cells, so it belongs after that grid is filled. OnHide unbinds
 * everything, and a new showing has to bind again.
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
    UIDragContainerDisplay _inventory = null!;
    UIDragContainerDisplay _playerBackpack = null!;
    UIDragContainerDisplay _extendContainer = null!;
    UISimpleButton _extendButton = null!;
    RectTransform _extendButtonPlace = null!;
    Element _mainArea = null!;
    Element _extendArea = null!;
    Element _rucksackArea = null!;

    /// <summary>Shown while no extra cell is owned, while no rucksack is worn, and while the smallest one is.</summary>
    SceneObject[] _blockedLine = [];

    /// <summary>
    /// Kept for Rebuild, which binds the rucksack's and the extra cells' grids later than the main
    /// one.
    /// </summary>
    Action<int, IStorage>? _onInventory;
    Action<int, IStorage>? _onInventoryDrag;
    DragItemView? _dragItemView;

    public ActionWithItemsView ActionWithItemsView { get; private set; } = null!;
    public IReadOnlyList<UIDragItemCell> MainCells => _inventory.Cells;
    public IReadOnlyList<UIDragItemCell> ExtendCells => _extendContainer.Cells;
    public IReadOnlyList<UIDragItemCell> RucksackCells => _playerBackpack.Cells;
    public UISimpleButton ExtendButton => _extendButton;

    public void SetInventory(IStorage storage) => _inventory.Initialize(storage, withEmptyCells: true);

    public void Refresh() => _inventory.Refresh();

    /// <summary>
    /// An index outside the grid does nothing.
    /// </summary>
    public void SetBlink(bool blink, int index) =>
        _inventory.Cells.ElementAtOrDefault(index)?.SetBlink(blink);

    public void Listen(Action<int, IStorage> onClick, Action<int, IStorage> onDrag, DragItemView dragItemView)
    {
        (_onInventory, _onInventoryDrag, _dragItemView) = (onClick, onDrag, dragItemView);
        _inventory.Listen(onClick, onDrag, dragItemView);
    }

    public void ListenExtendButton(Action onExtend) => _extendButton.Listen(onExtend);

    public void SetBackpack(IStorage? backpack, IStorage? extend) => RefreshBackpack(backpack, extend);

    /// <summary>Rebuilds a grid only when its storage has changed; the rucksack's shows only the usable cells.</summary>
    public void RefreshBackpack(IStorage? backpack, IStorage? extend)
    {
        // Without a rucksack its whole area is hidden and its grid is left as it was; without an
        // extra storage that grid is likewise untouched.
        _rucksackArea.Object.SetActive(backpack is not null);
        if (backpack is not null)
            Rebuild(_playerBackpack, backpack, withEmptyCells: false);
        if (extend is not null)
        {
            Rebuild(_extendContainer, extend, withEmptyCells: true);
            _extendContainer.SetCellsDown();
        }
    }

    /// <param name="sizeExtend">The extra cells owned.</param>
    /// <param name="extendMax">How many there can be.</param>
    public void ShowExtend(IStorage? backpack, int sizeExtend, int extendMax)
    {
        _blockedLine[0].SetActive(sizeExtend == 0);
        _blockedLine[1].SetActive(backpack is null);
        // Shows for no rucksack as well as for the smallest, so with none worn both captions
        // appear.
        _blockedLine[2].SetActive(backpack is null || backpack.Uid == "StartBackpack");
        // With 3 owned of 10 the button shows; at 10 of 10 it is hidden and its place no longer
        // matters.
        var canBuy = sizeExtend < extendMax;
        _extendButton.Object.SetActive(canBuy);
        if (!canBuy)
            return;
        // Owned cells come first, so index sizeExtend is the first one not owned: with 3 owned,
        // the fourth cell. The button sits on that cell if it exists and is active, and otherwise
        // in its own place beside the grid.
        var place = _extendContainer.Cells.ElementAtOrDefault(sizeExtend)
            is { Object.IsActiveSelf: true } locked
            ? locked.Transform
            : _extendButtonPlace;
        // The button takes its new parent's scale and rotation, and the zeroed position then sets
        // it at that parent's origin rather than at its old offset.
        _extendButton.Transform.SetParent(place, keepWorldPose: false);
        _extendButton.Transform.LocalPosition = Vector3.Zero;
    }

    public void ShowMain(bool visible)
    {
        _mainArea.Object.SetActive(visible);
        _extendArea.Object.SetActive(visible);
    }

    /// <summary>
    /// The stored handlers survive this, but the main grid and the extend button are bound only by
    /// Listen and ListenExtendButton, so both are needed again after hiding.
    /// </summary>
    protected override void OnHide()
    {
        _inventory.Unlisten();
        _playerBackpack.Unlisten();
        _extendContainer.Unlisten();
        _extendButton.Unlisten();
    }

    void Rebuild(UIDragContainerDisplay grid, IStorage storage, bool withEmptyCells)
    {
        // The same storage object keeps its cells and only has their contents refreshed; another
        // one has the grid initialized anew.
        if (grid.Storage == storage)
            grid.Refresh();
        else
        {
            grid.Initialize(storage, withEmptyCells);
            grid.Refresh();
        }
        // Bound on both paths, since OnHide may have unbound a grid whose storage is still the
        // same.
        grid.Listen(_onInventory, _onInventoryDrag, _dragItemView);
    }
}
