/*
 * Builds the tabs above a scrolled, one-column grid of recipe rows, docked to the left, and stores
 * in _parts what the other methods of the class drive: the tabs, the scroller and the rows'
 * container. The grid starts empty.
 */
using Tessmoor.Game.Ui.Widgets.Lists;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Crafting;

public sealed partial class CraftRecipesView
{
    protected override Element Compose()
    {
        UITabSwitchGroup switchGroup;
        ScrollToObjectWithID scroll;
        RectTransform recipesContainer;
        var rows = Grid(new Vector2(CraftLooks.RowWidth, Sizes.ListRow), 1).Gap(Gaps.Tiny);
        // CreateSlot instantiates the rows into this rect, so it must be the grid's own for them
        // to fall into its column.
        recipesContainer = rows.Rect;
        var list = ScrollList(rows).Grow();
        scroll = list.Object.Add(new ScrollToObjectWithID(list));
        var root = CraftLooks.Body(
            Panel(
                    switchGroup = Tabs(
                        Tab("Vovu", "Crafting.Tab.Vovu", Glyphs.Anchor).Grow(),
                        Tab("Production", "Crafting.Tab.Production", Glyphs.Hammer).Grow(),
                        Tab("Decorative", "Crafting.Tab.Decorative", Glyphs.Star).Grow()
                    ),
                    list
                )
                .Wide(CraftLooks.ListWidth)
                .Dock(Anchor.Left)
        );
        _parts = new(switchGroup, scroll, recipesContainer);
        return root;
    }
}
