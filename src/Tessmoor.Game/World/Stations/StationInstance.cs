/*
 * Holds one station's definition, storages and entries, and derives its recipe, fill state and
 * remaining time from them. The constructor looks up the entries it needs and then has SetUp wire
 * storages and engine by kind. From then on a change in a listened storage reaches CheckFill or
 * OnPutItem, which recompute StoragesState, and SetReciept depends on that state. Unlisten ends
 * the listening when the level unloads.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations.Engines;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations;

public enum StoragesStateEnum
{
    /// <summary>
    /// The value until CheckStorages first runs; SetReciept treats it like Empty.
    /// </summary>
    None,
    Empty,
    FilledOut,
}

/// <summary>One placed station: its definition, its storages and the named values of its state.</summary>
public sealed partial class StationInstance
{
    readonly StationVo _station;
    readonly LongEntry? _timestamp;
    readonly LongEntry? _currentReciept;
    readonly ITimeProvider _timeProvider;
    readonly SignalBus _signalBus;

    public StationInstance(
        string uid,
        StationVo station,
        IStorage[] storages,
        LongEntry[] entries,
        StringEntry[] stringEntries,
        ITimeProvider timeProvider,
        SignalBus signalBus
    )
    {
        (Uid, _station, Data, StringData) = (uid, station, entries, stringEntries);
        (_timeProvider, _signalBus) = (timeProvider, signalBus);
        (_timestamp, _currentReciept) = (FindEntry("Timestamp"), FindEntry("Recipie"));
        // Comes last, as SetUp reads the kind, the entries, the time provider and the timestamp
        // assigned above.
        SetUp(storages);
    }

    public string Uid { get; }
    public LongEntry[] Data { get; }
    public StringEntry[] StringData { get; }
    public IStorage? StorageInput { get; private set; }
    public IStorage? StorageOutput { get; private set; }
    public IManufacture? Manufacture { get; private set; }
    public StoragesStateEnum StoragesState { get; private set; }

    /// <summary>The uid of its definition.</summary>
    public string Name => _station.Uid;
    public string Kind => _station.Kind;
    public StationRecipeVo[] Recipes => _station.Recipes;
    public StationUpgradeVo[] Upgrades => _station.Upgrades;
    public int[] Costs => _station.SlotCosts;

    /// <summary>
    /// The key must match exactly and be unique: two entries with the same key make SingleOrDefault
    /// throw, while none gives null.
    /// </summary>
    public LongEntry? FindEntry(string key) => Data.SingleOrDefault(entry => entry.Key == key);

    /// <summary>Those whose key contains the word, such as the "Cell" of every slot.</summary>
    public LongEntry[] EntriesOf(string word) => Array.FindAll(Data, entry => entry.Key.Contains(word));

    /// <param name="index">Among <see cref="Recipes"/>; -1 for none.</param>
    public void SetRecipe(int index)
    {
        // An index outside Recipes, -1 included, is still remembered, but the engine keeps the
        // recipe it has.
        _currentReciept?.Value = index;
        if (Recipes.ElementAtOrDefault(index) is { } recipe)
            Manufacture?.Recipe = recipe;
    }

    /// <summary>Takes up the remembered recipe again, if anything lies in the station.</summary>
    public void SetReciept()
    {
        // A station without a "Recipie" entry has nothing to remember, so it takes its first
        // recipe even when empty.
        if (_currentReciept is null)
            SetRecipe(0);
        else if (StoragesState is StoragesStateEnum.FilledOut)
            SetRecipe((int)_currentReciept.Value);
    }

    public void CheckFill()
    {
        // For other kinds this does nothing, even where SetUp registers it as a listener, so their
        // StoragesState changes only through OnPutItem or CheckStorages.
        if (
            Kind
            is StationKinds.Manufacture
                or StationKinds.Christmas
                or StationKinds.Fabric
                or StationKinds.Collector
        )
            CheckStorages(StorageInput, StorageOutput);
    }

    public void OnPutItem() => CheckStorages(StorageInput, StorageOutput);

    /// <summary>
    /// A null storage counts as having no cells, so a Fabric, which has no input, is judged by its
    /// output alone. One cell with a thing in it is enough for FilledOut.
    /// </summary>
    public void CheckStorages(params IStorage?[] storages) =>
        StoragesState = storages
            .SelectMany(storage => storage?.Cells ?? [])
            .Any(cell => cell.Thing is not null)
            ? StoragesStateEnum.FilledOut
            : StoragesStateEnum.Empty;

    public void OnCraft(string itemUid, int amount) =>
        _signalBus.Fire(new SignalStatisticsAdd($"craft.item.{itemUid}", amount));

    /// <summary>
    /// Moves every start, and so every end, by the same amount. A start at 100 s with a duration of
    /// 180 s has 30 s left at 250 s; adding 20 s makes that 50 s.
    /// </summary>
    public void AddTime(long ticks) => Array.ForEach(EntriesOf("Timestamp"), entry => entry.Value += ticks);

    public int GetAmountCells() => EntriesOf("Duration").Length;

    /// <returns>-1 for a station that keeps no time.</returns>
    public long GetRemainingTimeInSeconds(int slot) =>
        (EntriesOf("Timestamp"), EntriesOf("Duration")) is ([_, ..] starts, [_, ..] durations)
            ? (durations[slot].Value + starts[slot].Value - _timeProvider.GetTicks())
                / TimeSpan.TicksPerSecond
            : -1;

    /// <returns>The item's uid; empty for none.</returns>
    public string GetItemInOutput(int index)
    {
        if (StorageOutput is null)
            return "";
        if (StorageOutput.Cells.ElementAtOrDefault(index) is { } cell)
            return cell.ToString();
        Log.Error($"Station {Uid} has no output cell {index}");
        return "";
    }

    public void Unlisten()
    {
        // SetUp registers OnPutItem on the input of a Manufacture station and CheckFill on that of
        // other engines, so both are taken off.
        StorageInput?.Unlisten(OnPutItem);
        StorageInput?.Unlisten(CheckFill);
        StorageOutput?.Unlisten(CheckFill);
    }
}
