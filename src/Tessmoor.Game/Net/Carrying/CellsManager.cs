/*
 * Copies single cells between a storage and the messages exchanged with the server. A cell's
 * position in its storage and its network index are separate numbers, and callers supply both,
 * since nothing here knows how storages are laid out in the server's run.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Carrying;

/// <summary>Turns cells into their wire form and back.</summary>
public sealed class CellsManager(ItemSettingsDatabase database)
{
    /// <summary>Its <see cref="NetworkCell.Index"/> is the caller's to set.</summary>
    public NetworkCell GetCell(IStorage storage, int index) =>
        storage.Cells[index] is { Thing: { } item } cell
            ? new()
            {
                ItemName = item.GetUid(),
                Quantity = cell.Quantity,
                Durability = cell.Durability,
            }
            : new();

    /// <summary>A panel's cells, blocked ones too, each under its own index.</summary>
    public List<NetworkCell> GetCellsFromStorage(IStorage? storage) =>
        storage is null
            ? []
            : [.. Enumerable.Range(0, storage.Length).Select(index => GetCell(storage, index, index))];

    public void SetCell(StackContainer container, int index, NetworkCell wire) =>
        SetCell(container.Storage, index, wire);

    /// <summary>
    /// The first number picks the cell and the second labels it: the first equipment cell is read
    /// at 0 and sent as 4.
    /// </summary>
    internal NetworkCell GetCell(IStorage storage, int index, int networkIndex)
    {
        var wire = GetCell(storage, index);
        wire.Index = networkIndex;
        return wire;
    }

    /// <summary>
    /// Goes by the index it is given and ignores the one in the wire cell, so the caller must
    /// translate first. A missing name empties the cell.
    /// </summary>
    internal void SetCell(IStorage storage, int index, NetworkCell wire)
    {
        if (string.IsNullOrEmpty(wire.ItemName))
            storage.Cells[index].Reset();
        else
            storage
                .Cells[index]
                .Set(database.Get(wire.ItemName, logError: true), wire.Quantity, wire.Durability);
    }
}
