/*
 * Compares what a player holds and wears now with the copy kept in their presence state, and
 * broadcasts to the room only the half that differs. Show runs at the end of each inventory push,
 * or alone after a rearrangement that needs no push.
 */
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Server.Carrying;

/// <summary>What the others were last told that a player wears and holds.</summary>
sealed class Outfit
{
    public const string BareHands = "Hands";

    /// <summary>
    /// Null until the first Show that gets through, so that one announces even bare hands.
    /// </summary>
    string? _held;
    string[]? _worn;

    /// <summary>
    /// Combat looks weapons up by this name too, so an empty active slot still yields one.
    /// </summary>
    public static string HeldBy(Player player) =>
        player.Inventory.Cells[player.Presence.ActiveSlot] is { IsEmpty: false } stack
            ? stack.Item
            : BareHands;

    public static NetworkDressEntity DressOf(Player player) =>
        new() { Id = player.Id, List = [.. ShownCells(player.Inventory).Select(player.Inventory.ToWire)] };

    /// <summary>Tells the others whatever has changed since they were last told.</summary>
    public static void Show(Player player)
    {
        // Returning before anything is stored leaves the change pending for a later call.
        if (!player.Presence.IsPlaced)
            return;

        // Only item names are compared, so a change in durability alone sends no dress.
        var shown = player.Presence.State<Outfit>();
        var (held, dress) = (HeldBy(player), DressOf(player));
        string[] worn = [.. dress.List.Select(cell => cell.ItemName)];
        if (held != shown._held)
            player.Room.Broadcast(
                AvatarCommands.Holds,
                new UidId { Uid = held, Id = player.Id },
                except: player
            );
        if (!worn.SequenceEqual(shown._worn))
            player.Room.Broadcast(AvatarCommands.Dressed, dress, except: player);
        (shown._held, shown._worn) = (held, worn);
    }

    /// <summary>
    /// Taking a rucksack off shortens the list by one, which Show sees as a change.
    /// </summary>
    static IEnumerable<int> ShownCells(Inventory inventory) =>
        inventory.Cells[Inventory.RucksackSlot].Definition.Kind == ThingClass.Backpack
            ? inventory.Worn.Append(Inventory.RucksackSlot)
            : inventory.Worn;
}
