using Tessmoor.Game.Items.Player;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Carrying;

/// <summary>Compares cells with their snapshot.</summary>
public static class CellsChecker
{
    public static bool IsRucksack(string? name) => name is "StartBackpack" or "CoolBackpack" or "BigBackpack";

    /// <summary>The player's changed cells. When a rucksack is put on, those that were and are empty are left out.</summary>
    public static List<NetworkCell> GetModifiedCells(List<NetworkCell> starts, List<NetworkCell> ends)
    {
        var changed = GetChangedCells(starts, ends);
        if (
            changed.Exists(cell =>
                cell.Index == PlayerBackpacksManager.RucksackCell && IsRucksack(cell.ItemName)
            )
        )
            changed.RemoveAll(cell =>
                cell.Index >= PlayerBackpackSettings.ExtendOffset
                && IsEmpty(cell)
                && IsEmpty(Find(starts, cell.Index))
            );
        return changed;
    }

    /// <summary>
    /// Those that differ from the entry at their place in the snapshot, or from the entry of their index: a cell
    /// that is unlocked meanwhile shifts the places of all that follow it.
    /// </summary>
    public static List<NetworkCell> GetChangedCells(List<NetworkCell> starts, List<NetworkCell> ends) =>
        [
            .. ends.Where(
                (cell, place) =>
                    Differs(cell, starts.ElementAtOrDefault(place)) || Differs(cell, Find(starts, cell.Index))
            ),
        ];

    static NetworkCell? Find(List<NetworkCell> cells, int index) => cells.Find(cell => cell.Index == index);

    static bool IsEmpty(NetworkCell? cell) => cell is null or { Quantity: 0, ItemName: "" };

    static bool Differs(NetworkCell end, NetworkCell? start) =>
        (end.ItemName, end.Quantity, end.Durability) != (start?.ItemName, start?.Quantity, start?.Durability);
}
