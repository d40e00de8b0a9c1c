using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Items;

namespace Tessmoor.Game.Ui.Inventory.Chests;

/// <summary>
/// The chest opened last, above the backpack. Its storage always has as many cells as the largest chest; those that
/// this chest lacks are blocked and shown locked, and take nothing.
/// </summary>
public sealed class ChestController(
    ContainersFactory containersFactory,
    DragItemView dragItemView,
    InventoryController inventoryManager,
    SelectionManager selection,
    ExtendableBackpackSettings settings,
    StationManager stationManager,
    TransferBetweenStorage transferBetweenStorage
) : UiController<ChestView>
{
    /// <summary>The storage model whose last level is the size of every chest's storage.</summary>
    public const string Model = "Chest";

    /// <summary>What the extension line adds to the panel's height.</summary>
    const int LineSize = 180;

    IStorage? _storage;

    /// <summary>The chest shown, or none while hidden.</summary>
    public IStorage? Storage => _storage;

    int MaxSize => settings.MaxSize(Model);

    protected override void OnShow()
    {
        stationManager.OpenPrevChest();
        if (stationManager.Current?.StorageInput is not { } storage)
        {
            Log.Error($"[{nameof(ChestController)}] No chest is open");
            return;
        }
        _storage = storage;
        AddEmptyCellsToStorageIfNeed();
        View.SetInventory(storage);
        selection.Register(storage);
        selection.Listen(Refresh);
        selection.PutFilter(PutFilter);
        View.Listen(OnInventoryClick, OnInventoryDrag, dragItemView, OnPut, OnGet);
        RefreshNext();
        Refresh();
        selection.Refresh();
    }

    protected override void OnHide()
    {
        if (_storage is null)
            return;
        selection.Unregister(_storage);
        selection.PutUnfilter(PutFilter);
        selection.Unlisten(Refresh);
        _storage = null;
    }

    public void Refresh()
    {
        if (_storage is null)
            return;
        View.Refresh();
        View.RefreshButtons(get: !IsStorageEmpty(_storage), put: !IsStorageEmpty(inventoryManager.Inventory));
    }

    /// <summary>Offers the line only while the chest has locked cells; no purchase is offered here.</summary>
    public void RefreshNext()
    {
        if (_storage is null)
            return;
        if (GetUnblocked(_storage) >= MaxSize)
        {
            View.SetButtonVisible(buy: false, videoBuy: false, LineSize);
            return;
        }
        View.SetButtonVisible(buy: false, videoBuy: true, LineSize);
        View.Refresh(_storage, 0);
    }

    /// <summary>Grows a smaller chest to the largest size, the new cells blocked. They stay blocked.</summary>
    public void AddEmptyCellsToStorageIfNeed()
    {
        if (_storage is null || _storage.Length >= MaxSize)
            return;
        var size = _storage.Length;
        containersFactory.ResizeStorage(_storage.Uid, MaxSize);
        foreach (var cell in _storage.Cells.Skip(size))
            cell.IsBlocked = true;
    }

    public static int GetUnblocked(IStorage storage) => storage.Cells.Count(cell => !cell.IsBlocked);

    public static bool IsStorageEmpty(IStorage storage) =>
        Array.TrueForAll(storage.Cells, cell => cell.Thing is null);

    public void OnPut() => Move(inventoryManager.Inventory, _storage);

    public void OnGet() => Move(_storage, inventoryManager.Inventory);

    public void OnInventoryClick(int index, IStorage storage) => selection.OnClick(index, storage);

    public void OnInventoryDrag(int index, IStorage storage) => selection.OnDrag(index, storage);

    /// <summary>Nothing goes into a blocked cell, or past the end of a storage.</summary>
    public static bool PutFilter(PutFilterData drop) =>
        drop.ContainerFrom?.Storage is not null
        && drop.ContainerTo?.Storage is { } target
        && drop.IndexTo < target.Length
        && !target.Cells[drop.IndexTo].IsBlocked;

    void Move(IStorage? from, IStorage? to)
    {
        if (from is null || to is null)
            return;
        transferBetweenStorage.Transfer(from, to);
        Refresh();
        inventoryManager.Refresh();
    }
}
