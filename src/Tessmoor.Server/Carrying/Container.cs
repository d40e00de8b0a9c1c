using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Server.Carrying;

/// <summary>Stored cells, numbered as on the wire. Whoever changes them saves the record.</summary>
abstract class Container(int size) : Record
{
    public ItemStack[] Cells = [.. Enumerable.Repeat(ItemStack.Empty, size)];

    /// <summary>A stack that no rule could have put into a cell leaves the cell empty.</summary>
    public override void Check(RecordCheck check)
    {
        for (var i = 0; i < Cells.Length; i++)
            if (Cells[i].FaultAsStored() is { } fault)
            {
                check.Note($"Cells[{i}] {fault}");
                Cells[i] = ItemStack.Empty;
            }
    }

    /// <summary>The cells that exist for a client.</summary>
    public virtual IEnumerable<int> Usable => Enumerable.Range(0, Cells.Length);

    public IEnumerable<ItemStack> Stacks => Cells.Where(stack => !stack.IsEmpty);

    /// <summary>The cells that things are put into and paid from, in that order.</summary>
    protected virtual IEnumerable<int> Shelves => Usable;

    public int Count(string item) => Shelves.Where(i => Cells[i].Item == item).Sum(i => Cells[i].Quantity);

    public bool Has(IEnumerable<Ingredient> cost) =>
        cost.GroupBy(part => part.Thing.Uid).All(parts => Count(parts.Key) >= parts.Sum(part => part.Amount));

    /// <summary>Tops stacks up first, then fills empty cells.</summary>
    /// <returns>What did not fit.</returns>
    public ItemStack Add(ItemStack goods)
    {
        var item = goods.Definition;
        foreach (
            var i in Shelves
                .Where(i => Cells[i].IsEmpty || Cells[i].Item == goods.Item)
                .OrderBy(i => Cells[i].IsEmpty)
        )
        {
            if (Math.Min(goods.Quantity, item.RoomIn(Cells[i].Item, Cells[i].Quantity)) is > 0 and var moved)
            {
                Cells[i] = goods.WithQuantity(Cells[i].Quantity + moved);
                goods = goods.WithQuantity(goods.Quantity - moved);
            }
        }
        return goods;
    }

    /// <summary>All or nothing.</summary>
    public bool TryAdd(ItemStack goods) => TryTrade([], goods);

    /// <summary>All or nothing.</summary>
    public bool TryRemove(IReadOnlyCollection<Ingredient> cost) => TryTrade(cost, ItemStack.Empty);

    /// <summary>Takes the cost and adds the goods, which may use the cells that the cost frees; or does neither.</summary>
    public bool TryTrade(IReadOnlyCollection<Ingredient> cost, ItemStack goods)
    {
        if (!Has(cost))
            return false;

        ItemStack[] before = [.. Cells];
        foreach (var part in cost)
            Remove(part.Thing.Uid, part.Amount);
        if (Add(goods).IsEmpty)
            return true;
        Cells = before;
        return false;
    }

    public NetworkCell ToWire(int index) =>
        new()
        {
            Index = index,
            ItemName = Cells[index].Item,
            Quantity = Cells[index].Quantity,
            Durability = Cells[index].Durability,
        };

    /// <summary>Every usable cell, the empty ones too.</summary>
    public virtual BackpackRefreshEntity ToWire(string uid) =>
        new() { Uid = uid, List = [.. Usable.Select(ToWire)] };

    void Remove(string item, int quantity)
    {
        foreach (var i in Shelves.Where(i => Cells[i].Item == item))
        {
            var taken = Math.Min(quantity, Cells[i].Quantity);
            Cells[i] = Cells[i].WithQuantity(Cells[i].Quantity - taken);
            quantity -= taken;
        }
    }
}
