/*
 * Shows three storages with sample items through real drag-and-drop displays. Compose creates the
 * displays and keeps them in Belt, Backpack and Chest; Start fills the storages, puts some cells
 * into special states and joins each storage to its display with StorageDesk.Open. The container
 * has to offer the services that Open and Start resolve, such as SelectionManager and
 * ContainersFactory. Eat can be fired afterwards to play the effect of consuming something.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Verbs.Desks;

namespace Tessmoor.Tour.Sheets;

/// <summary>A belt, a backpack and a chest, with cells in every state.</summary>
sealed class StorageSheet : Widget
{
    [Inject]
    readonly Container _di = null!;

    public UIDragContainerDisplay Belt { get; private set; } = null!;
    public UIDragContainerDisplay Backpack { get; private set; } = null!;
    public UIDragContainerDisplay Chest { get; private set; } = null!;

    /// <summary>
    /// Index 6 in "Backpack" is the cooked fish, provided that each entry filled in by Start takes
    /// one cell.
    /// </summary>
    public void Eat() =>
        _di.Signals.Fire(
            new SignalConsumeAnimatorSignal(
                new("Backpack", 6, [new(Glyphs.Fish, "", "25"), new(Glyphs.Heart, "", "5")])
            )
        );

    /// <summary>
    /// The displays are assigned in the middle of the expression, so the three properties are null
    /// until this has run.
    /// </summary>
    protected override Element Compose() =>
        Overlay(
            Row(
                    Raised(
                        Panel(
                            Row(Icon(Glyphs.Backpack), Title("StartBackpack.Name")),
                            Well(Backpack = Cells()),
                            Well(Belt = Cells())
                        )
                    ),
                    Raised(Panel(Row(Icon(Glyphs.Gift), Title("Nothing.Name")), Well(Chest = Cells())))
                )
                .Gap(Sizes.Portrait)
                .Align(Alignment.Start)
                .At(Anchor.Centre)
        );

    protected override void Start()
    {
        _di.Resolve<PlayerBackpacksManager>().Init();
        Filled(new("StartBackpack", 0), ("Rope", 1));
        var belt = Filled(new("Belt", 5), ("Hook", 1), ("Axe", 1), ("StartBackpack", 1));
        var backpack = Filled(
            new("Backpack", 15) { UnblockedCells = 12 },
            ("Plank", 14),
            ("Leaf", 20),
            ("Plastic", 7),
            ("Rope", 3),
            ("StrawHat", 1),
            ("Water", 2),
            ("CookedFish", 4),
            ("Axe", 1)
        );
        var chest = Filled(
            new("Chest", 20),
            ("Plank", 12),
            ("Scrap", 5),
            ("Stone", 9),
            ("RawFish", 3),
            ("Coconut", 1),
            ("Axe", 1),
            ("Leaf", 6)
        );
        // The indexes follow the order of the lists above, one cell per entry from zero: 7 and 5
        // are the axes, 6 is the chest's leaves. Reordering a list moves these states to other
        // items.
        backpack.Cells[7].UseItem(48);
        chest.Cells[5].UseItem(30);
        chest.Cells[6].SetAvailable(false);

        StorageDesk.Open(_di, Belt, belt);
        StorageDesk.Open(_di, Backpack, backpack);
        StorageDesk.Open(_di, Chest, chest);
        // Addresses a cell of the display, not of the storage, so it comes after Open. Index 11 is
        // the twelfth cell, matching UnblockedCells = 12.
        Backpack.Cells[11].SetBlink(true);
        // Belt cells 0 to 2 are filled, so 3 is the first empty one. Its background is set in a
        // listener, registered after the displays' Refresh, and so is set again with each notice
        // from the selection.
        _di.Resolve<SelectionManager>().Listen(() => Belt.Cells[3].SetBackground("StrawHat"));
    }

    /// <summary>
    /// Five divides all three storages evenly: 5, 15 and 20 cells.
    /// </summary>
    static UIDragContainerDisplay Cells() => CellGrid(5).With<UIDragContainerDisplay>();

    IStorage Filled(StorageSettings settings, params (string Uid, int Count)[] items)
    {
        var pile = _di.Resolve<ContainersFactory>().Stack(settings);
        foreach (var (uid, count) in items)
            pile.Put(uid, count);
        return pile.Storage;
    }
}
