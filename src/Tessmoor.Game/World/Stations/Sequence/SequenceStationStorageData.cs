using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Sequence;

/// <summary>The state of a sequence station's cells. A main cell reads 1, 2 or 3: empty, producing, product ready.</summary>
public enum SequenceStationCellState
{
    Disabled = 0,
    Empty = 1,
    Waiting = 2,
    Ready = 3,
}

/// <summary>
/// Reads and writes the entries of the sequence station last passed to <see cref="Init"/>. The k-th "Status" entry
/// goes with the k-th "Recipe" text, the main cell's excepted.
/// </summary>
public sealed class SequenceStationStorageData : IDisposable
{
    readonly SignalBus _signalBus;
    readonly CompositeDisposable _subscriptions = [];
    StationInstance? _instance;
    List<LongEntry> _ordinaryCellStatuses = [];
    List<StringEntry> _ordinaryCellRecipes = [];
    LongEntry? _mainCellStatus;
    LongEntry? _mainCellTimestamp;
    LongEntry? _level;
    StringEntry? _mainCellRecipe;
    Action<StationRecipeVo?>? _onChange;

    public SequenceStationStorageData(SignalBus signalBus)
    {
        _signalBus = signalBus;
        _subscriptions.Add(signalBus.Subscribe<SignalStationRecipeSelect>(signal => OnRecipe(signal.Item1)));
        _subscriptions.Add(signalBus.Subscribe<SignalStationRecipeReset>(() => OnRecipe(null)));
        _subscriptions.Add(signalBus.Subscribe<SignalUnloadLevel>(Dispose));
    }

    /// <summary>The recipe chosen in the station window; none without a station.</summary>
    public StationRecipeVo? Recipe => _instance?.Manufacture?.Recipe;

    public int OrdinaryCount => _ordinaryCellStatuses.Count;

    public void Init(StationInstance instance)
    {
        _instance = instance;
        _ordinaryCellStatuses =
        [
            .. instance.Data.Where(entry => entry.Key.Contains("Status") && !entry.Key.Contains("Main")),
        ];
        _ordinaryCellRecipes =
        [
            .. instance.StringData.Where(entry =>
                entry.Key.Contains("Recipe") && !entry.Key.Contains("Main")
            ),
        ];
        _mainCellStatus = instance.FindEntry("MainStatus");
        _mainCellTimestamp = instance.FindEntry("Timestamp");
        _level = instance.FindEntry("Level");
        _mainCellRecipe = Array.Find(instance.StringData, entry => entry.Key == "MainRecipe");
    }

    public void ListenOnChangeRecipe(Action<StationRecipeVo?> onChange) => _onChange = onChange;

    public SequenceStationCellState GetOrdinaryCellStatus(int index) =>
        (SequenceStationCellState)(_ordinaryCellStatuses.ElementAtOrDefault(index)?.Value ?? 0);

    public string GetOrdinaryCellRecipe(int index) =>
        _ordinaryCellRecipes.ElementAtOrDefault(index)?.Value ?? "";

    public void SetOrdinaryCellStatus(int index, SequenceStationCellState state)
    {
        if (index < 0 || index >= _ordinaryCellStatuses.Count)
        {
            Log.Error($"try change nonexist cell index=`{index}`");
            return;
        }
        _ordinaryCellStatuses[index].Value = (long)state;
    }

    public void SetOrdinaryCellRecipe(int index, string uid)
    {
        if (index < 0 || index >= _ordinaryCellRecipes.Count)
        {
            Log.Error($"try change nonexist cell index=`{index}`");
            return;
        }
        _ordinaryCellRecipes[index].Value = uid;
    }

    /// <summary>A stored 0 reads as empty and is written back so.</summary>
    public SequenceStationCellState GetMainCellState()
    {
        if (_mainCellStatus is null)
            return SequenceStationCellState.Empty;
        if (_mainCellStatus.Value == 0)
            _mainCellStatus.Value = (long)SequenceStationCellState.Empty;
        return (SequenceStationCellState)_mainCellStatus.Value;
    }

    public void SetMainCellState(SequenceStationCellState state) => _mainCellStatus?.Value = (long)state;

    public void SetMainCellTimeStamp(long ticks) => _mainCellTimestamp?.Value = ticks;

    public long GetMainCellTimestamp() => _mainCellTimestamp?.Value ?? 0;

    public void SetMainCellRecipe(string uid) => _mainCellRecipe?.Value = uid;

    /// <returns>None when the station keeps no main recipe.</returns>
    public string? GetMainCellRecipe() => _mainCellRecipe?.Value;

    public int[] GetExtendCosts() => _instance?.Costs ?? [];

    public StationInstance? GetCurrentStation() => _instance;

    /// <summary>The share of its duration that a recipe takes at the station's level: 1 at level 0 or without a bonus.</summary>
    public float GetCoefUpgradeForRecipe(string recipeUid)
    {
        var level = _level?.Value ?? 0;
        if (level == 0 || _instance?.Upgrades.ElementAtOrDefault((int)level - 1) is not { } step)
            return 1;
        return step.Recipes.Find(bonus => bonus.Recipe == recipeUid) is { } found
            ? (100 - found.TimeBonus) / 100f
            : 1;
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        _onChange = null;
    }

    void OnRecipe(StationRecipeVo? recipe)
    {
        if (_instance?.Manufacture is { } engine)
            engine.Recipe = recipe;
        _onChange?.Invoke(recipe);
    }
}
