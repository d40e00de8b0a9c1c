/*
 * Resolves an id to a fixed pickable or a rolled spawn table and turns its entries into cells of
 * items. Take draws the entries, lets Collect build a cell and fire the statistics for each, then
 * sends all cells as one group by signal. The statistics count what was drawn, whatever the answer
 * about space.
 */
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Levels;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Game.World.Loot;

/// <summary>Looks pickables up, and turns one into items. What floats in a room is rolled by the server instead.</summary>
public sealed class PickablesManager(
    Pickables pickables,
    ItemGenerator tables,
    ItemSettingsDatabase items,
    SignalBus signalBus
)
{
    /// <summary>A fixed pickable comes before a spawn table of the same id.</summary>
    public IPickable? Get(string uid) =>
        pickables.Get(uid) ?? (IPickable?)(tables.Find(uid) is { } table ? new RolledTable(table) : null);

    /// <exception cref="ArgumentException">No pickable has this id.</exception>
    public void Take(string uid, bool withExperience, Action<bool>? onSpaceEnough = null)
    {
        var pickable = Get(uid) ?? throw new ArgumentException($"There is no pickable '{uid}'.", nameof(uid));
        signalBus.Fire(new SignalStatisticsInc($"container.collected.{uid}"));

        List<Cell> cells = [];
        // Count is drawn anew at every read, so it is read once here and passed on; the cell and
        // its statistics then agree. A special entry is only logged and gives no cell.
        foreach (var entry in pickable.GetEntries())
            if (entry.Special)
                Log.Info($"Собран специальный предмет {entry.Uid} в количестве {entry.Count}");
            else if (entry.Uid != ItemVo.Nothing)
                cells.Add(Collect(entry.Uid, entry.Count));
        // Summed before the cells are handed over, so that the total cannot depend on what a
        // receiver does to them.
        var total = cells.Sum(cell => cell.Quantity);

        signalBus.Fire(
            new SignalAddItemGroup(
                new AddItemData(cells.ToArray()) { Placement = "Water", OnSpaceEnough = onSpaceEnough }
            )
        );
        // A fixed pickable earns no experience, even one of the floating type.
        if (withExperience && pickable is RolledTable { Type: TypeGeneratedItems.Floating })
            signalBus.Fire(new SignalAddExperience(ExpType.ResFromOcean));
        signalBus.Fire(new SignalStatisticsAdd("resource.collected.all", total));
    }

    Cell Collect(string item, int count)
    {
        var cell = new Cell();
        cell.Set(items.Get(item), count);
        foreach (var statistic in new[] { "resource.collected", "item.collect", "achi.craft" })
            signalBus.Fire(new SignalStatisticsAdd($"{statistic}.{item}", count));
        return cell;
    }
}
