/*
 * Finds what changed in the backpack, or in the panel beside it, by comparing a snapshot with the
 * present cells. SaveInitial has to come first: it stores the snapshot in Initial, and GetModified
 * then reads the cells anew and hands both lists to CellsChecker. GetModified does not renew the
 * snapshot, so later calls compare against the same one until SaveInitial runs again.
 */
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Carrying;

/// <summary>Cells whose changes since a snapshot are reported to the server.</summary>
public interface IStorageSync
{
    IStorage? Storage { get; }

    /// <summary>What the server calls it.</summary>
    string Uid { get; }

    /// <summary>None until a snapshot is taken, and until then nothing counts as changed.</summary>
    List<NetworkCell>? Initial { get; }

    void SaveInitial();

    List<NetworkCell> GetModified();
}

/// <summary>All that the player carries.</summary>
public sealed class InventorySync(PlayerBackpackManipulator manipulator) : IStorageSync
{
    public const string PlayerUid = "0";

    /// <summary>
    /// Null because the cells come from the manipulator, not from a storage.
    /// </summary>
    public IStorage? Storage => null;
    public string Uid => PlayerUid;
    public List<NetworkCell>? Initial { get; private set; }

    public void SaveInitial() => Initial = manipulator.Get();

    public List<NetworkCell> GetModified() =>
        Initial is null ? [] : CellsChecker.GetModifiedCells(Initial, manipulator.Get());

    /// <summary>
    /// Hands the snapshot back to the manipulator; if none was taken, an empty list is set instead.
    /// </summary>
    public void Reset() => manipulator.Set(Initial ?? []);
}

/// <summary>A panel that is shown beside the backpack.</summary>
public abstract class AStorageSync(CellsManager cells) : IStorageSync
{
    public abstract IStorage? Storage { get; }
    public abstract string Uid { get; }
    public List<NetworkCell>? Initial { get; private set; }

    /// <summary>
    /// Storage is looked up at each call, so the snapshot and a later comparison concern the same
    /// cells only while the current station or drop stays the same.
    /// </summary>
    public void SaveInitial() => Initial = cells.GetCellsFromStorage(Storage);

    public List<NetworkCell> GetModified() =>
        Initial is null ? [] : CellsChecker.GetChangedCells(Initial, cells.GetCellsFromStorage(Storage));
}

public abstract class AStationSync(CellsManager cells, StationManager stations) : AStorageSync(cells)
{
    public StationInstance? Instance => stations.Current;
    /// <summary>
    /// Empty while no station is current, as in EmptySync.
    /// </summary>
    public override string Uid => Instance?.Uid ?? "";
}

public sealed class ChestSync(CellsManager cells, StationManager stations) : AStationSync(cells, stations)
{
    public override IStorage? Storage => Instance?.StorageInput;
}

public sealed class CollectorSync(CellsManager cells, StationManager stations) : AStationSync(cells, stations)
{
    /// <summary>
    /// Reads the station's output, where a chest reads its input.
    /// </summary>
    public override IStorage? Storage => Instance?.StorageOutput;
}

public sealed class ContainerSync(CellsManager cells, DropContainerMultiManager drops) : AStorageSync(cells)
{
    public override IStorage? Storage => drops.Current.ItemsToDrop;
    public override string Uid => drops.CurrentUid;
}

/// <summary>Stands for no panel.</summary>
public sealed class EmptySync : IStorageSync
{
    public IStorage? Storage => null;
    public string Uid => "";
    public List<NetworkCell>? Initial => null;

    public void SaveInitial() { }

    public List<NetworkCell> GetModified() => [];
}
