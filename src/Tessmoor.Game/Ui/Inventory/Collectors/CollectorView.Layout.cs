/*
 * Builds the widget tree of the collector's panel and keeps the labels and buttons that change
 * later in _parts. Compose gives the item grid out through its parameter and returns the root. The
 * setters and Listen in the rest of the class work on those parts, which exist only once Compose
 * has run.
 */
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Inventory.Collectors;

public sealed partial class CollectorView
{
    /// <summary>
    /// Sets both the cells in a row of the grid and the width of the panel: six cells with a small
    /// gap each, plus two huge gaps.
    /// </summary>
    const int Columns = 6;

    protected override Element Compose(out UIDragContainerDisplay inventory)
    {
        Label title;
        Label next;
        Label holds;
        UISimpleButton raise;
        Label raiseText;
        Label price;
        UISwitchButton takeAll;
        var root = Overlay(
            Raised(
                    Panel(
                        Row(Icon(Glyphs.Clock).Tinted(Tints.Gold), title = Title()),
                        Well(
                            inventory = Grid(new Vector2(Sizes.SmallCell), Columns)
                                .With<UIDragContainerDisplay>()
                        ),
                        next = Caption().Wrapping(),
                        holds = Caption(),
                        Row(
                            raise = Face(
                                    ButtonStyle.Plain,
                                    raiseText = ButtonText(),
                                    Coin(),
                                    price = ButtonText()
                                )
                                .Named("MoreRoom")
                                .With<UISimpleButton>(),
                            takeAll = SwitchButton("Chest.TakeAll", ButtonStyle.Main).Grow()
                        )
                    )
                )
                .Wide(Columns * (Sizes.SmallCell + Gaps.Small) + 2 * Gaps.Huge)
                .At(Anchor.Left, Gaps.Huge)
        );
        // The order follows the Parts record. Five of these are labels, so two of them swapped
        // would still compile and show their texts in each other's place.
        _parts = new(title, next, holds, raise, raiseText, price, takeAll);
        return root;
    }
}
