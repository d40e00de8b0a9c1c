using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Items;

namespace Tessmoor.Game.Debug.Panels;

/// <summary>What the items panel opens with.</summary>
public enum EDebugScreenType
{
    None,
    Items,
    Resources,
    Food,
    Quests,
    Pickables,
    Statuses,
    AbTests,
}

/// <param name="Sprite">The name of the item's icon.</param>
/// <param name="Name">The item's uid, which a click crafts for free.</param>
public readonly record struct DebugItemData(string Sprite, string Name);

/// <summary>The items that the debug menu can give, by list, in the order of their uids.</summary>
public sealed class DebugItemLists
{
    /// <summary>Seasonal items and the plain materials are left out, whatever their kind.</summary>
    static readonly string[] Excluded = ["Christmas", "Santa", "res-", "weapon-", "material-"];

    static readonly ThingClass[] ItemKinds =
    [
        ThingClass.Tools,
        ThingClass.Weapon,
        ThingClass.Hat,
        ThingClass.Cape,
        ThingClass.Pants,
        ThingClass.Boots,
        ThingClass.LongrangedWeapon,
        ThingClass.Backpack,
    ];

    static readonly ThingClass[] ResourceKinds = [ThingClass.Resources, ThingClass.Lootbox, ThingClass.Skin];

    public DebugItemLists(ItemSettingsDatabase items)
    {
        var offered = items
            .List.OrderBy(item => item.GetUid(), StringComparer.Ordinal)
            .Where(item => !Excluded.Any(part => item.GetUid().Contains(part, StringComparison.Ordinal)))
            .ToList();
        List<DebugItemData> Of(params ThingClass[] kinds) =>
            [
                .. offered
                    .Where(item => kinds.Contains(item.Kind))
                    .Select(item => new DebugItemData(item.Icon, item.GetUid())),
            ];
        (Items, Resources, Food) = (Of(ItemKinds), Of(ResourceKinds), Of(ThingClass.Consumable));
    }

    public IReadOnlyList<DebugItemData> Items { get; }
    public IReadOnlyList<DebugItemData> Resources { get; }
    public IReadOnlyList<DebugItemData> Food { get; }

    /// <returns>None for a type that has no list.</returns>
    public IReadOnlyList<DebugItemData> For(EDebugScreenType type) =>
        type switch
        {
            EDebugScreenType.Items => Items,
            EDebugScreenType.Resources => Resources,
            EDebugScreenType.Food => Food,
            _ => [],
        };
}
