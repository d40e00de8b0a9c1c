/*
 * Checks how the debug item lists sort a small item database into screens. Each list is filtered,
 * ordered by uid and turned into entries of icon and name.
 */
using Tessmoor.Game.Debug.Panels;
using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Items;

namespace Tessmoor.Game.Tests.Debug.Panels;

public class DebugItemListsTests
{
    static ItemVo Item(string uid, ThingClass kind) =>
        new()
        {
            Uid = uid,
            Kind = kind,
            Icon = $"icon-{uid}",
        };

    readonly DebugItemLists _lists = new(
        new ItemSettingsDatabase(
            [
                Item("Spear", ThingClass.Weapon),
                Item("Axe", ThingClass.Tools),
                Item("old-material-Axe", ThingClass.Tools),
                Item("SantaHat", ThingClass.Hat),
                Item("Fish", ThingClass.Food),
                Item("Soup", ThingClass.Consumable),
                Item("Plank", ThingClass.Resources),
                Item("Box", ThingClass.Lootbox),
                Item("Deck", ThingClass.Build),
                Item("Water", ThingClass.Water),
            ],
            []
        )
    );

    /// <summary>
    /// For Items, Spear and Axe go in and come out as "Axe Spear", while old-material-Axe and
    /// SantaHat are left out. Food takes the Consumable Soup but not Fish, whose kind is Food. A
    /// screen type without items, such as Quests, gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(EDebugScreenType.Items, "Axe Spear")]
    [InlineData(EDebugScreenType.Resources, "Box Plank")]
    [InlineData(EDebugScreenType.Food, "Soup")]
    [InlineData(EDebugScreenType.Quests, "")]
    public void Each_list_holds_its_kinds_in_uid_order_without_seasonal_items_and_materials(
        EDebugScreenType type,
        string uids
    ) => Assert.Equal(uids, string.Join(" ", _lists.For(type).Select(item => item.Name)));

    /// <summary>
    /// Assert.Single also proves that Soup is the whole Food list.
    /// </summary>
    [Fact]
    public void An_entry_shows_the_item_s_own_icon() =>
        Assert.Equal(new DebugItemData("icon-Soup", "Soup"), Assert.Single(_lists.Food));
}
