/*
 * Lays out the left side of the crafting window: category tabs above a scrolling list, docked at
 * the width that the details view keeps free.
 */
using Tessmoor.Game.Ui.Widgets.Lists;

namespace Tessmoor.Game.Ui.Crafting;

public sealed partial class CraftRecipesView
{
    protected override Element Compose()
    {
        // The grid and the list are built ahead of the body because each is needed twice, in the
        // tree and for a field.
        var rows = Grid(new Vector2(CraftLooks.RowWidth, Sizes.ListRow), 1).Gap(Gaps.Tiny);
        _recipesContainer = rows.Rect;
        var list = ScrollList(rows).Grow();
        _scroll = list.Object.Add(new ScrollToObjectWithID(list));
        return CraftLooks.Body(
            Panel(
                    _switchGroup = Tabs(
                        Tab("Vovu", "Crafting.Tab.Vovu", Glyphs.Anchor).Grow(),
                        Tab("Production", "Crafting.Tab.Production", Glyphs.Hammer).Grow(),
                        Tab("Decorative", "Crafting.Tab.Decorative", Glyphs.Star).Grow()
                    ),
                    list
                )
                .Wide(CraftLooks.ListWidth)
                .Dock(Anchor.Left)
        );
    }
}
