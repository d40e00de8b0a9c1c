using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Server.Carrying;

/// <summary>
/// What a client says its cells now hold, worked out on copies. It may move things and throw them away, but never
/// end with more of an item, or a newer one, than it began with.
/// </summary>
sealed class Rearrangement
{
    readonly Inventory _inventory;
    readonly Container? _panel;
    readonly ItemStack[] _own;
    readonly ItemStack[] _beside;

    /// <summary>What the rucksack that came off held. As much of it as no cell shows afterwards is still inside.</summary>
    readonly List<Stowed> _takenOff = [];

    /// <summary>What the rucksack that is now put on had in it.</summary>
    readonly List<Stowed> _putOn = [];
    readonly ILookup<string, ItemStack> _before;
    readonly ILookup<string, ItemStack> _after;

    /// <exception cref="Refused">It names a cell or a stack that cannot be, or it gains something.</exception>
    public Rearrangement(
        Inventory inventory,
        List<NetworkCell> own,
        Container? panel,
        List<NetworkCell> beside
    )
    {
        (_inventory, _panel) = (inventory, panel);
        (_own, _beside) = ([.. inventory.Cells], [.. panel?.Cells ?? []]);

        var wasWorn = _own[Inventory.RucksackSlot];
        var worn = own.FindLast(cell => cell.Index == Inventory.RucksackSlot) is { } slot
            ? Read(slot)
            : wasWorn;
        var usable = inventory.UsableWith(worn).ToHashSet();
        if (worn.Item != wasWorn.Item)
        {
            _putOn.AddRange(inventory.Stowed.Where(stowed => stowed.Rucksack == worn.Item));
            foreach (var i in inventory.Usable.Where(i => i >= Inventory.FirstOfRucksack))
            {
                _takenOff.Add(new(wasWorn.Item, _own[i]));
                if (!usable.Contains(i))
                    _own[i] = ItemStack.Empty;
            }
        }
        Write(own, _own, usable);
        Write(beside, _beside, [.. panel?.Usable ?? []]);

        _before = ByItem([
            .. inventory.Cells,
            .. panel?.Cells ?? [],
            .. _putOn.Select(stowed => stowed.Stack),
        ]);
        _after = ByItem([.. _own, .. _beside]);
        if (_after.FirstOrDefault(stacks => Missing(stacks.Key) < 0 || IsMended(stacks.Key)) is { } gain)
            throw new Refused(ResultType.NotValid, $"It gains {gain.First().Definition}");
    }

    /// <summary>How many of an item are in no cell afterwards.</summary>
    public int Missing(string item) =>
        _before[item].Sum(stack => stack.Quantity) - _after[item].Sum(stack => stack.Quantity);

    /// <returns>Whether the cells now hold more than the client knows of.</returns>
    public bool Apply()
    {
        _inventory.Cells = _own;
        _panel?.Cells = _beside;
        _inventory.Stowed.RemoveAll(_putOn.Contains);

        // What a rucksack held and no cell shows is still in it: a client that has restarted since does not know.
        var missing = _before.ToDictionary(stacks => stacks.Key, stacks => Missing(stacks.Key));
        var hasUnpacked = false;
        foreach (var (rucksack, held) in _putOn.Concat(_takenOff).Where(stowed => !stowed.Stack.IsEmpty))
        {
            var inside = held.WithQuantity(Math.Min(held.Quantity, missing[held.Item]));
            missing[held.Item] -= inside.Quantity;
            if (!inside.IsEmpty && rucksack == _own[Inventory.RucksackSlot].Item)
                (inside, hasUnpacked) = (_inventory.Add(inside), true);
            if (!inside.IsEmpty)
                _inventory.Stowed.Add(new(rucksack, inside));
        }
        return hasUnpacked;
    }

    /// <summary>Matches the best with the best: only that order needs trying.</summary>
    bool IsMended(string item) =>
        Durabilities(_after[item]).Zip(Durabilities(_before[item])).Any(pair => pair.First > pair.Second);

    static IEnumerable<int> Durabilities(IEnumerable<ItemStack> stacks) =>
        stacks
            .Select(stack => stack.Durability == 0 ? stack.Definition.Durability : stack.Durability)
            .OrderDescending();

    static ILookup<string, ItemStack> ByItem(ItemStack[] stacks) =>
        stacks.Where(stack => !stack.IsEmpty).ToLookup(stack => stack.Item);

    /// <summary>A client may report a cell that it has lost or not yet been granted, as long as it reports it empty.</summary>
    static void Write(List<NetworkCell> reported, ItemStack[] cells, HashSet<int> usable)
    {
        foreach (var cell in reported)
        {
            var stack = Read(cell);
            if (usable.Contains(cell.Index))
                cells[cell.Index] = stack;
            else if (!stack.IsEmpty)
                throw new Refused(ResultType.NotValid, "No such cell");
        }
    }

    static ItemStack Read(NetworkCell cell)
    {
        if (cell.ItemName == "" || cell.Quantity == 0)
            return ItemStack.Empty;

        var stack = new ItemStack(cell.ItemName, cell.Quantity, 0);
        var item = stack.Definition;
        var limit = item.Kind is ThingClass.Build ? ushort.MaxValue : item.StackSize;
        if (cell.Quantity < 0 || cell.Quantity > limit || cell.Durability < 0)
            throw new Refused(ResultType.NotValid, "No cell holds that");
        return stack with
        {
            Durability = cell.Durability == 0 || item.Durability == 0 ? item.Durability : cell.Durability,
        };
    }
}
