using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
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
public sealed partial class StationUpgradableController
    : AStationUpgradableController<StationUpgradableView>,
        IInitializable,
        IDisposable
{
    readonly EffectsData _effects;
    readonly PlayerBackpacksManager _backpacks;
    readonly IGameModeService _gameMode;
    readonly StationManager _stationManager;
    readonly IStationUpgradable _stationUpgradable;
    readonly ITimeProvider _timeProvider;
    readonly SpeedUpTimeLimitKeeper _limit;
    readonly CompositeDisposable _disposables = [];
    readonly SerialDisposable _watch = new();
    bool _isOpening;

    public StationUpgradableController(
        ILocalizationProvider localization,
        SignalBus signals,
        IStationUpgradeManager upgrades,
        EffectsData effects,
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
        _backpacks = backpacks;
        (_gameMode, _stationManager, _stationUpgradable, _timeProvider, _limit) = (
            gameMode,
            stationManager,
            stationUpgradable,
            timeProvider,
            limit
        );
    }

    public void Initialize() =>
        _signalBus
            .Subscribe<SignalStationRecipeSelect>(signal => SetRecipe(signal.Item1))
            .AddTo(_disposables);

    public void Dispose()
    {
        _watch.Dispose();
        _disposables.Dispose();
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
        View.EnableUpgrade(_stationUpgradeManager.IsOn());
        if (_stationUpgradeManager.IsOn())
            _stationUpgradeManager.StartGetLevel(_instance, OnRefreshLevel);
        ShowUpgradePanel();
        RefreshPanel();
    }

    protected override void OnHide()
    {
        _watch.Disposable = null;
        _isBackPending = false;
        View.Unlisten();
    }

    void DrawRecipe(StationRecipeVo recipe)
    {
        var duration = StationWork.Duration(recipe, _instance?.Upgrades ?? [], _level);
        View.SetRecipe(
            recipe,
            _backpacks.GetLargeBackpack(),
            _effects.GetWindowView(recipe.Result[0].Thing.Uid),
            TimeUtil.GetHMS((int)duration.TotalSeconds),
            // Before the server's first list the make button cannot know, and a press asks.
            hasFreeSlot: _slots is not { } slots
                || StationWork.FreeSlot(slots.Slots.Select(slot => slot.State)) >= 0
        );
    }

    void OnBack()
    {
        _signalBus.Fire<SignalStationRecipeReset>();
        if (!_shown.Any(state => state is EStationUpgCellState.Build or EStationUpgCellState.Ready))
            _signalBus.Fire(new SignalStatisticsInc("Station.ResetRecipe"));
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
    /// The server has taken the ingredients already, and the station service has taken them from the backpack too; the
    /// server pushes its count and the slots after this reply, which set the backpack and the slots as they are. Until
    /// then the slot counts down the recipe from now.
    /// </summary>
    void Cooked(StationInstance station, StationRecipeVo recipe, int slot)
    {
        _signalBus.Fire(new SignalStatisticsInc(StationProducts.CookCounter(station, recipe)));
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
        RefreshPanel();
    }

    /// <summary>
    /// The recipe's duration at the station's level, counted in single precision and cut to whole ticks, as the
    /// window has always counted a granted cook down until the server's slots come.
    /// </summary>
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
                    View.Slots.ShowNoRoom(index);
                if (result is not ResultType.Ok || ProductCell(index) is not { Thing: { } item } cell)
                    return;

                AnalyticsEvents.OnCraftResources(item.GetUid());
                View.Slots.ShowHint(index, $"+{cell.Quantity}", item.Icon);
                foreach (var counter in StationProducts.TakeCounters(station, item.GetUid()))
                    _signalBus.Fire(new SignalStatisticsInc(counter));
            }
        );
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
