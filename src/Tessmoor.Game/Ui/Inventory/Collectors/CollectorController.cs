using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Collectors;
using Tessmoor.Shared.Stations;
using Kind = Tessmoor.Game.Items.Panels.WindowNames;

namespace Tessmoor.Game.Ui.Inventory.Collectors;

/// <summary>
/// The collector opened last, above the backpack. Its cells are the server's, as it last told them: the player takes
/// from them and puts nothing in. Beneath them stand the time to the next catch, or that it is full, what it holds of
/// its room, and the next step of room with its price, which the server charges. The collector manager tells the
/// server what was taken and asks for the room.
/// </summary>
public sealed class CollectorController(
    DragItemView dragItemView,
    InventoryController inventoryManager,
    SelectionManager selection,
    StationManager stationManager,
    ICollectorManager collectors,
    SignalBus signals
) : UiController<CollectorView>, ILateTickable
{
    IStorage? _storage;
    string _uid = "";

    /// <summary>The seconds to the next catch, what it holds and its room, as last shown.</summary>
    (long Left, int Holds, int Room)? _shown;

    IDisposable? _refreshes;

    /// <summary>The collector shown, or none while hidden.</summary>
    public IStorage? Storage => _storage;

    protected override void OnShow()
    {
        if (
            stationManager.Current
            is not { Kind: StationKinds.Collector, StorageOutput: { } storage } collector
        )
        {
            Log.Error($"[{nameof(CollectorController)}] No collector is open");
            return;
        }
        (_storage, _uid, _shown) = (storage, collector.Uid, null);
        View.SetTitle($"{collector.Name}.Name");
        View.SetInventory(storage);
        selection.Register(storage);
        selection.Listen(OnMoved);
        selection.PutFilter(PutFilter);
        View.Listen(OnInventoryClick, OnInventoryDrag, dragItemView, OnTakeAll, OnRaise);
        // The server's word on the cells comes after the opening, and again after every change of room.
        _refreshes = signals.Subscribe<SignalRefreshInventoryNow>(refresh =>
        {
            if (refresh.Item1 is Kind.Collector)
                Refresh();
        });
        Refresh();
        selection.Refresh();
    }

    protected override void OnHide()
    {
        _refreshes?.Dispose();
        _refreshes = null;
        if (_storage is null)
            return;
        selection.Unregister(_storage);
        selection.PutUnfilter(PutFilter);
        selection.Unlisten(OnMoved);
        _storage = null;
    }

    public void LateTick()
    {
        if (!IsActive || _storage is null)
            return;
        if (State() != _shown)
            Show();
    }

    public void Refresh()
    {
        if (_storage is null)
            return;
        View.Refresh();
        Show();
    }

    (long Left, int Holds, int Room) State() =>
        (
            collectors.GetRemainingTimeToNext(_uid),
            collectors.GetQuantityItemsInCollector(_uid),
            collectors.GetSizeCollector(_uid)
        );

    void Show()
    {
        var (left, holds, room) = (_shown = State()).Value;
        View.SetNext(secondsLeft: left, isFull: holds >= room);
        View.SetHolds(holds, room);
        View.SetRaise(collectors.NextStep(_uid) is { } step ? (step.Size, step.Cost) : null);
        View.SetTakeAll(
            _storage is { } storage && Array.Exists(storage.Cells, cell => cell.Thing is not null)
        );
    }

    public void OnTakeAll()
    {
        if (_storage is null)
            return;
        collectors.TakeItems(_uid);
        selection.Refresh();
        inventoryManager.Refresh();
    }

    void OnMoved()
    {
        Refresh();
        collectors.Moved(_uid);
    }

    /// <summary>A refusal while a step is left is the purse's.</summary>
    public void OnRaise()
    {
        if (_storage is null)
            return;
        collectors.AskForRoom(
            _uid,
            isDone =>
            {
                if (!isDone)
                    signals.Fire(new SignalOpenAlertAttentionWindow(ShopController.NotEnoughAlert));
            }
        );
    }

    public void OnInventoryClick(int index, IStorage storage) => selection.OnClick(index, storage);

    public void OnInventoryDrag(int index, IStorage storage) => selection.OnDrag(index, storage);

    /// <summary>Nothing goes into a collector: the server fills it.</summary>
    bool PutFilter(PutFilterData drop) =>
        drop.ContainerFrom?.Storage is not null
        && drop.ContainerTo?.Storage is { } target
        && target != _storage
        && drop.IndexTo < target.Length
        && !target.Cells[drop.IndexTo].IsBlocked;
}
