using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Items;

/// <summary>So many of an item.</summary>
public sealed class Ingredient(ThingType thing, int amount) : ICloneable<Ingredient>
{
    [UidOf<ItemTable>]
    public ThingType Thing = thing;
    public int Amount = amount;
    public int Durability;

    ItemVo? _item;

    public Ingredient()
        : this("", 0) { }

    /// <summary>The definition of <see cref="Thing"/>, once it is linked.</summary>
    public ItemVo? Item => _item;

    public void Link(ItemVo? item) => _item = item;

    public Ingredient Clone() => (Ingredient)MemberwiseClone();
}
