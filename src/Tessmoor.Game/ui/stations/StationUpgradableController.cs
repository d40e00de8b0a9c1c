/*
 * Runs one station at a time, taken from the StationManager when the window opens. OnRefresh
 * receives the slot lists, replaces _data, copies them into the station's entries and storage
 * cells, and redraws. Step counts down from the same lists and asks for new ones when a slot runs
 * out. Replies to cooking and taking change the lists in place through SetState, SetDuration and
 * SetTimestamp, then SetNext chooses the slot the station looks at next. The lists are parallel:
 * one index means the same slot in each of them and in the storage cells.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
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
/// product, opening a closed slot and speeding work up. In a room the server's slot lists are the truth it redraws
/// from; between them it counts down on the local clock.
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
    readonly CompositeDisposable _disposables = [];
    /// <summary>
    /// Null until the first list arrives. Each list replaces it whole, and between lists its
    /// entries are changed in place.
    /// </summary>
    StationUpgradableData? _data;
    /// <summary>
    /// In ticks, kept current by the subscription in the constructor. A Build slot with less time
    /// than this left turns to LockSpeedUp.
    /// </summary>
    long _speedUpLimitTick;
    /// <summary>
    /// Cleared by each new list, so one list can close the window once at most.
    /// </summary>
    bool _hasGoneBack;
    bool _isOpening;
    /// <summary>
    /// Set when a list that arrives during opening wants to go back; the next Step acts on it, and
    /// hiding clears it.
    /// </summary>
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
        (_gameMode, _stationManager, _stationUpgradable, _timeProvider) = (
            gameMode,
            stationManager,
            stationUpgradable,
            timeProvider
        );
        limit.SpeedUpTimeLimitTick.Subscribe(tick => _speedUpLimitTick = tick).AddTo(_disposables);
    }

    /// <summary>The last look at the slots, for as long as the scene lasts.</summary>
    public StationUpgradableData? Data => _data;

    /// <summary>
    /// The subscription lasts until Dispose, not until the window hides, so a choice can arrive
    /// with no station set; SetRecipe then ignores it.
    /// </summary>
    public void Initialize() =>
        _signals.Subscribe<SignalStationRecipeSelect>(signal => SetRecipe(signal.Item1)).AddTo(_disposables);

    public void Dispose() => _disposables.Dispose();

    /// <summary>The countdown runs only while the window is shown.</summary>
    public override void Step()
    {
        base.Step();
        // Cleared before the call, so the delayed return is tried once. Opening is over by now, so
        // GoBackOnce cannot set it again from here.
        if (_isBackPending)
        {
            _isBackPending = false;
            GoBackOnce();
        }
        if (_data is null)
            return;
        for (var i = 0; i < _data.CellConditions.Count; i++)
        {
            switch (_data.CellConditions[i])
            {
                case EStationUpgCellState.Build or EStationUpgCellState.LockSpeedUp:
                    // Counted anew from the clock in each frame, so slow or skipped frames do not
                    // add up to an error.
                    var remaining = Remaining(i);
                    if (remaining <= 0)
                    {
                        // The state turns to Ready before the new list is requested, so the next
                        // frame takes the Ready branch and the request is not repeated every
                        // frame.
                        SetState(i, EStationUpgCellState.Ready);
                        SetDuration(i, 0);
                        if (_instance is not null)
                            _stationUpgradable.Refresh(_instance, OnRefresh);
                        continue;
                    }
                    // Strictly less: a slot with exactly the limit left stays in Build.
                    // LockSpeedUp shares this case, so the countdown goes on after the change.
                    if (
                        _data.CellConditions[i] is EStationUpgCellState.Build
                        && remaining < _speedUpLimitTick
                    )
                    {
                        SetState(i, EStationUpgCellState.LockSpeedUp);
                        View.Slots.SetSlot(i, EStationUpgCellState.LockSpeedUp);
                    }
                    // Whole seconds, with the fraction dropped: 19,000,000 ticks left show as 1,
                    // and a slot in its last second shows 0 while it still works.
                    var seconds = (int)(remaining / TimeSpan.TicksPerSecond);
                    View.Slots.SetTimer(i, seconds);
                    // Fired each frame for each working slot, so listeners get the same number of
                    // seconds many times over.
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
        // Kept on the station's engine and not in this class, so RefreshPanel can draw the same
        // recipe again after a new list.
        engine.Recipe = recipe;
        DrawRecipe(recipe);
    }

    protected override void OnShow()
    {
        // Lets GoBackOnce recognise a list delivered inside Open, before the window has focus. The
        // finally block clears it even if Open throws, or later lists would be taken for part of
        // the opening.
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
        // With no current station the view gets no handlers and nothing is requested.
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
        // Bound before the request below, because a list delivered at once makes OnRefresh redraw
        // these cells.
        View.ContainerListen(_instance.StorageOutput);
        _stationUpgradable.Refresh(_instance, OnRefresh);
        View.EnableUpgrade(_upgrades.IsOn());
        if (_upgrades.IsOn())
            _upgrades.StartGetLevel(_instance, OnRefreshLevel);
        ShowUpgradePanel();
        RefreshPanel();
    }

    protected override void OnHide()
    {
        // Otherwise a return left pending would close the window on the first frame of its next
        // showing.
        _isBackPending = false;
        View.Unlisten();
    }

    /// <summary>Kept by the station service, so a list pushed while the window is hidden still lands here.</summary>
    void OnRefresh(StationUpgradableData data)
    {
        (_data, _hasGoneBack) = (data, false);
        // A wrong length is only logged; the loops below go by the list's own count, and lookups
        // of cells and recipes tolerate a missing index.
        if (data.CellConditions.Count != StationVo.MaxSlots)
            Log.Error($"[{nameof(StationUpgradableController)}] RefreshSlots - array length is not correct!");
        // The list is already in _data by now, so it is available from Data even with no station
        // to draw.
        if (_instance is null)
            return;

        // The first pass fills entries and cells for all the slots before anything is drawn;
        // RefreshSlot in the second pass reads those cells.
        for (var i = 0; i < data.CellConditions.Count; i++)
        {
            WriteEntry(i, "Cell", (long)data.CellConditions[i]);
            WriteEntry(i, "Timestamp", data.Timestamps[i]);
            WriteEntry(i, "Duration", data.Durations[i]);
            // Null when the slot has no recipe uid or the station has no recipe with that uid.
            var made = data.Recipes.ElementAtOrDefault(i) is { } uid
                ? _instance.Recipes.FirstOrDefault(recipe => recipe.Uid == uid)
                : null;
            if (_instance.StorageOutput?.Cells.ElementAtOrDefault(i) is not { } cell)
            {
                if (made is not null)
                    Log.Error(
                        $"[{nameof(StationUpgradableController)}] Cells[{i}] not found. Cells.length = {_instance.StorageOutput?.Length ?? 0}"
                    );
                continue;
            }
            // A known recipe puts its first product in the cell. Without one, the cell is emptied
            // unless the slot is in Build, Ready or LockSpeedUp; such a slot keeps what the cell
            // already holds.
            if (made is not null)
                cell.Set(made.Result[0].Item, made.Result[0].Amount);
            else if (
                data.CellConditions[i]
                is not (
                    EStationUpgCellState.Build
                    or EStationUpgCellState.Ready
                    or EStationUpgCellState.LockSpeedUp
                )
            )
                cell.Reset();
        }
        View.Refresh(_instance.StorageOutput);
        // The recipe's counts follow the server's, which reach the backpack ahead of these slots.
        RefreshPanel();
        // Runs after the cells are filled. A slot found without a product is changed to Free by
        // RefreshSlot, so Activate has to read the state after that call.
        for (var i = 0; i < data.CellConditions.Count; i++)
        {
            RefreshSlot(i);
            View.Slots.Activate(i, data.CellConditions[i] is not EStationUpgCellState.Disable);
        }
        View.Slots.SetCostBuyCells(_gameMode.IsClassic);
    }

    void RefreshSlot(int i)
    {
        // Also guards the call that this method makes to itself below.
        if (_data is null || _instance is null)
            return;
        if (i >= _data.CellConditions.Count)
        {
            Log.Error(
                $"[{nameof(StationUpgradableController)}] can't refresh slot cause index in _data.CellConditions not right. index = {i}, _data.CellConditions.L = {_data.CellConditions.Count}"
            );
            return;
        }

        var state = _data.CellConditions[i];
        View.Slots.SetSlot(i, state);
        switch (state)
        {
            case EStationUpgCellState.Close or EStationUpgCellState.Free:
                View.Slots.ResetItem(i);
                break;
            case EStationUpgCellState.Disable:
                break;
            // Comes before the default case, so a grower's ready slot asks to close the window and
            // no item is drawn for it.
            case EStationUpgCellState.Ready when _instance.Kind is StationKinds.Grower:
                GoBackOnce();
                break;
            default:
                // Build, LockSpeedUp and the Ready of other stations draw the cell's item; a ready
                // slot gets no timer.
                if (_instance.StorageOutput?.Cells.ElementAtOrDefault(i) is { Thing: { } item } cell)
                {
                    View.Slots.SetItem(
                        i,
                        item,
                        cell.Quantity,
                        _localization.Find("Buttons.Take").ToUpperInvariant()
                    );
                    // Clamped at zero, since a list may arrive after the slot's time has run out
                    // on the local clock and Remaining is then negative.
                    if (state is not EStationUpgCellState.Ready)
                        View.Slots.SetTimer(i, (int)(Math.Max(0, Remaining(i)) / TimeSpan.TicksPerSecond));
                }
                else
                {
                    // A slot at work with no product in its cell is treated as free. The second
                    // call goes to the Close or Free case, so it goes no deeper than one level.
                    SetState(i, EStationUpgCellState.Free);
                    RefreshSlot(i);
                }
                break;
        }
    }

    /// <summary>
    /// A grower's harvest is taken elsewhere, so a ready slot closes the window: at most once a list, and never from
    /// under another window, which it would close instead. A list that comes with the opening waits for the next frame,
    /// when the window is in front.
    /// </summary>
    void GoBackOnce()
    {
        // Without focus and outside opening nothing happens and nothing is remembered, so the
        // window stays until another list or the player closes it.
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
        // In seconds, with the level's bonus taken off as in Cooked, so the time shown matches the
        // one counted: 80 seconds with a bonus of 25 give 60.
        var seconds = (int)(Coefficient(recipe) * recipe.Duration);
        View.SetRecipe(
            recipe,
            _backpacks.GetLargeBackpack(),
            _effects.GetWindowView(recipe.Result[0].Thing.Uid),
            TimeUtil.GetHMS(seconds)
        );
    }

    float Coefficient(StationRecipeVo recipe)
    {
        // Levels count from 1 and the list from 0, so level 1 reads Upgrades[0]. Level 0, or a
        // level past the end of the list, leaves the duration unchanged.
        if (_level <= 0 || _instance?.Upgrades.ElementAtOrDefault(_level - 1) is not { } step)
            return 1;
        // A percentage, and 0 when this level has no entry for the recipe: a bonus of 25 gives
        // 0.75.
        var bonus = step.Recipes.FirstOrDefault(entry => entry.Recipe == recipe.Uid)?.TimeBonus ?? 0;
        return 1 - bonus / 100f;
    }

    void OnBack()
    {
        _signals.Fire<SignalStationRecipeReset>();
        // Comparing with true makes a missing list count like one with no slot in Build or Ready,
        // so the statistic is sent in both cases.
        if (
            _data?.CellConditions.Any(state =>
                state is EStationUpgCellState.Build or EStationUpgCellState.Ready
            )
            is not true
        )
            _signals.Fire(new SignalStatisticsInc("Station.ResetRecipe"));
        // Cleared on the engine too, or the next RefreshPanel would bring the recipe back.
        _instance?.Manufacture?.Recipe = null;
        View.ShowChooseRecipe();
    }

    void OnCook()
    {
        // Station and recipe are captured here, so the reply speaks of what was ordered even if
        // another recipe is chosen meanwhile.
        if (_instance is not { Manufacture.Recipe: { } recipe } station)
            return;
        _stationUpgradable.Craft(
            station,
            recipe,
            recipe.Consume,
            (slot, result) =>
            {
                // Results other than these three change nothing and show nothing.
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

    /// <summary>The server has taken the ingredients already and pushes its count after this reply.</summary>
    void Cooked(StationInstance station, StationRecipeVo recipe, int slot)
    {
        // The product goes into the cell at once, because RefreshSlot takes a working slot with an
        // empty cell for a free one.
        if (station.StorageOutput?.Cells.ElementAtOrDefault(slot) is { } cell)
            cell.Set(recipe.Result[0].Item, recipe.Result[0].Amount);
        SetState(slot, EStationUpgCellState.Build);
        // The rain catcher's cooking is counted by its first ingredient, or by the product if the
        // recipe consumes nothing; other stations count by the product.
        var product =
            station.Name is RainCatcher && recipe.Consume is [var first, ..] ? first : recipe.Result[0];
        _signals.Fire(new SignalStatisticsInc($"{station.Name}.Cook.{product.Thing.Uid}"));
        _containersProxy.RemoveItems(
            recipe.Consume,
            _backpacks.GetLargeBackpack(),
            $"{station.Name}.{recipe.Uid}"
        );
        // From seconds to ticks: 80 seconds with a bonus of 25 make 600,000,000. With the
        // timestamp below, this is what Remaining counts from.
        SetDuration(slot, (long)(Coefficient(recipe) * recipe.Duration * TimeSpan.TicksPerSecond));
        SetTimestamp(slot, _timeProvider.GetTicks());
        // Must follow the state, duration and timestamp, since SetNext orders the Build slots by
        // the time they have left.
        SetNext();
        // The values above are a local estimate; the list asked for here replaces them.
        _stationUpgradable.Refresh(station, OnRefresh);
    }

    void OnCollect(int slot)
    {
        if (_instance is not { } station)
            return;
        _stationUpgradable.GetReadyItem(
            station,
            slot,
            (index, result) =>
            {
                // Only this refusal is shown to the player. It then leaves by the check below, as
                // do the other failures and an empty cell.
                if (result is ResultType.InvFull)
                    View.ShowInventoryFull(index);
                if (
                    result is not ResultType.Ok
                    || station.StorageOutput?.Cells.ElementAtOrDefault(index) is not { Thing: { } item } cell
                )
                    return;

                AnalyticsEvents.OnCraftResources(item.GetUid());
                // Reads the amount before Reset empties the cell.
                View.Slots.ShowHint(index, $"+{cell.Quantity}", item.Icon);
                cell.Reset();
                // Fired after the reset, so those who watch the storage see the cell already
                // empty.
                station.StorageOutput.Fire();
                SetState(index, EStationUpgCellState.Free);
                SetNext();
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
        // The rain catcher sends two statistics: a common one for the bottle, and one named by the
        // first ingredient of the first recipe that makes this product. The second is left out
        // when no such recipe is found or it consumes nothing.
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

    /// <summary>The station's own logic looks next at the first ready slot, else at the one that finishes first.</summary>
    void SetNext()
    {
        if (_data is null || _instance?.FindEntry("Recipie") is not { } next)
            return;
        // A ready slot wins over those still cooking. With Build at 30 seconds, Free, and Build at
        // 10 seconds, the result is 2; equal times go to the lower index, and with neither Ready
        // nor Build it is -1.
        var ready = _data.CellConditions.IndexOf(EStationUpgCellState.Ready);
        next.Value =
            ready >= 0
                ? ready
                : Enumerable
                    .Range(0, _data.CellConditions.Count)
                    .Where(i => _data.CellConditions[i] is EStationUpgCellState.Build)
                    .OrderBy(Remaining)
                    .ThenBy(i => i)
                    .DefaultIfEmpty(-1)
                    .First();
    }

    /// <summary>
    /// In ticks: duration plus start minus now. A slot of 60 seconds begun 45 seconds ago has
    /// 150,000,000 left, and an overdue one goes negative.
    /// </summary>
    long Remaining(int i) => _data!.Durations[i] + _data.Timestamps[i] - _timeProvider.GetTicks();

    /// <summary>
    /// Writes the list and the station's entry together so that the two agree. Like the two setters
    /// below, it needs _data to be set.
    /// </summary>
    void SetState(int i, EStationUpgCellState state)
    {
        _data!.CellConditions[i] = state;
        WriteEntry(i, "Cell", (long)state);
    }

    void SetDuration(int i, long ticks)
    {
        _data!.Durations[i] = ticks;
        WriteEntry(i, "Duration", ticks);
    }

    void SetTimestamp(int i, long ticks)
    {
        _data!.Timestamps[i] = ticks;
        WriteEntry(i, "Timestamp", ticks);
    }

    void WriteEntry(int i, string word, long value)
    {
        // An entry the station does not have is skipped silently, so the list can hold values that
        // the station has no place for.
        if (_instance?.EntriesOf(word).ElementAtOrDefault(i) is { } entry)
            entry.Value = value;
    }
}
