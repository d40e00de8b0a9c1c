/*
 * Lays out the chest panel at the left edge: a grid five cells wide, a caption for the locked
 * cells that starts hidden, and the two buttons that move everything.
 */
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Inventory.Chests;

public sealed partial class ChestView
{
    const int Columns = 5;

    /// <summary>
    /// The base class calls this from its own Compose and keeps the grid handed out, while the
    /// caption goes to the inherited _line, which SetButtonVisible switches.
    /// </summary>
    protected override Element Compose(out UIDragContainerDisplay inventory)
    {
        UISwitchButton putAllInChest;
        UISwitchButton getAllFromChest;
        var root = Overlay(
            Raised(
                    Panel(
                        Row(Icon(Glyphs.Lock).Tinted(Tints.Gold), Title("Chest.Header")),
                        Well(
                            inventory = Grid(new Vector2(Sizes.SmallCell), Columns)
                                .With<UIDragContainerDisplay>()
                        ),
                        _line = Caption("Chest.LockedCells").Wrapping().Hidden(),
                        Row(
                            putAllInChest = SwitchButton("Chest.PutAll").Grow(),
                            getAllFromChest = SwitchButton("Chest.TakeAll", ButtonStyle.Main).Grow()
                        )
                    )
                )
                .Wide(Columns * (Sizes.SmallCell + Gaps.Small) + 2 * Gaps.Huge)
                .At(Anchor.Left, Gaps.Huge)
        );
        // Both buttons have the same type, so their order here decides which handler each one
        // gets.
        _parts = new(putAllInChest, getAllFromChest);
        return root;
    }
}
