/*
 * Runs the window of an opened container. OnShow takes the container from the manager, registers
 * its storage with the selection and notes what the large backpack and the container hold; OnHide
 * undoes the registrations and reports what changed. Taking everything goes through TakeAll, which
 * fills free slots on the figure, signals the rest to be added, and ends in AllTaken or NoSpace.
 * Most methods read the container set by OnShow, so they need it to have run first.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Items.Drops.Models;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Inventory.Equipment;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Items;
using DropContainer = Tessmoor.Game.Items.Drops.Models.Container;

namespace Tessmoor.Game.Ui.Inventory.Drops;

/// <summary>What a container of the world holds, to be taken out one by one or all at once.</summary>
public sealed class DropController(
    CheckInventoryForGetItemsAnalytic itemsAnalytic,
    SignalBus signals,
    CheckTakeFromDropContainer checkTake,
    IDropContainerManager containers,
    DragItemView dragItemView,
    PlayerInfoController playerInfo,
    ItemSettingsDatabase items,
    PlayerBackpacksManager backpacks,
    SelectionManager selection
) : UiController<DropView>
{
    /// <summary>
    /// A storage longer than this gets the down and up buttons.
    /// </summary>
    public const int MAX_CELL_ON_SCREEN = 20;
    const string DefaultHeader = "Enemy.PlayerCorpse";
    const string TakeAllKey = "Station.Chest.CollectAll";
    const string DescriptionKey = "Interface.ContainerOpened.Description";

    // The drop opened last: a controller is made before any drop exists and shows only once one is open.
    DropContainer _current = null!;
    /// <summary>
    /// Set by CloseWindow, for taking all as well as for giving away. It stops a second CloseWindow
    /// during the same showing and keeps OnHide from reporting the close to itemsAnalytic.
    /// </summary>
    bool _isCloseByTakeAll;
    bool _isListDowned;
    /// <summary>
    /// Quantity per uid in the large backpack at the last count, the baseline for CheckDifference.
    /// </summary>
    Dictionary<string, int> _startItems = [];

    Storage Storage => _current.ItemsToDrop;

    protected override void OnShow()
    {
        // Comes first because Storage, and with it nearly every later step, reads _current.
        _current = containers.Current;
        View.Set(Storage);
        selection.Register(Storage);
        if (_current.AddDrop is { IsDoubleBottomOpen: true } bottom)
            selection.Register(bottom.ItemsDoubleBottom);
        View.ShowGiveButton(_current.TypeDropContainers is TypeDropContainers.BlackHole);
        Refresh();
        signals.Fire(new SignalStatisticsInc($"player.open.{_current.Uid}"));
        // Both baselines, this one for the backpack and SaveBeginState for the container, are
        // taken on show so that OnHide can compare against them.
        FillStartCells();
        selection.Listen(Refresh);
        selection.Filter(Filter);
        selection.PutFilter(PutFilter);
        CheckEmptyContainerForDisableDoubledButton();
        // A container whose uid is also a known item is titled by that item's name key. "KeyCard"
        // is excepted and gets the default header, like a uid the database does not hold.
        View.SetHeader(
            items.Contains(_current.Uid) && _current.Uid != "KeyCard" ? $"{_current.Uid}.Name" : DefaultHeader
        );
        RefreshDownUpButtons();
        View.Listen(
            OnTakeAll,
            (index, storage) => selection.OnClick(index, storage),
            (index, storage) => selection.OnDrag(index, storage),
            dragItemView,
            OnDownList,
            OnUpList,
            OnGiveAndClose,
            TakeAllKey,
            DescriptionKey
        );
        selection.Deselect();
        signals.Fire(new SignalStatisticsAdd($"window.openContainer.{_current.Uid}.open", 1));
        checkTake.SaveBeginState(_current);
        _isCloseByTakeAll = false;
    }

    protected override void OnHide()
    {
        selection.Unlisten(Refresh);
        selection.Unfilter(Filter);
        selection.PutUnfilter(PutFilter);
        selection.Deselect();
        selection.Unregister(Storage);
        // Registered on show only if the double bottom was open, but unregistered here whether it
        // is open or not.
        if (_current.AddDrop is { } bottom)
            selection.Unregister(bottom.ItemsDoubleBottom);
        CheckDifference();
        if (!_isCloseByTakeAll)
            itemsAnalytic.CloseInventory($"DropContainer.{_current.Uid}");
        checkTake.CheckAfterClose(_current);
        if (IsEmpty(Storage))
        {
            BeforeCloseWindow();
            signals.Fire(new SignalStatisticsAdd($"close.drop.{_current.Uid}", 1));
        }
    }

    public void Refresh()
    {
        CheckEmptyContainerForDisableDoubledButton();
        View.Refresh();
    }

    public void CheckEmptyContainerForDisableDoubledButton()
    {
        // Empty here is what IsEmpty says: blocked cells are not looked at.
        if (IsEmpty(Storage))
            _current.IsDoubled = false;
    }

    public void RefreshDownUpButtons()
    {
        // With 20 cells neither button shows. With 21 the down button shows until OnDownList, then
        // the up button until OnUpList.
        var isLong = Storage.Length > MAX_CELL_ON_SCREEN;
        View.ShowUpDownButtons(isLong && !_isListDowned, isLong && _isListDowned);
    }

    public void OnDownList()
    {
        _isListDowned = true;
        RefreshDownUpButtons();
    }

    public void OnUpList()
    {
        _isListDowned = false;
        RefreshDownUpButtons();
    }

    /// <summary>
    /// An empty or missing selection is refused; the target index and container play no part.
    /// </summary>
    public bool Filter(Cell? selected, int index, CellContainer container) => selected?.Thing is not null;

    /// <summary>
    /// Answers whether a drop may land. Asking has a side effect too: it can switch off IsDoubled,
    /// even when the last check then refuses the drop.
    /// </summary>
    public bool PutFilter(PutFilterData drop)
    {
        var (from, to) = (drop.ContainerFrom.Storage, drop.ContainerTo.Storage);
        // Nothing may be dropped into a dublon chest's own storage, not even from another of its
        // cells.
        if (_current.TypeDropContainers is TypeDropContainers.DublonChest && to.Uid.Contains("DublonChest"))
            return false;
        // Doubling ends when the item comes out of a backpack or "Extra" storage, or when source
        // and target cell are both filled.
        if (
            from.Uid is "Backpack" or "Extra"
            || from.Uid.Contains("Backpack")
            || (from.Cells[drop.IndexFrom].Thing is not null && drop.Cell.Thing is not null)
        )
            _current.IsDoubled = false;
        // The index is tested first, so Cells is not read past its end: a length of 5 lets 0 to 4
        // through.
        return drop.IndexTo < to.Length && !to.Cells[drop.IndexTo].IsBlocked;
    }

    /// <summary>Clothes, tools and a first rucksack go straight to their slots; the rest to the backpack.</summary>
    public void OnTakeAll() => TakeAll(Storage, onEnough: AllTaken);

    /// <summary>
    /// Calls onEnough when everything went, and NoSpace otherwise. The answer may come through the
    /// signal's callbacks or, failing that, from looking at the storage afterwards.
    /// </summary>
    public void TakeAll(IStorage storage, Action<bool> onEnough)
    {
        // Must run before AddItemData is built from the same cells; an item already put on the
        // figure would otherwise be added a second time.
        foreach (var cell in storage.Cells)
            if (cell.Thing is { } item && playerInfo.DistributionItemOnBelt(item, cell.Durability))
                cell.Reset();
        var answered = false;
        signals.Fire(
            new SignalAddItemGroup(
                new AddItemData(storage.Cells)
                {
                    Placement = storage.Name is "" ? $"DropContainer.{_current.Uid}" : storage.Name,
                    OnSpaceEnough = enough =>
                    {
                        answered = true;
                        onEnough(enough);
                    },
                    NoSpace = placed =>
                    {
                        answered = true;
                        NoSpace(placed, storage);
                    },
                }
            )
        );
        // The room's handler moves what fits at once and answers neither way: the container itself tells.
        if (!answered)
        {
            // What fitted has already left the cells, so NoSpace gets an empty list: it takes
            // nothing more out and shows the full notice.
            if (IsEmpty(storage))
                onEnough(true);
            else
                NoSpace(new(), storage);
        }
        selection.Refresh();
        View.Refresh();
    }

    /// <summary>Takes out of the storage what was placed; when nothing was, says the backpack is full.</summary>
    public void NoSpace(ItemsForAdd placed, IStorage storage)
    {
        var removed = false;
        foreach (var item in placed.Items.Where(item => item.Quantity != 0))
        {
            var left = item.Quantity;
            // The placed amount is spread over the cells holding that item. With 5 placed and
            // cells of 3 and 4, the first gives 3 and the second 2, which leaves 2 behind. Once
            // left is 0, further cells lose nothing.
            foreach (var cell in storage.Cells.Where(cell => cell.Thing?.GetUid() == item.Uid))
            {
                var taken = Math.Min(left, cell.Quantity);
                cell.Remove(taken);
                left -= taken;
                removed |= taken > 0;
            }
        }
        selection.Refresh();
        if (!removed)
            View.ShowInventoryFull();
        View.Refresh();
    }

    public void OnGiveAndClose()
    {
        // The items are dropped from the cells without going to the backpack. Each filled cell
        // counts as 1 whatever its quantity, and its uid is read before Reset clears the cell.
        foreach (var cell in Storage.Cells.Where(cell => cell.Thing is not null))
        {
            signals.Fire(new SignalStatisticsAdd($"item.{_current.Uid}.{cell.Thing!.GetUid()}", 1));
            cell.Reset();
        }
        CloseWindow();
    }

    public void CloseWindow()
    {
        if (_isCloseByTakeAll)
            return;
        // Set before the signals go out, so that a nested call returns at once and an OnHide they
        // cause finds the flag up.
        _isCloseByTakeAll = true;
        BeforeCloseWindow();
        signals.BackWindow();
        signals.Fire(new SignalScreenStateChange(ScreenState.None));
    }

    public void BeforeCloseWindow()
    {
        signals.Fire(new SignalStatisticsInc("interface.backpack.exit"));
        signals.Fire(new SignalStatisticsInc($"player.loot.{_current.Uid}"));
        // Sharks and player corpses are removed from the world's containers once looted; other
        // containers stay.
        if (_current.Uid.Contains("Shark") || _current.Uid.Contains("PlayerCorpse"))
            signals.Fire<SignalRemoveDropContainer>();
    }

    public void CheckDifference()
    {
        var now = Totals();
        // The union also catches items found on one side alone. From 3 to 5 reports 2, from 4 to
        // none reports -4, and an unchanged total reports nothing.
        foreach (var uid in now.Keys.Union(_startItems.Keys))
            if (now.GetValueOrDefault(uid) - _startItems.GetValueOrDefault(uid) is not 0 and var difference)
                signals.Fire(new SignalStatisticsAdd($"item.collect.{uid}", difference));
        // The new totals become the baseline, so a repeated call reports just what changed since.
        _startItems = now;
    }

    public void FillStartCells() => _startItems = Totals();

    void AllTaken(bool enough)
    {
        // Looked up before Clear empties the cells. A skin among the items keeps the window open.
        var hasSkin = Array.Exists(Storage.Cells, cell => cell.Thing?.Kind is ThingClass.Skin);
        Storage.Clear(hard: false);
        if (_current.AddDrop is { ItemToOpenCount: not 0 } bottom)
        {
            // With the bottom still shut, the upper storage is cleared and the window stays open
            // for it.
            if (!bottom.IsDoubleBottomOpen)
            {
                Storage.Clear(hard: true);
                selection.Refresh();
                View.Refresh();
                return;
            }
            hasSkin |= Array.Exists(
                bottom.ItemsDoubleBottom.Cells,
                cell => cell.Thing?.Kind is ThingClass.Skin
            );
            // The window closes from the callback, which NoSpace does not call: if the bottom's
            // items do not fit, they stay and so does the window.
            TakeAll(
                bottom.ItemsDoubleBottom,
                _ =>
                {
                    bottom.ItemsDoubleBottom.Clear(hard: true);
                    if (!hasSkin)
                        CloseWindow();
                }
            );
            return;
        }
        if (!hasSkin)
            CloseWindow();
    }

    /// <summary>
    /// Adds up stacks of the same item: cells of 3 and 4 give 7.
    /// </summary>
    Dictionary<string, int> Totals() =>
        new ItemsForAdd(backpacks.GetLargeBackpack().Storage.Cells, withoutSpecial: false)
            .Items.GroupBy(item => item.Uid)
            .ToDictionary(group => group.Key, group => group.Sum(item => item.Quantity));

    /// <summary>
    /// A cell counts as filled only if it is unblocked, has a thing and a quantity above zero.
    /// </summary>
    static bool IsEmpty(IStorage storage) =>
        !Array.Exists(storage.Cells, cell => !cell.IsBlocked && cell.Thing is not null && cell.Quantity > 0);
}
