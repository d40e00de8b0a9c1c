/*
 * Composes the backpack panel at the right edge: the main grid, the extra cells with their buy
 * button, the rucksack's grid and the action buttons. Compose fills the fields that the rest of
 * the class works with, so their nesting decides what hides together.
 */
using Tessmoor.Game.Ui.Inventory.Actions;
using Tessmoor.Game.Ui.Widgets.Cells;

namespace Tessmoor.Game.Ui.Inventory.Bags;

public sealed partial class InventoryView
{
    const int Columns = 5;

    /// <summary>
    /// Five cells with their gaps, a huge gap on either side, and one more cell's width to spare.
    /// Changing Columns changes both the grids and this width.
    /// </summary>
    const float Width = Columns * (Sizes.SmallCell + Gaps.Small) + 2 * Gaps.Huge + Sizes.SmallCell;

    /// <summary>How far from the right edge the backpack's panel reaches, at its margin.</summary>
    public const float Reach = Width + Gaps.Huge;

    protected override Element Compose()
    {
        // One row of blocked cells, as many as a grid has columns, to stand where no extra cell is
        // owned.
        var blockedCells = Row(
            Enumerable
                .Range(0, Columns)
                .Select(Element (_) => Decoration("cell-blocked").Sized(Sizes.SmallCell))
        );
        // Both captions are placed beside the wells, not in them, so ShowMain leaves them alone;
        // blockedCells lies in _extendArea and vanishes with it.
        var noRucksack = Caption("Inventory.NoRucksack").Aligned(Anchor.Centre).Wrapping();
        var biggerRucksack = Caption("Inventory.BiggerRucksack").Aligned(Anchor.Centre).Wrapping();
        // ShowExtend addresses these by index, so the order must stay: blocked cells, no rucksack,
        // bigger rucksack.
        _blockedLine = [blockedCells.Object, noRucksack.Object, biggerRucksack.Object];
        return Overlay(
            Raised(
                    Panel(
                        Row(Icon(Glyphs.Backpack).Tinted(Tints.Gold), Title("Hud.Backpack")),
                        _mainArea = Well(_inventory = Cells()),
                        _extendArea = Well(
                            Row(
                                    _extendContainer = Cells(),
                                    _extendButtonPlace = Area(
                                            _extendButton = IconButton(Glyphs.Plus).Named("Extend")
                                        )
                                        .Sized(Sizes.SmallCell)
                                )
                                .Gap(Gaps.Small),
                            blockedCells
                        ),
                        noRucksack,
                        biggerRucksack,
                        _rucksackArea = Well(
                            Row(Icon(Glyphs.Backpack), Subheading("Inventory.Rucksack")),
                            _playerBackpack = Cells()
                        ),
                        ActionWithItemsView = New<ActionWithItemsView>()
                    )
                )
                .Wide(Width)
                .At(Anchor.Right, Gaps.Huge)
        );
    }

    /// <summary>
    /// The three grids share cell size and column count, so their columns match; the display added
    /// to each one fills it from a storage.
    /// </summary>
    static UIDragContainerDisplay Cells() =>
        Grid(new Vector2(Sizes.SmallCell), Columns).With<UIDragContainerDisplay>();
}
