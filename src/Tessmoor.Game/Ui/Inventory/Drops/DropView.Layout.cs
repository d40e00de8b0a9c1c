/*
 * Builds the drop window: a panel at the left with the title, a description, the grid of cells,
 * the up and down buttons, and the take-all and give buttons beneath the full-backpack note.
 * Compose stores the widgets in Parts, through which the rest of DropView reaches them, so it has
 * to run before any of that.
 */
using Tessmoor.Game.Ui.Widgets.Cells;

namespace Tessmoor.Game.Ui.Inventory.Drops;

public sealed partial class DropView
{
    /// <summary>
    /// Sets both the grid and the panel width, so the two stay in step. The controller's 20 cells
    /// make four rows.
    /// </summary>
    const int Columns = 5;
    /// <summary>
    /// Ties the flash animation to the pill it plays on; both must use this name.
    /// </summary>
    const string FullNote = "Full";

    static readonly AnimatorLayer Warning = Cues.Flash(FullNote, ShowFull, "Shown");

    protected override Element Compose()
    {
        Label header;
        Label description;
        UIDragContainerDisplay inventory;
        UISimpleButton onTakeAll;
        UISimpleButton downButton;
        UISimpleButton upButton;
        // Starts hidden beside the take-all button; ShowGiveButton swaps the two.
        UISimpleButton onGiveAndClose;
        // Lies over both buttons, and is untouchable so that clicks still reach them.
        Animator inventoryFull;
        var root = Overlay(
            Raised(
                    Panel(
                        Row(Icon(Glyphs.Gift).Tinted(Tints.Gold), header = Title().Grow()),
                        description = Caption().Wrapping(),
                        Well(
                            inventory = Grid(new Vector2(Sizes.SmallCell), Columns)
                                .With<UIDragContainerDisplay>()
                        ),
                        Row(
                                upButton = IconButton(Glyphs.Up).Hidden(),
                                downButton = IconButton(Glyphs.Down).Hidden()
                            )
                            .Justify(Alignment.Centre),
                        Stack(
                            Row(
                                onTakeAll = MainButton("Station.Chest.CollectAll", Glyphs.Down).Grow(),
                                onGiveAndClose = MainButton("Drop.GiveAndClose").Grow().Hidden()
                            ),
                            inventoryFull = Area(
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
        // The label is made inside the button, so it can be fetched only after the tree is built.
        var buttonLabel = onTakeAll.Object.GetInChildren<Label>()!;
        // Arguments go by position. Several neighbours share a type, so swapping two would still
        // compile and mix up the widgets.
        _parts = new(
            header,
            buttonLabel,
            description,
            inventory,
            onTakeAll,
            downButton,
            upButton,
            onGiveAndClose,
            inventoryFull
        );
        return root;
    }
}
