using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.World.Stations.Collectors;

/// <summary>Lists the collectors as they are built, and empties one into the player's backpack.</summary>
public abstract class BaseCollectorManager(
    PlayerBackpacksManager playerBackpacksManager,
    ExtraSettings extraSettings,
    SignalBus signalBus
)
{
    /// <summary>In the order in which they were built; none leaves the list while the scene lasts.</summary>
    protected readonly List<StationInstance> _instances = [];
    protected readonly PlayerBackpacksManager _playerBackpacksManager = playerBackpacksManager;
    protected readonly ExtraSettings _extraSettings = extraSettings;
    protected SignalBus SignalBus { get; } = signalBus;

    public virtual void Create(StationInstance instance)
    {
        if (Find(instance.Uid) is not null)
            return;
        _instances.Add(instance);
        foreach (var cell in instance.StorageOutput?.Cells ?? [])
            cell.IsBlocked = false;
    }

    public int GetQuantityItemsInCollector(string uid) =>
        Find(uid)?.StorageOutput?.Cells.Sum(cell => cell.Quantity) ?? 0;

    /// <summary>The server's refresh of the cells that this leaves follows the report it sends.</summary>
    public bool TakeItems(string uid)
    {
        if (Find(uid) is not { StorageOutput: { } output })
            return false;
        Transfer(output.Cells, _playerBackpacksManager.GetLargeBackpack().Storage.Cells);
        Taken(uid);
        return output.Cells.All(cell => cell.Thing is null);
    }

    /// <summary>Reports what was taken, as the backpack's synchronisation does when a collector's window closes.</summary>
    protected virtual void Taken(string uid) =>
        SignalBus.Fire(new SignalRefreshInventoryNow(WindowNames.Collector, OpenCloseEnum.Close));

    protected StationInstance? Find(string uid) => _instances.Find(instance => instance.Uid == uid);

    /// <summary>
    /// Each source tops up the target's stacks of its item in order, and what is left of it moves whole into the first
    /// free cell. What finds no room stays where it was.
    /// </summary>
    internal static void Transfer(Cell[] sources, Cell[] targets)
    {
        foreach (var source in sources)
        {
            if (source is not { Thing: { } item, IsBlocked: false })
                continue;
            foreach (var target in targets)
            {
                if (target.IsBlocked || !target.Contains(item.Uid) || target.Quantity >= item.StackSize)
                    continue;
                if (item.StackSize >= target.Quantity + source.Quantity)
                {
                    target.Add(source.Quantity);
                    source.Reset();
                    break;
                }
                var moved = item.StackSize - target.Quantity;
                target.Add(moved);
                source.Remove(moved);
            }
            if (source.Thing is not null && Array.Find(targets, cell => cell.IsEmpty()) is { } free)
            {
                free.Set(source.Thing, source.Quantity, source.Durability);
                source.Reset();
            }
        }
    }
}
