using Tessmoor.Engine.Ui;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Carrying;

/// <summary>The backpack's window shows as free exactly the cells into which the server puts what is caught.</summary>
public sealed class CellLookTests : IDisposable
{
    readonly World _world = new();
    readonly Player _ann;

    public CellLookTests()
    {
        (_ann, _) = _world.TwoPlayersAboard();
        _world.StepSeconds(1);
    }

    public void Dispose() => _world.Dispose();

    /// <param name="extraCells">Bought.</param>
    /// <param name="carried">Given by the server, by the indices of the wire; the belt's cell 2 is the worn rucksack.</param>
    /// <param name="takenOff">Whether the rucksack is taken off again before the window opens.</param>
    [Theory]
    [InlineData(0, "", false)]
    [InlineData(0, "2:StartBackpack:1", false)]
    [InlineData(0, "1:Axe:1 2:BigBackpack:1 9:Plank:3 23:Rope:2", false)]
    [InlineData(0, "2:CoolBackpack:1", true)]
    [InlineData(0, "4:StrawHat:1 5:SailShirt:1 8:Plank:3", false)]
    [InlineData(1, "2:StartBackpack:1 18:Rope:1", false)]
    [InlineData(3, "4:StrawHat:1", false)]
    [InlineData(5, "2:BigBackpack:1 22:Plank:2 32:Rope:1", false)]
    public void Every_cell_that_looks_free_takes_a_catch_and_every_other_looks_locked(
        int extraCells,
        string carried,
        bool takenOff
    )
    {
        _ann.OnServer.Inventory.ExtraCells = extraCells;
        if (carried != "")
            _ann.IsGiven(carried);
        if (takenOff)
            _ann.OnServer.Inventory.Cells[Inventory.RucksackSlot] = ItemStack.Empty;
        _ann.OnServer.PushInventory();
        _world.StepSeconds(0.3);

        _ann.User.Press(GameKey.Backpack);
        var view = _ann.WaitToSee<InventoryView>();
        _world.StepSeconds(0.3);
        var (free, locked) = _ann.Host.Run(() => Looks(view));

        var inventory = _ann.OnServer.Inventory;
        var shelves = inventory.Usable.Where(i => i >= Inventory.FirstOfBackpack).ToList();
        var filled = shelves.Count(i => !inventory.Cells[i].IsEmpty);
        Assert.Equal(shelves.Count - filled, free);
        Assert.Equal(Inventory.MaxExtraCells - extraCells, locked);

        // The server's own rule agrees: one thing for each free-looking cell fits, and one more does not.
        for (var i = 0; i < free; i++)
            Assert.True(inventory.Add(ItemStack.Of("Axe")).IsEmpty);
        Assert.False(inventory.Add(ItemStack.Of("Axe")).IsEmpty);
    }

    /// <summary>
    /// Of the cells that the window shows, those that look free (no item, no lock) and those that look locked. A
    /// rucksack shows only the cells that it has.
    /// </summary>
    static (int Free, int Locked) Looks(InventoryView view)
    {
        var shown = view
            .Object.GetAllInChildren<Image>()
            .Where(image => image.Object.Name is "cell" or "cell-blocked" && image.Object.IsActiveInHierarchy)
            .ToList();
        var widgets = view.Object.GetAllInChildren<UIDragItemCell>();
        var (free, locked) = (0, 0);
        foreach (var cell in shown)
        {
            var isLocked = cell
                .Object.GetAllInChildren<Image>()
                .Any(image => image.Object.Name == Glyphs.Lock && image.Object.IsActiveInHierarchy);
            var holds = widgets.Any(widget => cell.Transform.IsWithin(widget.Transform) && widget.IsItem());
            if (isLocked)
                locked++;
            else if (!holds)
                free++;
        }
        return (free, locked);
    }
}
