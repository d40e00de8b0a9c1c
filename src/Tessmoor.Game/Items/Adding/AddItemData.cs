/*
 * Describes items to hand to the player, with callbacks and options for the outcome, and travels
 * on the signal bus inside SignalAddItemGroup. The constructors fill Items from different sources,
 * and the remaining options are set by initializer.
 */
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Items.Adding;

public readonly record struct SignalAddItemGroup(AddItemData Item1);

/// <summary>A request for items to go to the player.</summary>
public sealed class AddItemData()
{
    public AddItemData(string uid, int quantity, int durability, bool sendToMail)
        : this() => (Items, IfNotEnoughPlaceThenSendToMail) = (new(uid, quantity, durability), sendToMail);

    public AddItemData(ItemVo item, int quantity, bool sendToMail)
        : this(item.GetUid(), quantity, 0, sendToMail) { }

    public AddItemData(Cell cell)
        : this()
    {
        // An empty cell is logged and leaves Items empty; the request itself is still created.
        if (cell.Thing is null)
            Log.Error("try add from null");
        else
            Items.Put(cell);
    }

    /// <summary>
    /// The list is wrapped, not copied, so later changes to it show in Items.
    /// </summary>
    public AddItemData(List<ItemForAdd> items)
        : this() => Items = new(items);

    public AddItemData(Cell[] cells)
        : this() => Items = new(cells, withoutSpecial: false);

    public ItemsForAdd Items { get; init; } = new();
    public bool IfNotEnoughPlaceThenSendToMail { get; init; }
    public bool NoMessageOnScreen { get; init; }

    /// <summary>Is given what did not fit.</summary>
    public Action<ItemsForAdd>? NoSpace { get; init; }

    /// <summary>Is told whether everything fitted.</summary>
    public Action<bool>? OnSpaceEnough { get; init; }

    /// <summary>Where the items come from.</summary>
    public string Placement { get; init; } = "Unknow";
}
