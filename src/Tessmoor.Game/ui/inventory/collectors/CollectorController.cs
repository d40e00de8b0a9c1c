using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Collectors;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Stations;
using Kind = Tessmoor.Game.Items.Panels.WindowNames;

namespace Tessmoor.Game.Ui.Inventory.Collectors;

/// <summary>
/// The collector opened last, above the backpack. Its cells are the server's, as it last told them: the player takes
/// from them and puts nothing in. Beneath them stand the time to the next catch, or that it is full, what it holds of
/// its room, and the next step of room with its price, which the server charges.
/// </summary>
public sealed class CollectorController(
    DragItemView dragItemView,
    IBackpackSync fresher,
    InvSyncResolver sync,
    InventoryController inventoryManager,
    SelectionManager selection,
    StationManager stationManager,
    TransferBetweenStorage transferBetweenStorage,
    ICollectorManager collectors,
    ExtraSettings settings,
    ILocalizationProvider texts,
    SignalBus signals
) : UiController<CollectorView>, ILateTickable
{
    IStorage? _storage;
    string _uid = "";

    /// <summary>The seconds to the next catch, what it holds and its room, as last shown.</summary>
    (long Left, int Holds, int Room)? _shown;

    IDisposable? _refreshes;

    /// <summary>Things were moved that the server has not been told of yet.</summary>
    bool _untold;

    /// <summary>More room was asked for while the server was being told of a move.</summary>
    bool _isRaiseWanted;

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
        LocalizationEvent.OnLanguageChanged += Retell;
        Refresh();
        selection.Refresh();
    }

    void Retell(ILocalizationProvider _) => Show(State());

    protected override void OnHide()
    {
        _refreshes?.Dispose();
        _refreshes = null;
        (_untold, _isRaiseWanted) = (false, false);
        LocalizationEvent.OnLanguageChanged -= Retell;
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
        // One move is told at a time; those made meanwhile go with the next.
        if (_isRaiseWanted && !sync.IsPending)
        {
            (_isRaiseWanted, _untold) = (false, false);
            Tell(Raise);
        }
        else if (_untold && !sync.IsPending)
        {
            _untold = false;
            Tell();
        }
        var now = State();
        if (now != _shown)
            Show(now);
    }

    public void Refresh()
    {
        if (_storage is null)
            return;
        View.Refresh();
        Show(State());
    }

    /// <summary>The first step of the settings that gives more room than the collector has, if any is left.</summary>
    public SizeCost? NextStep(int room) =>
        settings.CollectorCountCost.FirstOrDefault(step => step.Size > room);

    (long Left, int Holds, int Room) State() =>
        (
            collectors.GetRemainingTimeToNext(_uid),
            collectors.GetQuantityItemsInCollector(_uid),
            collectors.GetSizeCollector(_uid)
        );

    void Show((long Left, int Holds, int Room) state)
    {
        _shown = state;
        var (left, holds, room) = state;
        View.SetNext(
            holds >= room
                ? texts.Find("Collector.Full")
                : string.Format(texts.Find("Collector.Next"), TimeUtil.GetHMS((int)Math.Max(left, 0)))
        );
        View.SetHolds(string.Format(texts.Find("Collector.Holds"), holds, room));
        View.SetRaise(
            NextStep(room) is { } step ? (step.Size, step.Cost) : null,
            texts.Find("Collector.MoreRoom")
        );
        View.SetTakeAll(
            _storage is { } storage && Array.Exists(storage.Cells, cell => cell.Thing is not null)
        );
    }

    public void OnTakeAll()
    {
        if (_storage is null)
            return;
        transferBetweenStorage.Transfer(_storage, inventoryManager.Inventory);
        Refresh();
        inventoryManager.Refresh();
        _untold = true;
    }

    void OnMoved()
    {
        Refresh();
        _untold = true;
    }

    /// <summary>
    /// Tells the server what was moved, and takes the cells as they are then for what it holds: its word on the cells,
    /// after a catch or more room, stands for them, and would put back what was taken and not yet told.
    /// </summary>
    void Tell(Action? then = null) =>
        fresher.RefreshCurrentInventory(() =>
        {
            signals.Fire(new SignalRefreshInventoryNow(Kind.Collector, OpenCloseEnum.Open));
            then?.Invoke();
        });

    /// <summary>Asks the server for the next step once what was moved is told; a refusal while a step is left is the purse's.</summary>
    public void OnRaise()
    {
        if (_storage is not null && NextStep(collectors.GetSizeCollector(_uid)) is not null)
            _isRaiseWanted = true;
    }

    void Raise() =>
        collectors.Upgrade(
            NetworkCollectorRefreshEntity.WireUidOf(_uid),
            isDone =>
            {
                if (!isDone)
                    signals.Fire(new SignalOpenAlertAttentionWindow(ShopController.NotEnoughAlert));
            }
        );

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
