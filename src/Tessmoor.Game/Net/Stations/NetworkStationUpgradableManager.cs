using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Net.Stations;

/// <summary>
/// The production slots of a room's stations, which the server runs. Each of its slot lists becomes the
/// <see cref="StationSlots"/> of the station watched, on the local clock, and is written into that station.
/// A slot at work with less time left than the speed-up limit is listed locked.
/// </summary>
public sealed class NetworkStationUpgradableManager(
    IServerTimeService serverTime,
    ITimeProvider timeProvider,
    SlotNetworkStationResolver slotResolver,
    CraftNetworkStationResolver craftResolver,
    IGameServerClient client,
    ProductionSpeedUpController speedUp,
    AddCellStation addCell,
    SpeedUpTimeLimitKeeper limit,
    SignalBus signals,
    ContainersProxy containers,
    ILargeBackpackSource backpacks
) : IStationUpgradable, IDisposable
{
    readonly SerialDisposable _asking = new();
    StationInstance? _currentStation;
    StationSlots? _kept;
    Action<StationSlots>? _onRefresh;
    bool _isOutrunAsked;

    public StationSlots? Slots { get; private set; }

    /// <summary>
    /// Covers the screen until the slots arrive, but for no more than ten seconds: a server that does not answer is
    /// reported, and the player can leave the window.
    /// </summary>
    public IDisposable Watch(StationInstance station, Action<StationSlots> onRefresh)
    {
        signals.Fire<SignalCloseWaitingWindow>();
        (_currentStation, _onRefresh, _isOutrunAsked) = (station, onRefresh, false);
        var following = Every.Frame.Subscribe(_ => Follow(station));
        if (_kept is { } kept && kept.StationUid == station.Uid)
        {
            (_kept, _asking.Disposable) = (null, null);
            Show(station, kept);
        }
        else
            Ask(station);
        return Disposable.Create(() =>
        {
            following.Dispose();
            if (_onRefresh == onRefresh)
                _onRefresh = null;
        });
    }

    public void AddSlot(StationInstance station, int slot, Action? onBuy) =>
        addCell.OnAddCellRequest(new SlotSendData(station.Uid, (byte)slot), station.Name);

    public void Craft(
        StationInstance station,
        StationRecipeVo recipe,
        Ingredient[] ingredients,
        Action<int, ResultType> onResult
    ) =>
        craftResolver.StartResolve(
            new CraftSendData { Uid = station.Uid, Recipe = recipe.Uid },
            (reply, _) =>
            {
                if (reply is null)
                    return;
                // The server has taken them already, and its count of the backpack comes after this reply.
                if (reply.GetResult() is ResultType.Ok)
                    containers.RemoveItems(
                        ingredients,
                        backpacks.GetLargeBackpack(),
                        $"{station.Name}.{recipe.Uid}"
                    );
                onResult(reply.Slot, reply.GetResult());
            },
            showWaitingWindow: true
        );

    public void GetReadyItem(StationInstance station, int slot, Action<int, ResultType> onGet) =>
        slotResolver.StartResolve(
            new SlotSendData(station.Uid, (byte)slot),
            (reply, _) => onGet(slot, reply?.GetResult() ?? ResultType.NoAct),
            showWaitingWindow: true
        );

    public void SpeedUp(StationInstance station, int slot, Action<int, int, ResultType>? onSpeedUp) =>
        speedUp.SpeedUp(station, slot);

    /// <summary>A list of slots that the server sent, asked for or not. One that comes before any window waits for its station.</summary>
    public void NetworkRefresh(NetworkStationUpgRefreshEntity entity)
    {
        _asking.Disposable = null;
        signals.Fire<SignalCloseWaitingWindow>();
        var slots = Convert(entity);
        if (_currentStation is null)
        {
            _kept = slots;
            return;
        }

        if (string.IsNullOrEmpty(entity.Uid))
            Log.Error($"[{nameof(NetworkStationUpgradableManager)}] NetworkRefresh with null uid station!");
        else if (entity.Uid != _currentStation.Uid)
            Log.Error(
                $"[{nameof(NetworkStationUpgradableManager)}] NetworkRefresh current=`{_currentStation.Uid}` but data.Uid=`{entity.Uid}`"
            );
        Show(_currentStation, slots);
    }

    public void Dispose() => _asking.Dispose();

    void Show(StationInstance station, StationSlots slots)
    {
        (Slots, _isOutrunAsked) = (slots, false);
        slots.WriteTo(station, timeProvider.GetTicks(), limit.SpeedUpTimeLimit);
        _onRefresh?.Invoke(slots);
    }

    /// <summary>The slots' listener shows the answer, as it shows every list; this only waits for it.</summary>
    void Ask(StationInstance station)
    {
        signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        _asking.Disposable = client.Ask(
            StationCommands.ShowSlots,
            new UidEntity(station.Uid),
            _ => { },
            isAwaited: reply => reply is not null,
            Asking.TimeoutSeconds,
            OnRefreshTimeout
        );
    }

    /// <summary>Work that has run out on the local clock is asked about once a list.</summary>
    void Follow(StationInstance station)
    {
        if (
            !_isOutrunAsked
            && _currentStation == station
            && Slots is { } slots
            && slots.StationUid == station.Uid
            && slots.IsOutrunAt(timeProvider.GetTicks())
        )
        {
            _isOutrunAsked = true;
            signals.Fire<SignalCloseWaitingWindow>();
            Ask(station);
        }
    }

    /// <summary>Each slot is counted from now on the local clock, as far as the server's end lies from now.</summary>
    StationSlots Convert(NetworkStationUpgRefreshEntity entity) =>
        new(
            entity.Uid,
            entity.List.ConvertAll(slot =>
                StationSlots.Listed(
                    slot.GetState(),
                    slot.Recipe,
                    slot.EndTime != 0 ? serverTime.ConvertToClientTimeTick(slot.EndTime) : 0,
                    timeProvider.GetTicks(),
                    limit.SpeedUpTimeLimitTick.Value
                )
            )
        );

    void OnRefreshTimeout()
    {
        signals.Fire<SignalCloseWaitingWindow>();
        signals.Fire(new SignalServerNotResponse(nameof(NetworkStationUpgradableManager)));
    }
}

/// <summary>Hears the slots of the station the player has open.</summary>
public sealed class ReturnStationUpgRefreshListener(
    IGameServerClient client,
    NetworkStationUpgradableManager manager,
    SignalBus signals
) : ASfMessageListener<NetworkStationUpgRefreshEntity>(client, StationCommands.Slots)
{
    protected override void On(NetworkStationUpgRefreshEntity message)
    {
        signals.Fire(new SignalRefreshStation(StationCommands.Slots));
        manager.NetworkRefresh(message);
    }
}
