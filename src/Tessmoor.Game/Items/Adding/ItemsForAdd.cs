/*
 * Lists what to add as uid, quantity and durability, taken from single values, cells or paired
 * lists. Those sources go through Put, which appends without merging, so one uid put twice gives
 * two entries.
 */
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Items.Adding;

/// <param name="Durability">0 stands for the item's full one.</param>
public sealed record ItemForAdd(string Uid, int Quantity, int Durability = 0)
{
    /// <summary>
    /// Counts in the record's equality although it is no constructor parameter, so changing it
    /// makes two otherwise equal entries differ.
    /// </summary>
    public int ShadowQuantity { get; set; }
    public string Icon { get; set; } = "";

    public static ItemForAdd Empty() => new("", 0);
}

public sealed class ItemsForAdd(List<ItemForAdd> items)
{
    public ItemsForAdd()
        : this(items: []) { }

    public ItemsForAdd(string uid, int quantity, int durability)
        : this() => Put(uid, quantity, durability);

    /// <summary>The starting hook is always left out.</summary>
    /// <param name="withoutSpecial">Also leaves out what is special or indestructible.</param>
    public ItemsForAdd(Cell[] cells, bool withoutSpecial)
        : this()
    {
        foreach (var cell in cells.Where(cell => cell.Thing is not null && !cell.Contains("Hook")))
            if (!withoutSpecial || cell.Thing is { IsDesctructable: true, IsSpecial: false })
                Put(cell);
    }

    /// <summary>A uid without a quantity gets 0.</summary>
    public ItemsForAdd(IReadOnlyList<string> uids, IReadOnlyList<int> quantities)
        : this()
    {
        if (uids.Count != quantities.Count)
            Log.Error("Ошибочные размеры массивов!");
        // The uids lead: a and b with the single quantity 5 give a 5 and b 0, while surplus
        // quantities are ignored. The mismatch is logged and does not stop the filling.
        foreach (var (index, uid) in uids.Index())
            Put(uid, quantities.ElementAtOrDefault(index), 0);
    }

    /// <summary>
    /// Hands out the backing list itself, so a caller's changes alter this object.
    /// </summary>
    public List<ItemForAdd> Items => items;

    public void Put(string uid, int quantity, int durability) => items.Add(new(uid, quantity, durability));

    public void Put(Cell cell)
    {
        if (cell.Thing is { } item)
            Put(item.GetUid(), cell.Quantity, cell.Durability);
        else
            Log.Error("пустая ячейка");
    }
}
