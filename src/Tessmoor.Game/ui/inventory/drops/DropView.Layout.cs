/*
 * Builds the widget tree of the drop panel and fills the fields the class works with. The arrows
 * and the give-and-close button start hidden. The notice of a full inventory is stacked with the
 * bottom buttons and made untouchable, so that presses go through to them.
 */
using Tessmoor.Game.Ui.Widgets.Cells;

namespace Tessmoor.Game.Ui.Inventory.Drops;

public sealed partial class DropView
{
    /// <summary>
    /// Sets both the grid and the panel's width, 5 * (cell + small gap) + 2 * huge gap.
    /// </summary>
    const int Columns = 5;
    /// <summary>
    /// Links the flash to its target: the cue is made with this name and the pill is marked with
    /// it, so both must use the same one.
    /// </summary>
    const string FullNote = "Full";

    static readonly AnimatorLayer Warning = Cues.Flash(FullNote, ShowFull, "Shown");

    /// <summary>
    /// The button's label is fetched from its children, as MainButton hands back only the button.
    /// </summary>
    protected override Element Compose() =>
        Overlay(
            Raised(
                    Panel(
                        Row(Icon(Glyphs.Gift).Tinted(Tints.Gold), _header = Title().Grow()),
                        _description = Caption().Wrapping(),
                        Well(
                            _inventory = Grid(new Vector2(Sizes.SmallCell), Columns)
                                .With<UIDragContainerDisplay>()
                        ),
                        Row(
                                _upButton = IconButton(Glyphs.Up).Hidden(),
                                _downButton = IconButton(Glyphs.Down).Hidden()
                            )
                            .Justify(Alignment.Centre),
                        Stack(
                            Row(
                                _onTakeAll = MainButton("Station.Chest.CollectAll", Glyphs.Down)
                                    .Configured(button =>
                                        _buttonLabel = button.Object.GetInChildren<Label>()!
                                    )
                                    .Grow(),
                                _onGiveAndClose = MainButton("Drop.GiveAndClose").Grow().Hidden()
                            ),
                            _inventoryFull = Area(
                                    Pill(Caption("Inventory.Full").Aligned(Anchor.Centre))
                                        .Cued(FullNote)
                                        .Fill()
                                )
                                .Fill()
                                .Untouchable()
                                .With(Cues.Playing(Warning))
                        )
                    )
                )
                .Wide(Columns * (Sizes.SmallCell + Gaps.Small) + 2 * Gaps.Huge)
                .At(Anchor.Left, Gaps.Huge)
        );
}
