using Tessmoor.Game.Ui.Inventory.Actions;
using Tessmoor.Game.Ui.Widgets.Cells;

namespace Tessmoor.Game.Ui.Inventory.Bags;

public sealed partial class InventoryView
{
    const int Columns = 5;

    const float Width = Columns * (Sizes.SmallCell + Gaps.Small) + 2 * Gaps.Huge + Sizes.SmallCell;

    /// <summary>How far from the right edge the backpack's panel reaches, at its margin.</summary>
    public const float Reach = Width + Gaps.Huge;

    protected override Element Compose()
    {
        ActionWithItemsView actionWithItemsView;
        UIDragContainerDisplay inventory;
        UIDragContainerDisplay playerBackpack;
        UIDragContainerDisplay extendContainer;
        UISimpleButton extendButton;
        RectTransform extendButtonPlace;
        Element mainArea;
        Element extendArea;
        Element rucksackArea;
        var blockedCells = Row(
            Enumerable
                .Range(0, Columns)
                .Select(Element (_) => Decoration("cell-blocked").Sized(Sizes.SmallCell))
        );
        var noRucksack = Caption("Inventory.NoRucksack").Aligned(Anchor.Centre).Wrapping();
        var biggerRucksack = Caption("Inventory.BiggerRucksack").Aligned(Anchor.Centre).Wrapping();
        _blockedLine = [blockedCells.Object, noRucksack.Object, biggerRucksack.Object];
        var root = Overlay(
            Raised(
                    Panel(
                        Row(Icon(Glyphs.Backpack).Tinted(Tints.Gold), Title("Hud.Backpack")),
                        mainArea = Well(inventory = Cells()),
                        extendArea = Well(
                            Row(
                                    extendContainer = Cells(),
                                    extendButtonPlace = Area(
                                            extendButton = IconButton(Glyphs.Plus).Named("Extend")
                                        )
                                        .Sized(Sizes.SmallCell)
                                )
                                .Gap(Gaps.Small),
                            blockedCells
                        ),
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
        _parts = new(
            inventory,
            playerBackpack,
            extendContainer,
            extendButton,
            extendButtonPlace,
            mainArea,
            extendArea,
            rucksackArea,
            actionWithItemsView
        );
        return root;
    }

    static UIDragContainerDisplay Cells() =>
        Grid(new Vector2(Sizes.SmallCell), Columns).With<UIDragContainerDisplay>();
}
