using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Carrying;

/// <summary>Writes the server's cells into ours. A faulty entry is logged, and the rest are still written.</summary>
public class FolderFromNetworkCells(ItemSettingsDatabase database)
{
    public void PutInCells(Cell[] cells, IEnumerable<NetworkCell> entries)
    {
        foreach (var entry in entries)
            PutInCell(cells, entry);
    }

    /// <param name="offset">The network index of the first of the cells.</param>
    public void PutInCell(Cell[] cells, NetworkCell entry, int offset = 0)
    {
        var index = entry.Index - offset;
        var cell = cells.ElementAtOrDefault(index);
        if (string.IsNullOrEmpty(entry.ItemName))
            cell?.Reset();
        else if (database.Get(entry.ItemName, logError: true) is not { } item)
        {
            Log.Error($"попытка положить в инвентарь неизвестный предмет {entry.ItemName}");
            Log.Error("это очень плохо так то");
        }
        else if (cell is null)
            Log.Error($"Индекс ячейки выходит за границы массива ячеек {index} из {cells.Length} ");
        else
            cell.Set(item, entry.Quantity, entry.Durability);
    }
}
