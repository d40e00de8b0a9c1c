/*
 * Builds the cell's element tree: a large picture above a grid of three columns with six prize
 * slots and one extra slot. Compose has to run before Set, which reads the `_slots` and `_parts`
 * assigned here.
 */
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Shop.Lootbox;

public sealed partial class ModernShopLootboxCellView
{
    /// <summary>
    /// With six prizes Set fills all six slots; with eight it fills five, and the extra slot reads
    /// +3.
    /// </summary>
    const int SlotCount = 6;

    protected override Element Compose()
    {
        Image icon;
        UIUpgradableResultSlot plus;
        _slots =
        [
            .. Enumerable
                .Range(0, SlotCount)
                .Select(_ => Hinted(New<UIUpgradableResultSlot>().Sized(Sizes.SmallCell))),
        ];
        var root = Cell(
            Column(
                    icon = Picture(size: Sizes.LargeIcon * 1.5f).AlignSelf(Alignment.Centre),
                    Grid(
                        new Vector2(Sizes.SmallCell + Gaps.Tiny),
                        columns: 3,
                        [
                            .. _slots.Select(slot => (Element)slot),
                            plus = New<UIUpgradableResultSlot>().Sized(Sizes.SmallCell),
                        ]
                    )
                )
                .Gap(Gaps.Small)
        );
        // The extra slot is kept out of `_slots`, so Set's loop cannot put a prize into it.
        _parts = new(icon, plus);
        return root;
    }

    static T Hinted<T>(T slot)
        where T : UIUpgradableResultSlot
    {
        slot.With(new HintStatusComponent());
        return slot;
    }
}
