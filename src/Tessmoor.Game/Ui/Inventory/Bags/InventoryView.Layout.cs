/*
 * Lays out the backpack panel at the right edge, from the main grid down to the use and remove
 * buttons. Compose builds the tree in one expression and catches the pieces in locals on the way,
 * then stores them in _parts and _blockedLine. The rest of the class shows, hides and fills the
 * panel only through those two fields.
 */
using Tessmoor.Game.Ui.Inventory.Actions;
using Tessmoor.Game.Ui.Widgets.Cells;

namespace Tessmoor.Game.Ui.Inventory.Bags;

public sealed partial class InventoryView
{
    const int Columns = 5;

    /// <summary>
    /// Five cells with a small gap each, a huge gap on both sides, and the width of one more cell
    /// to spare.
    /// </summary>
    const float Width = Columns * (Sizes.SmallCell + Gaps.Small) + 2 * Gaps.Huge + Sizes.SmallCell;

    /// <summary>How far from the right edge the backpack's panel reaches, at its margin.</summary>
    public const float Reach = Width + Gaps.Huge;

    protected override Element Compose()
    {
        ActionWithItemsView actionWithItemsView;
        UIDragContainerDisplay inventory;
        UIDragContainerDisplay playerBackpack;
        UIDragContainerDisplay extendContainer;
        // Made before the tree because the first locked cell holds it; ShowExtend later moves it
        // from cell to cell.
        var extendButton = IconButton(Glyphs.Plus).Named("Extend");
        Element mainArea;
        Element extendArea;
        Element rucksackArea;
        // The extra cells while none is owned: locked as the storage's own locked cells are, the offer on the first.
        Image[] locked =
        [
            LockedCell().Holding(extendButton),
            .. Enumerable.Range(1, Columns - 1).Select(_ => LockedCell()),
        ];
        var blockedCells = Row(locked.Select(Element (cell) => cell)).Gap(Gaps.Small);
        var noRucksack = Caption("Inventory.NoRucksack").Aligned(Anchor.Centre).Wrapping();
        var biggerRucksack = Caption("Inventory.BiggerRucksack").Aligned(Anchor.Centre).Wrapping();
        // ShowExtend addresses these by index, so the order must hold: 0 the locked row, 1 the
        // caption for no rucksack, 2 the one for a bigger rucksack.
        _blockedLine = [blockedCells.Object, noRucksack.Object, biggerRucksack.Object];
        var root = Overlay(
            Raised(
                    Panel(
                        Row(Icon(Glyphs.Backpack).Tinted(Tints.Gold), Title("Hud.Backpack")),
                        mainArea = Well(inventory = Cells()),
                        extendArea = Well(extendContainer = Cells(), blockedCells),
                        noRucksack,
                        biggerRucksack,
                        rucksackArea = Well(
                            Row(Icon(Glyphs.Backpack), Subheading("Inventory.Rucksack")),
                            playerBackpack = Cells()
                        ),
                        actionWithItemsView = New<ActionWithItemsView>()
                    )
                )
                .Wide(Width)
                .At(Anchor.Right, Gaps.Huge)
        );
        // The three grids share one type, as do the three areas, so arguments in the wrong order
        // would still compile and send a storage to the wrong grid.
        _parts = new(
            inventory,
            playerBackpack,
            extendContainer,
            extendButton,
            (RectTransform)locked[0].Transform,
            mainArea,
            extendArea,
            rucksackArea,
            actionWithItemsView
        );
        return root;
    }

    /// <summary>Looks as a cell of a storage does while it is blocked.</summary>
    static Image LockedCell() =>
        Decoration("cell-blocked")
            .Sized(Sizes.SmallCell)
            .Holding(Icon(Glyphs.Lock).Tinted(Tints.Teal).At(Anchor.Centre));

    /// <summary>
    /// Each call makes a new grid, and sharing the cell size and column count keeps the three grids
    /// aligned.
    /// </summary>
    static UIDragContainerDisplay Cells() =>
        Grid(new Vector2(Sizes.SmallCell), Columns).With<UIDragContainerDisplay>();
}
