using Tessmoor.Game.App.Session;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Collectors;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Net.Stations;

/// <summary>A collector as the server last described it.</summary>
/// <param name="EndTime">Local ticks of the next delivery.</param>
public sealed record NetworkCollectorManufactureData(string Uid)
{
    public int MaxSize { get; set; }
    public long EndTime { get; set; }
}

/// <summary>
/// In a room the server owns what a collector holds, its capacity and its next delivery; this mirrors them into the
/// collector's output cells. The collector's own commands name it by its wire uid, its station uid without the first
/// character.
/// </summary>
/// <remarks>
/// While its window is open, what the player takes is told to the server at once rather than when the window closes:
/// the server's word on the cells, after a catch or more room, stands for them, and would put back what was taken and
/// not yet told.
/// </remarks>
public sealed class NetworkCollectorManager(
    PlayerBackpacksManager playerBackpacksManager,
    ExtraSettings extraSettings,
    SignalBus signalBus,
    ItemSettingsDatabase items,
    CommandResultNetworkResolver commandResult,
    NetworkCollectorRefreshResolver refresh,
    IServerTimeService serverTime,
    ITimeProvider timeProvider,
    IBackpackSync backpack
) : BaseCollectorManager(playerBackpacksManager, extraSettings, signalBus), ICollectorManager, ILateTickable
{
    /// <summary>A delivery this much overdue means the server has made it, and is asked for.</summary>
    const long OverdueTicks = 2_500_000;

    readonly List<NetworkCollectorManufactureData> _data = [];
    bool _isSendRefresh;
    Action<bool>? _onUpgrade;

    /// <summary>The collector of which things were moved that the server has not been told of yet.</summary>
    string? _untold;

    /// <summary>More room asked for, once what was moved is told.</summary>
    Action? _roomWanted;

    public override void Create(StationInstance instance)
    {
        base.Create(instance);
        if (!_data.Exists(data => data.Uid == instance.Uid))
            _data.Add(new(instance.Uid));
    }

    /// <summary>A refresh pushed by the server, or the answer to one asked for.</summary>
    public void NetworkRefresh(NetworkCollectorRefreshEntity entity) => RefreshData(entity);

    public int GetSizeCollector(string uid) => Data(uid)?.MaxSize ?? 0;

    public bool IsCollectorFull(string uid) => GetQuantityItemsInCollector(uid) >= GetSizeCollector(uid);

    public bool IsCollectorAlmostFull(string uid) => false;

    public long GetRemainingTimeToNext(string uid)
    {
        if (Data(uid) is not { } data)
            return -1;
        var left = data.EndTime - timeProvider.GetTicks();
        if (left < -(OverdueTicks - 1) && !_isSendRefresh)
        {
            _isSendRefresh = true;
            refresh.StartResolve(
                NetworkCollectorRefreshEntity.WireUidOf(uid),
                (reply, received) =>
                {
                    if (received && reply is not null)
                        RefreshData(reply);
                },
                showWaitingWindow: true
            );
        }
        return left < 0 ? 0 : left / TimeSpan.TicksPerSecond;
    }

    public void RestartTimeForFull(string uid) { }

    public void AddIfHaveSize(string stationUid, int count) { }

    public void Upgrade(string uid, Action<bool> onUpgrade)
    {
        _onUpgrade = onUpgrade;
        commandResult.StartResolve(
            StationCommands.CollectorEnlarge,
            new UidEntity(uid),
            (reply, received) =>
            {
                if (received)
                    OnUpgrade(reply);
            }
        );
    }

    public SizeCost? NextStep(string uid) =>
        _extraSettings.CollectorCountCost.FirstOrDefault(step => step.Size > GetSizeCollector(uid));

    public void Moved(string uid) => _untold = uid;

    public void AskForRoom(string uid, Action<bool> onAnswer)
    {
        if (NextStep(uid) is null)
            return;
        _untold = uid;
        _roomWanted = () => Upgrade(NetworkCollectorRefreshEntity.WireUidOf(uid), onAnswer);
    }

    protected override void Taken(string uid) => Moved(uid);

    /// <summary>One report at a time; the moves made meanwhile go with the next.</summary>
    public void LateTick()
    {
        if (_untold is not { } uid)
            return;
        if (Find(uid)?.StorageOutput is not { } output || backpack.Panel != output)
        {
            (_untold, _roomWanted) = (null, null);
            return;
        }
        if (backpack.IsSending)
            return;
        var then = _roomWanted;
        (_untold, _roomWanted) = (null, null);
        // The cells as they are once told are what the collector holds, and the next moves are reckoned from them.
        backpack.RefreshCurrentInventory(() =>
        {
            SignalBus.Fire(new SignalRefreshInventoryNow(WindowNames.Collector, OpenCloseEnum.Open));
            then?.Invoke();
        });
    }

    void OnUpgrade(UidResultEntity reply)
    {
        var isOk = reply.GetResult() is ResultType.Ok;
        if (isOk)
        {
            if (ByWire(reply.Uid)?.FindEntry("UnblockLevel") is { } level)
                level.Value++;
            else
                Log.Error(
                    $"[{nameof(NetworkCollectorManager)}] no UnblockLevel for the collector {reply.Uid}"
                );
        }
        _onUpgrade?.Invoke(isOk);
        if (isOk)
            refresh.StartResolve(
                reply.Uid,
                (data, received) =>
                {
                    if (received && data is not null)
                        RefreshData(data);
                },
                showWaitingWindow: true
            );
    }

    void RefreshData(NetworkCollectorRefreshEntity entity)
    {
        _isSendRefresh = false;
        if (ByWire(entity.Uid) is not { } collector)
            return;

        var cells = collector.StorageOutput?.Cells ?? [];
        for (var i = 0; i < entity.List.Count && i < cells.Length; i++)
        {
            if (entity.List[i] is { Name: not (null or "") } item)
                cells[i].Set(items.Get(item.Name, logError: true), item.Count);
            else
                cells[i].Reset();
        }
        if (Data(collector.Uid) is { } data)
            (data.MaxSize, data.EndTime) = (
                entity.MaxSize,
                serverTime.ConvertToClientTimeTick(entity.EndTime)
            );
        SignalBus.Fire(new SignalRefreshInventoryNow(WindowNames.Collector, OpenCloseEnum.Open));
    }

    NetworkCollectorManufactureData? Data(string uid) => _data.Find(data => data.Uid == uid);

    /// <summary>The collector that the server's wire uid names.</summary>
    StationInstance? ByWire(string wireUid) =>
        _instances.Find(instance => NetworkCollectorRefreshEntity.WireUidOf(instance.Uid) == wireUid);
}
