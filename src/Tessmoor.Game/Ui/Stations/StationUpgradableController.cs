using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>
/// The production half of the station window: the chosen recipe, cooking, the countdown of every slot, taking the
/// product, opening a closed slot and speeding work up. It shows the slots as the server last listed them, counting
/// down on the local clock, and a cook it was granted from that moment for the recipe's time until the server lists
/// the slot again; it asks for everything through the station service.
/// </summary>
public sealed class StationUpgradableController
    : AStationUpgradableController<StationUpgradableView>,
        IInitializable,
        IDisposable
{
    const string RainCatcher = "RainCatcher";

    readonly ILocalizationProvider _localization;
    readonly SignalBus _signals;
    readonly IStationUpgradeManager _upgrades;
    readonly EffectsData _effects;
    readonly ContainersProxy _containersProxy;
    readonly PlayerBackpacksManager _backpacks;
    readonly IGameModeService _gameMode;
    readonly StationManager _stationManager;
    readonly IStationUpgradable _stationUpgradable;
    readonly ITimeProvider _timeProvider;
    readonly SpeedUpTimeLimitKeeper _limit;
    readonly CompositeDisposable _disposables = [];
    readonly SerialDisposable _watch = new();
    readonly List<EStationUpgCellState> _shown = [];
    StationSlots? _slots;
    bool _hasGoneBack;
    bool _isOpening;
    bool _isBackPending;

    public StationUpgradableController(
        ILocalizationProvider localization,
        SignalBus signals,
        IStationUpgradeManager upgrades,
        EffectsData effects,
        ContainersProxy containersProxy,
        PlayerBackpacksManager backpacks,
        IGameModeService gameMode,
        StationManager stationManager,
        IStationUpgradable stationUpgradable,
        ITimeProvider timeProvider,
        SpeedUpTimeLimitKeeper limit
    )
        : base(localization, signals, upgrades)
    {
        _effects = effects;
        (_localization, _signals, _upgrades, _containersProxy, _backpacks) = (
            localization,
            signals,
            upgrades,
            containersProxy,
            backpacks
        );
        (_gameMode, _stationManager, _stationUpgradable, _timeProvider, _limit) = (
            gameMode,
            stationManager,
            stationUpgradable,
            timeProvider,
            limit
        );
    }

    /// <summary>The state in which each slot is shown, in slot order; empty before the first list.</summary>
    public IReadOnlyList<EStationUpgCellState> Shown => _shown;

    public void Initialize() =>
        _signals.Subscribe<SignalStationRecipeSelect>(signal => SetRecipe(signal.Item1)).AddTo(_disposables);

    public void Dispose()
    {
        _watch.Dispose();
        _disposables.Dispose();
    }

    /// <summary>The countdown runs only while the window is shown.</summary>
    public override void Step()
    {
        base.Step();
        if (_isBackPending)
        {
            _isBackPending = false;
            GoBackOnce();
        }
        if (_slots is null)
            return;
        var now = _timeProvider.GetTicks();
        for (var i = 0; i < _shown.Count; i++)
        {
            var state = ShownAt(i, now);
            if (state != _shown[i])
                View.Slots.SetSlot(i, _shown[i] = state);
            switch (state)
            {
                case EStationUpgCellState.Build or EStationUpgCellState.LockSpeedUp:
                    var seconds = (int)_slots[i].SecondsLeft(now);
                    View.Slots.SetTimer(i, seconds);
                    _signals.Fire(new SignalProductionSlotTimer(i, seconds));
                    View.Slots.SetBlink(i, false);
                    break;
                case EStationUpgCellState.Ready:
                    View.Slots.SetBlink(i, true);
                    break;
                default:
                    View.Slots.SetBlink(i, false);
                    break;
            }
        }
    }

    /// <summary>Draws the chosen recipe, or asks for one.</summary>
    public void RefreshPanel()
    {
        if (_instance?.Manufacture is not { } engine)
            return;
        if (engine.Recipe is { } recipe)
            DrawRecipe(recipe);
        else
            View.ShowChooseRecipe();
    }

    /// <summary>The recipe chosen in the list.</summary>
    public void SetRecipe(StationRecipeVo recipe)
    {
        if (_instance?.Manufacture is not { } engine)
            return;
        engine.Recipe = recipe;
        DrawRecipe(recipe);
    }

    protected override void OnShow()
    {
        _isOpening = true;
        try
        {
            Open();
        }
        finally
        {
            _isOpening = false;
        }
    }

    void Open()
    {
        _instance = _stationManager.Current;
        if (_instance is null)
            return;
        View.Listen(
            $"Station.Manufacture.{_instance.Name}",
            onBack: OnBack,
            onCook: OnCook,
            onTake: OnCollect,
            onSpeedUp: OnSpeedUp,
            onFirstBuy: OnAddSlot
        );
        View.ContainerListen(_instance.StorageOutput);
        _watch.Disposable = _stationUpgradable.Watch(_instance, OnRefresh);
        View.EnableUpgrade(_upgrades.IsOn());
        if (_upgrades.IsOn())
            _upgrades.StartGetLevel(_instance, OnRefreshLevel);
        ShowUpgradePanel();
        RefreshPanel();
    }

    protected override void OnHide()
    {
        _watch.Disposable = null;
        _isBackPending = false;
        View.Unlisten();
    }

    /// <summary>The service has written the list into the station already: its products stand in the output cells.</summary>
    void OnRefresh(StationSlots slots)
    {
        (_slots, _hasGoneBack) = (slots, false);
        if (slots.Count != StationVo.MaxSlots)
            Log.Error($"[{nameof(StationUpgradableController)}] RefreshSlots - array length is not correct!");
        _shown.Clear();
        _shown.AddRange(Enumerable.Repeat(EStationUpgCellState.Disable, slots.Count));
        if (_instance is null)
            return;

        View.Refresh(_instance.StorageOutput);
        // The recipe's counts follow the server's, which reach the backpack ahead of these slots.
        RefreshPanel();
        for (var i = 0; i < slots.Count; i++)
        {
            RefreshSlot(i);
            View.Slots.Activate(i, slots[i].State is not EStationUpgCellState.Disable);
        }
        View.Slots.SetCostBuyCells(_gameMode.IsClassic);
    }

    void RefreshSlot(int i)
    {
        if (_slots is null || _instance is null)
            return;

        var now = _timeProvider.GetTicks();
        var state = _shown[i] = ShownAt(i, now: null);
        View.Slots.SetSlot(i, state);
        switch (state)
        {
            case EStationUpgCellState.Close or EStationUpgCellState.Free:
                View.Slots.ResetItem(i);
                break;
            case EStationUpgCellState.Disable:
                break;
            case EStationUpgCellState.Ready when IsGrower:
                GoBackOnce();
                break;
            default:
                var cell = ProductCell(i)!;
                View.Slots.SetItem(
                    i,
                    cell.Thing,
                    cell.Quantity,
                    _localization.Find("Buttons.Take").ToUpperInvariant()
                );
                if (state is not EStationUpgCellState.Ready)
                    View.Slots.SetTimer(i, (int)_slots[i].SecondsLeft(now));
                break;
        }
    }

    bool IsGrower => _instance?.Kind is StationKinds.Grower;

    /// <summary>
    /// As the slots say, but a slot at work or ready whose product the station cannot show is shown free. A grower's
    /// harvest is not shown here at all.
    /// </summary>
    /// <param name="now">The clock by which the countdown has moved the slot on; none for the slot as it was listed.</param>
    EStationUpgCellState ShownAt(int i, long? now)
    {
        var state = now is { } ticks ? _slots!.StateAt(i, ticks, _limit.SpeedUpTimeLimit) : _slots![i].State;
        var isHarvest = state is EStationUpgCellState.Ready && IsGrower;
        return StationSlots.HasWork(state) && ProductCell(i) is null && !isHarvest
            ? EStationUpgCellState.Free
            : state;
    }

    Cell? ProductCell(int i) =>
        _instance?.StorageOutput?.Cells.ElementAtOrDefault(i) is { Thing: not null } cell ? cell : null;

    /// <summary>
    /// A grower's harvest is taken elsewhere, so a ready slot closes the window: at most once a list, and never from
    /// under another window, which it would close instead. A list that comes with the opening waits for the next frame,
    /// when the window is in front.
    /// </summary>
    void GoBackOnce()
    {
        if (_hasGoneBack)
            return;
        if (InFocus)
        {
            _hasGoneBack = true;
            _signals.BackWindow();
        }
        else if (_isOpening)
            _isBackPending = true;
    }

    void DrawRecipe(StationRecipeVo recipe)
    {
        var duration = StationWork.Duration(recipe, _instance?.Upgrades ?? [], _level);
        View.SetRecipe(
            recipe,
            _backpacks.GetLargeBackpack(),
            _effects.GetWindowView(recipe.Result[0].Thing.Uid),
            TimeUtil.GetHMS((int)duration.TotalSeconds)
        );
    }

    void OnBack()
    {
        _signals.Fire<SignalStationRecipeReset>();
        if (!_shown.Any(state => state is EStationUpgCellState.Build or EStationUpgCellState.Ready))
            _signals.Fire(new SignalStatisticsInc("Station.ResetRecipe"));
        _instance?.Manufacture?.Recipe = null;
        View.ShowChooseRecipe();
    }

    void OnCook()
    {
        if (_instance is not { Manufacture.Recipe: { } recipe } station)
            return;
        _stationUpgradable.Craft(
            station,
            recipe,
            recipe.Consume,
            (slot, result) =>
            {
                switch (result)
                {
                    case ResultType.Ok:
                        Cooked(station, recipe, slot);
                        break;
                    case ResultType.NoRes:
                        View.ShowHint("NoRes");
                        break;
                    case ResultType.NoSlot:
                        View.ShowHint("EndSlots");
                        break;
                }
            }
        );
    }

    /// <summary>
    /// The server has taken the ingredients already and pushes its count and the slots after this reply, which set the
    /// backpack and the slots as they are. Until then the slot counts down the recipe from now.
    /// </summary>
    void Cooked(StationInstance station, StationRecipeVo recipe, int slot)
    {
        var product =
            station.Name is RainCatcher && recipe.Consume is [var first, ..] ? first : recipe.Result[0];
        _signals.Fire(new SignalStatisticsInc($"{station.Name}.Cook.{product.Thing.Uid}"));
        _containersProxy.RemoveItems(
            recipe.Consume,
            _backpacks.GetLargeBackpack(),
            $"{station.Name}.{recipe.Uid}"
        );
        if (_slots is not { } slots || slots.StationUid != station.Uid || slot < 0 || slot >= slots.Count)
            return;
        slots.Start(
            station,
            slot,
            recipe,
            _timeProvider.GetTicks(),
            CookTicks(recipe),
            _limit.SpeedUpTimeLimit
        );
        View.Refresh(station.StorageOutput);
        RefreshSlot(slot);
    }

    /// <summary>The recipe's duration at the station's level, counted in single precision and cut to whole ticks.</summary>
    long CookTicks(StationRecipeVo recipe)
    {
        var coef =
            _level <= 0
                ? 1f
                : 1f - StationWork.TimeBonus(_instance?.Upgrades ?? [], _level, recipe.Uid) / 100f;
        return (long)(coef * recipe.Duration * TimeSpan.TicksPerSecond);
    }

    /// <summary>The slots that the server pushes after its consent empty the slot.</summary>
    void OnCollect(int slot)
    {
        if (_instance is not { } station)
            return;
        _stationUpgradable.GetReadyItem(
            station,
            slot,
            (index, result) =>
            {
                if (result is ResultType.InvFull)
                    View.ShowInventoryFull(index);
                if (result is not ResultType.Ok || ProductCell(index) is not { Thing: { } item } cell)
                    return;

                AnalyticsEvents.OnCraftResources(item.GetUid());
                View.Slots.ShowHint(index, $"+{cell.Quantity}", item.Icon);
                TakeStatistics(station, item.GetUid());
            }
        );
    }

    void TakeStatistics(StationInstance station, string product)
    {
        if (station.Name is not RainCatcher)
        {
            _signals.Fire(new SignalStatisticsInc($"{station.Name}.Take.{product}"));
            return;
        }
        _signals.Fire(new SignalStatisticsInc($"{station.Name}.Take.Bottle"));
        if (
            station.Recipes.FirstOrDefault(recipe => recipe.Result[0].Thing.Uid == product) is
            { Consume: [var first, ..] }
        )
            _signals.Fire(new SignalStatisticsInc($"{station.Name}.Take.{first.Thing.Uid}"));
    }

    void OnAddSlot(int slot)
    {
        if (_instance is not null)
            _stationUpgradable.AddSlot(_instance, slot, onBuy: null);
    }

    void OnSpeedUp(int slot)
    {
        if (_instance is not null)
            _stationUpgradable.SpeedUp(_instance, slot, onSpeedUp: null);
    }
}
