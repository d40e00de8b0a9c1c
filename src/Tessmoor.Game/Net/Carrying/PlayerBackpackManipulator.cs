/*
 * Joins the belt, equipment and large backpack into one numbered run. Reading and restoring both
 * go through the same list of places, so an entry returns to the cell it was taken from as long as
 * the storages are the same.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Shared.Protocol.Inventory;
using static Tessmoor.Game.Net.Carrying.PlayerBackpackSettings;

namespace Tessmoor.Game.Net.Carrying;

/// <summary>Takes and restores snapshots of all that the player carries. Cells without a network index take no part.</summary>
public sealed class PlayerBackpackManipulator(PlayerBackpacksManager backpacks, CellsManager cells)
{
    /// <summary>Ordered by index, and without blocked cells.</summary>
    public List<NetworkCell> Get() =>
        [
            .. Places()
                .Where(place => !place.Storage.Cells[place.Cell].IsBlocked)
                .Select(place => cells.GetCell(place.Storage, place.Cell, place.Index)),
        ];

    /// <summary>Cells that the snapshot does not name stay as they are.</summary>
    public void Set(IEnumerable<NetworkCell> snapshot)
    {
        // Built anew on each call, as the storages may have changed since the snapshot. Two places
        // with one index would throw here, so the runs must not overlap.
        var places = Places().ToDictionary(place => place.Index);
        foreach (var wire in snapshot)
            if (places.TryGetValue(wire.Index, out var place))
                cells.SetCell(place.Storage, place.Cell, wire);
    }

    /// <summary>
    /// The shorter of storage and range wins: a belt of five cells yields only 0 to 3.
    /// </summary>
    static IEnumerable<Place> Run(IStorage storage, int from, int until) =>
        Enumerable
            .Range(0, Math.Min(storage.Length, until - from))
            .Select(cell => new Place(storage, cell, from + cell));

    /// <summary>
    /// The runs are 8 to 17, 18 to 22 and 23 to 32. An unknown uid gets offset 0 and adds no
    /// places.
    /// </summary>
    static IEnumerable<Place> RunOfMember(IStorage member) =>
        GetContainerOffset(member.Uid) switch
        {
            BackpackOffset => Run(member, BackpackOffset, ExtendOffset),
            ExtendOffset => Run(member, ExtendOffset, RucksackOffset),
            RucksackOffset => Run(member, RucksackOffset, ExtraExtendOffset),
            _ => [],
        };

    /// <summary>
    /// The order of this chain is the order of the snapshot.
    /// </summary>
    IEnumerable<Place> Places() =>
        Run(backpacks.GetBeltStorage(), 0, BELT_LENGTH)
            .Concat(Run(backpacks.GetEquipmentStorage(), BELT_LENGTH, BackpackOffset))
            .Concat(backpacks.GetLargeBackpackMembers().SelectMany(RunOfMember));

    readonly record struct Place(IStorage Storage, int Cell, int Index);
}
