using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Server.Carrying;

/// <summary>What one cell holds.</summary>
/// <param name="Durability">The uses that are left; 0 for an item that does not wear.</param>
readonly record struct ItemStack(
    [field: Serialized("Item")] string Item,
    [field: Serialized("Quantity")] int Quantity,
    [field: Serialized("Durability")] int Durability
)
{
    public static ItemStack Empty { get; } = new("", 0, 0);

    public bool IsEmpty => Quantity == 0;

    /// <summary>What the content says of the item; of no item, for an empty cell.</summary>
    /// <remarks>A stack of an item that the content lacks never gets here: it fails its check as it is read.</remarks>
    public ItemVo Definition => Table.Find(Item) ?? Table[ItemVo.Nothing];

    static ItemTable Table => GameContent.Shipped.Get<ItemTable>();

    /// <summary>Unused ones. It may be more than a cell holds.</summary>
    public static ItemStack Of(string item, int quantity = 1) => new(item, quantity, Table[item].Durability);

    public static ItemStack Of(Ingredient ingredient) => Of(ingredient.Thing.Uid, ingredient.Amount);

    public ItemStack WithQuantity(int quantity) => quantity > 0 ? this with { Quantity = quantity } : Empty;

    /// <summary>
    /// Why a stack read from storage is none that a rule could have made; none for an empty one or one that could. An
    /// item that the content does not know is none, for it could be neither used nor handed on as anything.
    /// </summary>
    public string? FaultAsStored()
    {
        if (Item is null || Quantity == 0 && Durability == 0)
            return Item is null ? "is no stack" : null;
        if (Table.Find(Item) is not { } known)
            return $"holds '{Item}', which is no item";
        var most = known.Kind is ThingClass.Build ? ushort.MaxValue : Math.Max(1, known.StackSize);
        if (Quantity < 1 || Quantity > most)
            return $"holds {Quantity} {Item}, not 1 to {most}";
        if (Durability < 0 || Durability > Math.Max(known.Durability, 0))
            return $"has {Durability} uses of {Item}";
        return null;
    }

    /// <summary>The last use breaks it.</summary>
    public ItemStack UsedOnce() =>
        Durability switch
        {
            0 => this,
            1 => Empty,
            _ => this with { Durability = Durability - 1 },
        };
}
