namespace Tessmoor.Shared.Items;

public enum ThingClass
{
    Trash,
    Food,
    Consumable,
    Tools,
    Weapon,

    /// <summary>A construction kit. Its cells may hold more than the stack size.</summary>
    Build,
    Resources,
    Hat,
    Cape,
    Pants,
    Boots,
    Water,
    LongrangedWeapon,
    Backpack,
    Unusual,
    Lootbox,
    Skin,
}

public enum ThingGroup
{
    Ordinary,
    Herb,
    Skin,
    Food,
    Meat,
    Hook,
    Spear,
    Axe,
}

/// <summary>What an item does when it is held.</summary>
public enum ThingUse
{
    None,
    Hammer,
    MetalHammer,
    Spear,
    Axe,
    Hook,
    MetalHook,
    FishingRod,
    PickAxe,
    Consume,
    NonThing,
    Weapon,
    LongrangeWeapon,
    Bow,
    Pistol,
}

/// <summary>The filter of the mail panel under which an item is listed.</summary>
public enum EMailFilter
{
    None,
    Other,
    Instrument,
    Weapon,
    Armor,
    Consumable,
    Resource,
    Doubloon,
    Building,
}
