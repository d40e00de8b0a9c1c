/*
 * Builds the widget tree of the collector's panel and, on the way, fills the fields that the
 * setters and Listen work on, so none of those may be called before Compose has run. The grid of
 * cells is stored here too, with the drag container that the item cells need around them.
 */
using Tessmoor.Game.Ui.Widgets.Cells;

namespace Tessmoor.Game.Ui.Inventory.Collectors;

public sealed partial class CollectorView
{
    /// <summary>
    /// Sets both the cells in a row and the panel's width, 6 * (cell + small gap) + 2 * huge gap,
    /// so changing it keeps the two in step.
    /// </summary>
    const int Columns = 6;

    protected override Element Compose() =>
        Overlay(
            Raised(
                    Panel(
                        Row(Icon(Glyphs.Clock).Tinted(Tints.Gold), _title = Title()),
                        Well(
                            _inventory = Grid(new Vector2(Sizes.SmallCell), Columns)
                                .With<UIDragContainerDisplay>()
                        ),
                        _next = Caption().Wrapping(),
                        _holds = Caption(),
                        Row(
                            _raise = Face(
                                    ButtonStyle.Plain,
                                    _raiseText = ButtonText(),
                                    Coin(),
                                    _price = ButtonText()
                                )
                                .Named("MoreRoom")
                                .With<UISimpleButton>(),
                            _takeAll = SwitchButton("Chest.TakeAll", ButtonStyle.Main).Grow()
                        )
                    )
                )
                .Wide(Columns * (Sizes.SmallCell + Gaps.Small) + 2 * Gaps.Huge)
                .At(Anchor.Left, Gaps.Huge)
        );
}
