/*
 * Runs the production queue of a sequence station: one run in the main cell, further recipes and
 * finished products in the ordinary cells. The state sits in the storage, so Init has to choose
 * the station first. Nothing ticks here: CheckEndCooking compares the stored start with the clock,
 * SetCellsReady marks the runs that have ended, and ChangeMainAndOrdinary swaps the finished
 * product for the next recipe. That catch-up needs the waiting cells in front, which is why
 * SortOrdinaryCells follows a newly queued recipe or a swap.
 */
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Shared.Stations;
using State = Tessmoor.Game.World.Stations.Sequence.SequenceStationCellState;

namespace Tessmoor.Game.World.Stations.Sequence;

/// <summary>One queued cell of a sequence station; its recipe is set while it waits or is ready.</summary>
public sealed record SequenceStationOrdinarySlotData(State State, StationRecipeVo? Recipe)
{
    /// <summary>
    /// Icon and Count fall back to an empty string and 0 when there is no recipe or it has no
    /// result.
    /// </summary>
    public string Icon => Recipe?.Result.FirstOrDefault()?.Thing.Uid ?? "";
    public int Count => Recipe?.Result.FirstOrDefault()?.Amount ?? 0;
}

/// <summary>The queue rules of sequence stations.</summary>
public interface ISequenceStationManager
{
    void Init(StationInstance instance);
    StationRecipeVo? GetRecipe();
    void ListenOnChangeRecipe(Action<StationRecipeVo?> onChange);
    List<SequenceStationOrdinarySlotData> GetOrdinaryCells();
    State GetMainCellState();
    StationRecipeVo? GetMainCellRecipe();
    int GetCellExtendCost(int index);
    int GetFirstDisabledCellIndex();
    void EnableNextOrdinaryCell();
    void StartCookRecipe();
    bool IsMaxProductionInStation();
    bool IsNoFreeCells();
    long GetRemainingTime();
    int GetMainCellDurationTime();
    bool CheckEndCooking();
    void ResetIfReadyMainCell();
    void ResetIfReadyOrdinaryCell(int index);
    void ResetOrdinaryCell(int index);
    bool IsAtLeastOneReadyCell();
    void SortOrdinaryCells(State state);
    void SpeedUpAll();
    void SpeedUpMain();
    void ChangeMainAndOrdinary();
    bool IsMyRecipe(StationRecipeVo? recipe);
}

/// <summary>
/// A sequence station produces one recipe at a time in its main cell and queues more in its ordinary cells. It runs
/// on the stored start of the main run, so a station left alone catches up on every run that ended meanwhile.
/// </summary>
public sealed class SequenceStationManager(
    SequenceStationStorageData storage,
    IStationsDataManager definitions,
    ITimeProvider clock
) : ISequenceStationManager
{
    long Now => clock.GetTicks();

    public void Init(StationInstance instance) => storage.Init(instance);

    public StationRecipeVo? GetRecipe() => storage.Recipe;

    public void ListenOnChangeRecipe(Action<StationRecipeVo?> onChange) =>
        storage.ListenOnChangeRecipe(onChange);

    public List<SequenceStationOrdinarySlotData> GetOrdinaryCells() =>
        [
            .. Enumerable
                .Range(0, storage.OrdinaryCount)
                .Select(index =>
                {
                    // A reset changes only the state and leaves the old uid stored, so the recipe
                    // is looked up only for a cell in use.
                    var state = storage.GetOrdinaryCellStatus(index);
                    var recipe =
                        state > State.Empty
                            ? definitions.GetRecipe(storage.GetOrdinaryCellRecipe(index))
                            : null;
                    return new SequenceStationOrdinarySlotData(state, recipe);
                }),
        ];

    public State GetMainCellState() => storage.GetMainCellState();

    public StationRecipeVo? GetMainCellRecipe() =>
        storage.GetMainCellRecipe() is { } uid ? definitions.GetRecipe(uid) : null;

    public int GetCellExtendCost(int index) => storage.GetExtendCosts().ElementAtOrDefault(index);

    public int GetFirstDisabledCellIndex() => FirstIn(State.Disabled);

    public void EnableNextOrdinaryCell()
    {
        if (FirstIn(State.Disabled) is var index and >= 0)
            storage.SetOrdinaryCellStatus(index, State.Empty);
        // With a ready main cell and Ready, Ready, Disabled behind it, the third cell opens, takes
        // the finished product and leaves the main cell empty for a new run.
        if (GetMainCellState() is State.Ready)
        {
            ChangeMainAndOrdinary();
            SortOrdinaryCells(State.Waiting);
        }
    }

    /// <summary>Into the main cell when it is empty, else into the first empty ordinary cell: ask <see cref="IsNoFreeCells"/> first.</summary>
    public void StartCookRecipe()
    {
        if (GetRecipe() is not { } recipe)
            return;
        if (GetMainCellState() is State.Empty)
        {
            storage.SetMainCellState(State.Waiting);
            storage.SetMainCellTimeStamp(Now);
            storage.SetMainCellRecipe(recipe.Uid);
            return;
        }
        var free = FirstIn(State.Empty);
        storage.SetOrdinaryCellStatus(free, State.Waiting);
        storage.SetOrdinaryCellRecipe(free, recipe.Uid);
        // The free cell may lie behind a ready one: Ready, Waiting has to become Waiting, Ready,
        // because SetCellsReady stops at the first cell that is not waiting.
        SortOrdinaryCells(State.Waiting);
    }

    /// <summary>
    /// A disabled cell prevents the maximum but is not a free cell: with a waiting main cell and
    /// Ready, Disabled behind it, this is false and IsNoFreeCells is true.
    /// </summary>
    public bool IsMaxProductionInStation() =>
        GetMainCellState() is not State.Empty && States().All(state => state is State.Waiting or State.Ready);

    public bool IsNoFreeCells() => GetMainCellState() is not State.Empty && !States().Contains(State.Empty);

    public long GetRemainingTime() => Math.Max(0, RealRemaining());

    public int GetMainCellDurationTime() => GetMainCellRecipe() is { } recipe ? Duration(recipe) : 0;

    /// <summary>Marks every run that has ended since the main run started, and moves the queue on.</summary>
    /// <returns>Whether the main run had ended.</returns>
    public bool CheckEndCooking()
    {
        if (GetMainCellState() is not State.Waiting)
            return false;
        // Keeps its sign, as the overdue seconds are what the queue catches up on. A recipe that
        // is not found gives 0 and so counts as ended.
        var remaining = RealRemaining();
        if (remaining > 0)
            return false;

        SetCellsReady(remaining);
        // When the ordinary cells are all ready or disabled, none can take the product, so it
        // stays in the main cell.
        if (!States().All(state => state is State.Ready or State.Disabled))
        {
            ChangeMainAndOrdinary();
            SortOrdinaryCells(State.Waiting);
        }
        return true;
    }

    public void ResetIfReadyMainCell()
    {
        if (GetMainCellState() is State.Ready)
            storage.SetMainCellState(State.Empty);
    }

    public void ResetIfReadyOrdinaryCell(int index)
    {
        if (storage.GetOrdinaryCellStatus(index) is State.Ready)
            storage.SetOrdinaryCellStatus(index, State.Empty);
    }

    /// <summary>
    /// Checks no state, unlike ResetIfReadyOrdinaryCell: a waiting cell loses its run and a
    /// disabled one is opened.
    /// </summary>
    public void ResetOrdinaryCell(int index) => storage.SetOrdinaryCellStatus(index, State.Empty);

    public bool IsAtLeastOneReadyCell() =>
        GetMainCellState() is State.Ready || States().Contains(State.Ready);

    /// <summary>Brings the cells in that state to the front of the opened cells, each keeping its recipe.</summary>
    public void SortOrdinaryCells(State state)
    {
        var open = States().TakeWhile(cell => cell is not State.Disabled).Count();
        var cells = Enumerable
            .Range(0, open)
            .Select(index =>
                (State: storage.GetOrdinaryCellStatus(index), Recipe: storage.GetOrdinaryCellRecipe(index))
            )
            .ToList();
        // Each group keeps its order, so waiting recipes run in the order they stood: Ready A,
        // Waiting B, Waiting C becomes B, C, A. The list is complete before the loop overwrites
        // the cells it was read from.
        var sorted = cells
            .Where(cell => cell.State == state)
            .Concat(cells.Where(cell => cell.State != state))
            .ToList();
        for (var index = 0; index < open; index++)
        {
            storage.SetOrdinaryCellStatus(index, sorted[index].State);
            storage.SetOrdinaryCellRecipe(index, sorted[index].Recipe);
        }
    }

    public void SpeedUpAll()
    {
        SpeedUpMain();
        for (var index = 0; index < storage.OrdinaryCount; index++)
            if (storage.GetOrdinaryCellStatus(index) is State.Waiting)
                storage.SetOrdinaryCellStatus(index, State.Ready);
    }

    public void SpeedUpMain()
    {
        if (GetMainCellState() is not State.Waiting)
            return;
        storage.SetMainCellState(State.Ready);
        // ChangeMainAndOrdinary writes no start time, so a recipe it brings in afterwards counts
        // from this moment.
        storage.SetMainCellTimeStamp(Now);
    }

    /// <summary>The next queued recipe takes the main cell, and the finished product waits in its place.</summary>
    public void ChangeMainAndOrdinary()
    {
        var picked = FirstIn(State.Waiting);
        var waiting = picked >= 0;
        // Without a waiting recipe, an empty cell takes the product and the main cell becomes
        // empty; with neither, nothing changes.
        if (!waiting)
            picked = FirstIn(State.Empty);
        if (picked < 0)
            return;
        var finished = storage.GetMainCellRecipe() ?? "";
        storage.SetMainCellRecipe(storage.GetOrdinaryCellRecipe(picked));
        // The start time is left alone, so the caller must already have set it to the end of the
        // finished run. The main cell must hold a finished product, because the picked cell
        // becomes Ready unchecked.
        storage.SetMainCellState(waiting ? State.Waiting : State.Empty);
        storage.SetOrdinaryCellStatus(picked, State.Ready);
        storage.SetOrdinaryCellRecipe(picked, finished);
    }

    public bool IsMyRecipe(StationRecipeVo? recipe) =>
        recipe is not null
        && storage.GetCurrentStation() is { } station
        && definitions.Find(station.Name) is { } definition
        && Array.Exists(definition.Recipes, mine => mine.Uid == recipe.Uid);

    /// <summary>In whole seconds at the station's level, halves to even.</summary>
    public int Duration(StationRecipeVo recipe) =>
        (int)
            MathF.Round(
                recipe.Duration * storage.GetCoefUpgradeForRecipe(recipe.Uid),
                MidpointRounding.ToEven
            );

    /// <summary>Negative when the main run is overdue; 0 unless it runs a known recipe.</summary>
    long RealRemaining()
    {
        if (GetMainCellState() is not State.Waiting || GetMainCellRecipe() is not { } recipe)
            return 0;
        // Only full elapsed seconds count: 59.9 s into a 60 s run leaves 1, and 100 s into it
        // gives -40.
        return Duration(recipe) - (Now - storage.GetMainCellTimestamp()) / TimeSpan.TicksPerSecond;
    }

    void SetCellsReady(long remaining)
    {
        // Expects remaining at 0 or below. Take a 60 s run started 100 s ago with 30 s and 50 s
        // queued: remaining is -40, so the main run ended 40 s ago. The first queued run brings it
        // to -10 and ended 10 s ago; the second brings it to 40 and still waits. The stamp stays
        // at 10 s ago, so that run has 40 s left once it is swapped in.
        storage.SetMainCellState(State.Ready);
        storage.SetMainCellTimeStamp(Now - Math.Abs(remaining) * TimeSpan.TicksPerSecond);
        for (var index = 0; index < storage.OrdinaryCount; index++)
        {
            if (storage.GetOrdinaryCellStatus(index) is not State.Waiting)
                break;
            if (definitions.GetRecipe(storage.GetOrdinaryCellRecipe(index)) is not { } recipe)
                break;
            remaining += Duration(recipe);
            if (remaining > 0)
                break;
            storage.SetMainCellTimeStamp(Now - Math.Abs(remaining) * TimeSpan.TicksPerSecond);
            storage.SetOrdinaryCellStatus(index, State.Ready);
        }
    }

    IEnumerable<State> States() =>
        Enumerable.Range(0, storage.OrdinaryCount).Select(storage.GetOrdinaryCellStatus);

    /// <summary>
    /// Gives -1 when no cell is in that state; the states are read from the storage afresh at each
    /// call.
    /// </summary>
    int FirstIn(State state) => States().ToList().IndexOf(state);
}
