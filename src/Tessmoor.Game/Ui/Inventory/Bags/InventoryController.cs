/*
 * Keeps the backpack panel in step with the player's storages and passes clicks and drags on to
 * the selection. Initialize fills the grids and subscribes to tab changes until Dispose, while
 * OnShow and OnHide attach and detach what one showing needs. Refresh is the common path: the
 * selection, the tabs and the chest and collector controllers call it to redraw the grids and
 * register the storages again.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Ui.Inventory.Actions;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Items;

namespace Tessmoor.Game.Ui.Inventory.Bags;

/// <summary>The player's backpack: its ten cells, the extra cells, and the worn rucksack's cells.</summary>
public sealed class InventoryController(
    ActionWithItemsManager actions,
    AddInventory addInventory,
    DragItemView dragItemView,
    IGameModeService gameMode,
    SignalBus signals,
    PlayerBackpacksManager backpacks,
    SelectionManager selection,
    ExtendableBackpackSettings settings,
    ExtraCellOffer extraCells
) : UiController<InventoryView>, IInitializable, IDisposable
{
    readonly CompositeDisposable _subscriptions = [];
    IDisposable? _consumes;
    /// <summary>
    /// True between OnShow and OnHide, so that hiding a panel that was not shown detaches nothing.
    /// </summary>
    bool _isListen;
    /// <summary>
    /// The status Blink was last asked for, or empty for none; it is kept so that a drag can mark
    /// the cells again.
    /// </summary>
    string _statusUid = "";

    /// <summary>The storage of the worn rucksack.</summary>
    public IStorage? Backpack => backpacks.SelectedBackpack;

    /// <summary>All of the player's backpack storages as one.</summary>
    public IStorage Inventory => backpacks.GetLargeBackpack().Storage;

    IStorage Main => backpacks.GetBackpack();

    public void Initialize()
    {
        View.SetInventory(Main);
        ShowExtend();
        View.SetBackpack(Backpack, backpacks.Extend);
        signals.Subscribe<SignalInventoryTabChange>(tab => OnTabChange(tab.Item1)).AddTo(_subscriptions);
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        _consumes?.Dispose();
    }

    protected override void OnShow()
    {
        selection.Register(Main);
        selection.Listen(Refresh);
        View.Listen(OnInventoryClick, OnInventoryDrag, dragItemView);
        View.ListenExtendButton(extraCells.Ask);
        _consumes = signals.Subscribe<SignalConsume>(_ => ResetBlink());
        View.SetInventory(Main);
        // Besides redrawing, this registers the rucksack, extra and added storages, which the
        // lines above leave out.
        Refresh();
        selection.Deselect();
        // Attaching runs a step at once, so it comes after Deselect; otherwise the buttons would
        // first be set from the earlier selection.
        actions.AttachView(View.ActionWithItemsView);
        _isListen = true;
    }

    protected override void OnHide()
    {
        if (!_isListen)
            return;
        selection.Unlisten(Refresh);
        selection.Unregister(Main);
        _consumes?.Dispose();
        actions.DetachView(View.ActionWithItemsView);
        _isListen = false;
    }

    public void Refresh()
    {
        View.Refresh();
        View.RefreshBackpack(Backpack, backpacks.Extend);
        ShowExtend();
        // A missing rucksack or extra storage is dropped by OfType, and the added storages count
        // only from level 1 up.
        IStorage[] others =
        [
            .. new[] { Backpack, backpacks.Extend }.OfType<IStorage>(),
            .. addInventory.CurrentLevel > 0 ? addInventory.GetEnabledStorages() : [],
        ];
        foreach (var storage in others)
        {
            // Refresh runs many times in one showing, so each storage is taken out before it is
            // put in again, lest it be registered twice.
            selection.Unregister(storage);
            selection.Register(storage);
        }
    }

    public void ShowExtend()
    {
        // Outside the classic mode the view gets 0 of 0: it hides the extend button, since 0 < 0
        // is false, and still shows the locked row, since the size is 0.
        var (size, max) = gameMode.IsClassic ? (backpacks.SizeExtend, settings.ExtendStorageMaxSize) : (0, 0);
        View.ShowExtend(Backpack, size, max);
    }

    public void ResetAvailable() => Array.ForEach(Main.Cells, cell => cell.SetAvailable(true));

    /// <summary>Marks the food, or the water, of the main backpack.</summary>
    public void Blink(string statusUid)
    {
        if (statusUid == "")
            return;
        _statusUid = statusUid;
        ThingClass? wanted = statusUid switch
        {
            "Hunger" => ThingClass.Food,
            "Thirst" => ThingClass.Water,
            _ => null,
        };
        if (wanted is null)
            return;
        // Each cell is set, matching or not, which also clears marks left by another status. An
        // empty cell has no kind and so is unmarked.
        foreach (var (index, cell) in Main.Cells.Index())
            View.SetBlink(cell.Thing?.Kind == wanted, index);
    }

    public void ResetBlink()
    {
        if (_statusUid == "")
            return;
        for (var index = 0; index < Main.Length; index++)
            View.SetBlink(false, index);
        _statusUid = "";
    }

    public void OnInventoryClick(int index, IStorage storage) => selection.OnClick(index, storage);

    public void OnInventoryDrag(int index, IStorage storage)
    {
        selection.OnDrag(index, storage);
        // The drag may have moved items to other cells, so the marks are worked out again; with no
        // status kept, Blink returns at once.
        Blink(_statusUid);
    }

    public void OnTabChange(int index)
    {
        View.ShowMain(index == 0);
        Refresh();
    }
}
