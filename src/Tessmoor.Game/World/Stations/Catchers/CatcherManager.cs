using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations.Markers;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Catchers;

/// <summary>Where items wait for the player when they can go nowhere else.</summary>
public interface IMailbox
{
    void PutMessage(string item, int quantity);
}

/// <summary>
/// Runs every catcher: each cell holds a catch chosen by weight, ready once its duration has passed since its start.
/// The catches of one cell follow one another, so a catcher's cells ripen one after another, each starting when the
/// one before it ends. It runs on the device's clock alone and grants its catches without the server, so only
/// stations of the offline game may be catchers.
/// </summary>
public sealed class CatcherManager(
    IStationProgressManager progress,
    SignalBus signals,
    ITimeProvider clock,
    ItemSettingsDatabase items,
    IMailbox? mailbox = null
)
{
    public sealed record CatcherInstance(StationInstance Instance, SceneObject Go);

    const int Cells = 4;
    const long InSequenceSlack = TimeSpan.TicksPerSecond / 2;
    const long Filled = 2;

    readonly List<CatcherInstance> _catchers = [];

    public IReadOnlyList<CatcherInstance> Catchers => _catchers;

    long Now => clock.GetTicks();

    /// <summary>Once a station: takes the catcher in, flushes stored catches that do not add up, and fills it.</summary>
    public void Create(StationInstance instance, SceneObject go)
    {
        if (Find(instance.Uid) is not null)
            return;
        _catchers.Add(new(instance, go));
        if (instance.StorageOutput is { } output)
            UnblockedAllCells(output);
        CheckUpdateForClear(instance);
        FillCells(instance.Uid);
    }

    /// <summary>Offers every ripe catch to the player, then refills the cells and the marker.</summary>
    public void ClickMarker(string stationUid)
    {
        if (Find(stationUid) is not { } catcher || catcher.Instance.StorageOutput is not { } output)
            return;
        var (starts, durations) = Times(catcher.Instance);
        for (var i = 0; i < starts.Length; i++)
            if (
                output.Cells.ElementAtOrDefault(i) is { Thing: not null }
                && Now >= starts[i].Value + durations[i].Value
            )
                TakeItemFromCell(catcher.Instance, i);
        FillCells(stationUid);
        progress.Delete(catcher.Go);
        progress.AddStation(catcher.Go, catcher.Instance.Data, output.Cells);
    }

    /// <summary>Fills the empty cells, each catch starting when the one before it ends, and never before now.</summary>
    public void FillCells(string stationUid)
    {
        if (Find(stationUid)?.Instance is not { StorageOutput: { } output } instance)
            return;
        if (output.Cells[0].Thing is null)
            ShiftItemsInCellsToFirstPosition(instance);

        var (starts, durations) = Times(instance);
        var latest = 0L;
        for (var i = 0; i < output.Cells.Length && i < starts.Length; i++)
            if (output.Cells[i].Thing is not null)
                latest = Math.Max(latest, starts[i].Value + durations[i].Value);

        for (var i = 0; i < output.Cells.Length && i < starts.Length; i++)
        {
            var cell = output.Cells[i];
            if (cell.Thing is null)
            {
                if (GetRandomRecipe(instance.Recipes) is not { } recipe)
                {
                    Log.Error("Ошибка. Хотя бы 1 рецепт должен быть в станции Catcher");
                    return;
                }
                var catchOf = recipe.Result[0];
                durations[i].Value = recipe.Duration * TimeSpan.TicksPerSecond;
                if (items.Get(catchOf.Thing) is { } item)
                    cell.Put(item, catchOf.Amount, catchOf.Durability);
                latest = Math.Max(latest, Now);
                starts[i].Value = latest;
                latest += durations[i].Value;
            }
            instance.FindEntry($"Cell{i}")?.Value = Filled;
        }
    }

    /// <summary>Asks for the catch to go to the player; it leaves the cell only if there was room for it.</summary>
    public void TakeItemFromCell(StationInstance instance, int index)
    {
        if (instance.StorageOutput?.Cells.ElementAtOrDefault(index) is not { Thing: not null } cell)
            return;
        signals.Fire(
            new SignalAddItemGroup(
                new AddItemData(cell)
                {
                    Placement = $"Station.{instance.Name}",
                    OnSpaceEnough = enough =>
                    {
                        if (enough)
                            OnSpaceEnough(instance, cell);
                    },
                }
            )
        );
    }

    public void OnSpaceEnough(StationInstance instance, Cell cell)
    {
        signals.Fire(new SignalStatisticsInc($"{instance.Name}.Take.{cell.Thing?.GetUid()}"));
        cell.Reset();
    }

    /// <summary>By weight; none when no recipe has any.</summary>
    public StationRecipeVo? GetRandomRecipe(IReadOnlyList<StationRecipeVo?> recipes)
    {
        var total = recipes.Sum(recipe => recipe?.CatcherProbability ?? 0);
        if (total <= 0)
            return null;
        var roll = Chance.Dice.Next(total);
        var sum = 0;
        foreach (var recipe in recipes)
        {
            if (recipe is null)
                continue;
            sum += recipe.CatcherProbability;
            if (roll < sum)
                return recipe;
        }
        return null;
    }

    /// <summary>
    /// Flushes a catcher whose stored cells are not all the catcher's, or whose catches overlap in time: a cell's
    /// catch must not start more than half a second before the catch of an earlier cell ends.
    /// </summary>
    public void CheckUpdateForClear(StationInstance instance)
    {
        var allFilled = true;
        for (var i = 0; i < Cells; i++)
            if (instance.FindEntry($"Cell{i}") is not { } state)
                Log.Error("Ошибка. Не найдена ячейка с индексом " + i);
            else if (state.Value <= 1)
                allFilled = false;

        var holds = instance.StorageOutput?.Cells.Any(cell => cell.Thing is not null) ?? false;
        if (!allFilled || (!InSequence(instance) && holds))
            ClearAfterUpdate(instance);
    }

    /// <summary>The catches go to the mailbox, and a catcher grown past four cells shrinks back.</summary>
    public void ClearAfterUpdate(StationInstance instance)
    {
        if (instance.StorageOutput is not { } output)
            return;
        foreach (var cell in output.Cells.Where(cell => cell.Thing is not null))
        {
            if (mailbox is null)
            {
                Log.Error(
                    $"[CatcherManager] No mailbox takes the catches of {instance.Uid}; they stay in it"
                );
                return;
            }
            mailbox.PutMessage(cell.Thing!.GetUid(), cell.Quantity);
            cell.Reset();
        }
        if (output.Cells.Length > Cells)
            output.Resize(Cells);
    }

    public void UnblockedAllCells(IStorage storage)
    {
        foreach (var cell in storage.Cells)
            cell.IsBlocked = false;
    }

    bool InSequence(StationInstance instance)
    {
        var (starts, durations) = Times(instance);
        for (var j = 0; j < starts.Length; j++)
        {
            if (starts[j].Value <= 0)
                continue;
            for (var i = 0; i < j; i++)
                if (starts[i].Value + durations[i].Value > starts[j].Value + InSequenceSlack)
                    return false;
        }
        return true;
    }

    /// <summary>Moves the catches to the front cells, in their order, with their times.</summary>
    void ShiftItemsInCellsToFirstPosition(StationInstance instance)
    {
        var cells = instance.StorageOutput!.Cells;
        var first = Array.FindIndex(cells, cell => cell.Thing is not null);
        if (first < 0)
            return;
        var (starts, durations) = Times(instance);
        for (var from = first; from < cells.Length && from < starts.Length; from++)
        {
            var to = from - first;
            cells[to].CopyFrom(cells[from]);
            (starts[to].Value, durations[to].Value) = (starts[from].Value, durations[from].Value);
            cells[from].Reset();
            (starts[from].Value, durations[from].Value) = (0, 0);
        }
    }

    static (LongEntry[] Starts, LongEntry[] Durations) Times(StationInstance instance) =>
        (instance.EntriesOf("Timestamp"), instance.EntriesOf("Duration"));

    CatcherInstance? Find(string uid) => _catchers.Find(catcher => catcher.Instance.Uid == uid);
}
