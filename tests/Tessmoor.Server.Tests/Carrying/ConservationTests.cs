/*
 * Plays 1,500 random turns for two clients in one room and checks after each that the total of
 * things is unchanged. A turn is a death, a dropped connection, a closed panel or a drag made by
 * Swap. Stock counts on the server's side, in inventories, rucksack stowage and bodies, so a
 * client's mistaken view cannot hide a loss. The seed fixes the sequence of random draws.
 */
using Tessmoor.Server.Bodies;
using Tessmoor.Server.Carrying;

namespace Tessmoor.Server.Tests.Carrying;

public sealed class ConservationTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Two_who_rummage_die_and_drop_out_at_random_neither_make_nor_lose_a_thing(int seed)
    {
        using var rig = new ServerRig(new() { Debug = true });
        var random = new Random(seed);
        string[] names = ["Ann", "Bob"];
        NetworkCell[] things =
        [
            Cell(2, "StartBackpack"),
            Cell(8, "BigBackpack"),
            Cell(9, "Axe", durability: 9),
            Cell(10, "Plank", 7),
            Cell(23, "Leaf", 5),
            Cell(24, "Stone", 3),
        ];
        var clients = names.Select(name => rig.Aboard(name, things)).ToArray();
        var uid = rig.PlayerOf(clients[0]).Room.Info.Uid;
        // Stock runs here, before the first turn, and this count is what later turns are held to.
        var (ledger, swaps) = (Stock(), 0);

        for (var turn = 0; turn < 1_500; turn++)
        {
            var who = random.Next(clients.Length);
            var client = clients[who];
            var body = client.Sees.Bodies is []
                ? "none"
                : client.Sees.Bodies[random.Next(client.Sees.Bodies.Count)];
            // Of 60 draws, one is a death, one a lost connection, eight (2 to 9) close a panel and
            // fifty try a swap, or about 1,250 swaps in 1,500 turns.
            switch (random.Next(60))
            {
                case 0:
                    client.Die();
                    client.Board();
                    break;
                case 1:
                    client.Dispose();
                    clients[who] = rig.InRoom(names[who]).Board();
                    break;
                case < 10:
                    client.Close(body);
                    break;
                default:
                    swaps += Swap(client, client.Open(body) ? body : null, random) ? 1 : 0;
                    // Sends the server's inventory again and delivers it, so that the next drag
                    // starts from what the server holds even if this one was refused.
                    rig.PlayerOf(client).PushInventory();
                    rig.Pump();
                    break;
            }
            Assert.Equal(ledger, Stock());
        }
        // Without a lower bound the test would also pass if the server refused every swap, since
        // nothing would then move.
        Assert.InRange(swaps, 1_000, 1_500);

        // Hooks are left out: whoever dies without one is given a new one.
        string Stock()
        {
            var inventories = rig.Server.Store.Peek<Inventory>(uid).ToList();
            var totals = inventories
                .Concat<Container>(rig.Server.Store.Peek<Body>(uid))
                .SelectMany(container => container.Stacks)
                .Concat(inventories.SelectMany(inventory => inventory.Stowed.Select(stowed => stowed.Stack)))
                .Where(stack => stack.Item != "Hook")
                .AggregateBy(
                    stack => (stack.Item, stack.Durability),
                    0,
                    (sum, stack) => sum + stack.Quantity
                );
            // Sorted so that the order of the store cannot matter. Durability is part of the key,
            // so two axes of durability 9 read as [(Axe, 9), 2] and a change in wear shows up too.
            return string.Join(' ', totals.OrderBy(total => total.Key));
        }
    }

    /// <summary>Drags a filled cell onto another, often onto the rucksack's own, and reports just those two.</summary>
    static bool Swap(TestClient client, string? panel, Random random)
    {
        var own = client.Sees.Own.List;
        var beside = panel is null ? [] : client.Sees.Storages[panel].List;
        NetworkCell[] filled = [.. own.Concat(beside).Where(cell => cell.ItemName != "")];
        var from = random.GetItems(filled is [] ? [own[0]] : filled, 1)[0];
        var to = own[random.Next(3) == 0 ? Inventory.RucksackSlot : random.Next(own.Count)];
        (from.Index, to.Index) = (to.Index, from.Index);

        // The indices are already exchanged, so a thing dragged from body cell 3 to own cell 12 is
        // now numbered 12 and belongs among the own cells, while the other, numbered 3, goes to
        // the panel.
        return beside.Contains(from) ? client.Sync([from], panel, to) : client.Sync([from, to]);
    }
}
