/*
 * Turns the server's slot lists into StationUpgradableData and hands them to the callback given to
 * the latest Refresh. Refresh stores the station and callback and asks for a list;
 * ReturnStationUpgRefreshListener receives it and calls NetworkRefresh, which converts it and
 * invokes the callback, as it also does for lists nobody asked for. Crafting and collecting go
 * through resolvers with replies of their own and leave this state alone.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Production;

/// <summary>
/// The production slots of a room's stations, which the server runs. Its slot lists become the window's countdowns
/// on the local clock.
/// </summary>
public sealed class NetworkStationUpgradableManager : IStationUpgradable, IDisposable
{
    const double RefreshSeconds = 10;

    readonly IServerTimeService _serverTime;
    readonly ITimeProvider _timeProvider;
    readonly SlotNetworkStationResolver _slotResolver;
    readonly CraftNetworkStationResolver _craftResolver;
    readonly IGameServerClient _client;
    readonly ProductionSpeedUpController _speedUp;
    readonly AddCellStation _addCell;
    readonly SignalBus _signals;
    readonly SerialDisposable _refreshTimeout = new();
    readonly IDisposable _limit;
    StationInstance? _currentStation;
    /// <summary>
    /// Filled only by a list that arrives before the first Refresh, because _currentStation is
    /// never set back to null; later lists go straight to _onRefresh.
    /// </summary>
    StationUpgradableData? _lastRefreshData;
    Action<StationUpgradableData>? _onRefresh;
    long _speedUpLimitTick;

    public NetworkStationUpgradableManager(
        IServerTimeService serverTime,
        ITimeProvider timeProvider,
        SlotNetworkStationResolver slotResolver,
        CraftNetworkStationResolver craftResolver,
        IGameServerClient client,
        ProductionSpeedUpController speedUp,
        AddCellStation addCell,
        SpeedUpTimeLimitKeeper limit,
        SignalBus signals
    )
    {
        (_serverTime, _timeProvider, _slotResolver, _craftResolver) = (
            serverTime,
            timeProvider,
            slotResolver,
            craftResolver
        );
        (_client, _speedUp, _addCell, _signals) = (client, speedUp, addCell, signals);
        // Keeps _speedUpLimitTick in step with the keeper's value, in ticks, for Convert to read;
        // the subscription lasts until Dispose.
        _limit = limit.SpeedUpTimeLimitTick.Subscribe(tick => _speedUpLimitTick = tick);
    }

    /// <summary>
    /// Covers the screen until the slots arrive, but for no more than ten seconds: a server that does not answer is
    /// reported, and the player can leave the window.
    /// </summary>
    public void Refresh(StationInstance station, Action<StationUpgradableData> onRefresh)
    {
        _signals.Fire<SignalCloseWaitingWindow>();
        (_currentStation, _onRefresh) = (station, onRefresh);
        // A list that came early for this station answers the request at once and is used up, so
        // the next Refresh asks the server.
        if (_lastRefreshData is { } kept && kept.StationUid == station.Uid)
        {
            (_lastRefreshData, _refreshTimeout.Disposable) = (null, null);
            onRefresh(kept);
            return;
        }

        _signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        // Assigning a new timer disposes the one before, so repeated calls leave a single timeout
        // running. It is set before the request goes out, so that a reply always finds it there to
        // cancel.
        _refreshTimeout.Disposable = After.RealSeconds(RefreshSeconds).Subscribe(_ => OnRefreshTimeout());
        _client.Send(ECommandType.SendStationUpgRefresh, new UidEntity(station.Uid));
    }

    public void AddSlot(StationInstance station, int slot, Action? onBuy) =>
        _addCell.OnAddCellRequest(new SlotSendData(station.Uid, (byte)slot), station.Name);

    public void Craft(
        StationInstance station,
        StationRecipeVo recipe,
        Ingredient[] ingredients,
        Action<int, ResultType> onResult
    ) =>
        _craftResolver.StartResolve(
            new CraftSendData { Uid = station.Uid, Recipe = recipe.Uid },
            (reply, _) =>
            {
                // Without a reply there is no slot number to report, so onResult is not called.
                if (reply is not null)
                    onResult(reply.Slot, reply.GetResult());
            },
            showWaitingWindow: true
        );

    /// <summary>
    /// The callback gets the slot that was asked for, not one read from the reply; a reply without
    /// data is passed on as ResultType.NoAct.
    /// </summary>
    public void GetReadyItem(StationInstance station, int slot, Action<int, ResultType> onGet) =>
        _slotResolver.StartResolve(
            new SlotSendData(station.Uid, (byte)slot),
            (reply, _) => onGet(slot, reply?.GetResult() ?? ResultType.NoAct),
            showWaitingWindow: true
        );

    public void SpeedUp(StationInstance station, int slot, Action<int, int, ResultType>? onSpeedUp) =>
        _speedUp.SpeedUp(station, slot);

    /// <summary>A list of slots that the server sent, asked for or not.</summary>
    public void NetworkRefresh(NetworkStationUpgRefreshEntity entity)
    {
        // Stops the timer, which would otherwise report the server as silent although it has
        // answered.
        _refreshTimeout.Disposable = null;
        _signals.Fire<SignalCloseWaitingWindow>();
        var data = Convert(entity);
        if (_currentStation is null)
        {
            _lastRefreshData = data;
            return;
        }

        if (string.IsNullOrEmpty(entity.Uid))
            Log.Error($"[{nameof(NetworkStationUpgradableManager)}] NetworkRefresh with null uid station!");
        else if (entity.Uid != _currentStation.Uid)
            Log.Error(
                $"[{nameof(NetworkStationUpgradableManager)}] NetworkRefresh current=`{_currentStation.Uid}` but data.Uid=`{entity.Uid}`"
            );
        _onRefresh?.Invoke(data);
    }

    public void Dispose()
    {
        _refreshTimeout.Dispose();
        _limit.Dispose();
    }

    StationUpgradableData Convert(NetworkStationUpgRefreshEntity entity)
    {
        var data = new StationUpgradableData { StationUid = entity.Uid };
        foreach (var slot in entity.List)
        {
            // Start and length add up to the end on the local clock: an end at tick 900, seen at
            // tick 600, gives (600, 300). An EndTime of 0 gives (0, 0), and an end already past
            // gives a negative length.
            var (timestamp, duration) =
                slot.EndTime != 0
                    ? (
                        _timeProvider.GetTicks(),
                        _serverTime.ConvertToClientTimeTick(slot.EndTime) - _timeProvider.GetTicks()
                    )
                    : (0L, 0L);
            var state = slot.GetState();
            // The comparison is strict: with a limit of 30 seconds, 20 seconds left locks the slot
            // and exactly 30 does not. A limit of 0 locks only work whose end has passed.
            if (state is EStationUpgCellState.Build && duration < _speedUpLimitTick)
                state = EStationUpgCellState.LockSpeedUp;

            // The four lists grow together, so one index means the same slot in each; that is why
            // a slot without work adds a null recipe instead of being skipped.
            data.CellConditions.Add(state);
            data.Timestamps.Add(timestamp);
            data.Durations.Add(duration);
            data.Recipes.Add(
                state
                    is EStationUpgCellState.Build
                        or EStationUpgCellState.Ready
                        or EStationUpgCellState.LockSpeedUp
                    ? slot.Recipe
                    : null
            );
        }
        return data;
    }

    /// <summary>
    /// The station and callback stay set, so a list that comes after the timeout is still
    /// delivered.
    /// </summary>
    void OnRefreshTimeout()
    {
        _signals.Fire<SignalCloseWaitingWindow>();
        _signals.Fire(new SignalServerNotResponse(nameof(NetworkStationUpgradableManager)));
    }
}

/// <summary>Hears the slots of the station the player has open.</summary>
public sealed class ReturnStationUpgRefreshListener(
    IGameServerClient client,
    NetworkStationUpgradableManager manager,
    SignalBus signals
) : ASfMessageListener<NetworkStationUpgRefreshEntity>(client, ECommandType.ReturnStationUpgRefresh)
{
    protected override void On(NetworkStationUpgRefreshEntity message)
    {
        signals.Fire(new SignalRefreshStation(ECommandType.ReturnStationUpgRefresh));
        manager.NetworkRefresh(message);
    }
}
