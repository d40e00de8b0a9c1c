/*
 * Makes a scrolling grid with one card for every entry of the shipped item table, so new items
 * appear without a change here.
 */
namespace Tessmoor.Tour.Sheets;

/// <summary>Each item's icon, large and at the least size it must be readable at, with its name.</summary>
sealed class IconSheet : Widget
{
    protected override Element Compose() =>
        Overlay(
            Panel(
                    ScrollList(
                        Grid(new Vector2(286, 216), null, GameContent.Shipped.Get<ItemTable>().Select(Entry))
                    )
                )
                .Fill(Gaps.Medium)
        );

    /// <summary>
    /// The item's own text form is the stem of both keys, with .Name and .Description added, so the
    /// texts depend on what ItemVo's ToString gives.
    /// </summary>
    static Element Entry(ItemVo item) =>
        Card(
                Row(Picture(item.Icon, Sizes.Portrait), CellFrame(Picture(item.Icon)).Sized(64))
                    .Justify(Alignment.Centre),
                Text($"{item}.Name").Aligned(Anchor.Centre),
                Caption($"{item}.Description")
                    .Aligned(Anchor.Top)
                    .Wrapping()
                    .High(Sizes.SmallControl + Gaps.Large)
            )
            .Gap(0);
}
