/*
 * Checks what item cells and the displays that hold them show for a given storage. Storages are
 * written as text, one entry per cell: an item with its count, "-" for an empty cell, "#" for a
 * blocked one and "@" before the durability. The tests open them through `DeskTest` or fill a
 * display themselves, then read back the labels and pictures that are running.
 */
using Tessmoor.Game.Tests.Items.Model;
using Tessmoor.Game.Ui.Widgets.Cells;
using static Tessmoor.Game.Ui.Theme.Vocabulary;

namespace Tessmoor.Game.Tests.Ui.Widgets.Cells;

public sealed class CellTests : DeskTest
{
    [Theory]
    [InlineData("Plank:1", "1", false)]
    [InlineData("StartBackpack:1", "", false)]
    [InlineData("Paint:3", "", false)]
    [InlineData("Axe:1", "12", true)]
    public void A_cell_shows_a_count_or_a_weapons_damage_or_no_number(
        string held,
        string figure,
        bool isMarked
    )
    {
        var cell = Open("Backpack", held).Cells[0];
        Assert.Equal((figure, isMarked), (string.Concat(TextsOf(cell)), Pictures(cell, "weapon-mark")));
    }

    [Fact]
    public void A_placeholder_gives_way_to_an_item_and_comes_back_each_time()
    {
        var (cell, rope) = (Open("Station", "-").Cells[0], TestItems.StorageOf("Rope:2").Cells[0]);
        cell.SetBackground("Plank", "fuel");

        // The second round shows that covering the placeholder does not use it up.
        for (var round = 0; round < 2; round++)
        {
            cell.Set(rope);
            Assert.Equal(["2"], TextsOf(cell));
            cell.Clear();
            Assert.Equal(["fuel"], TextsOf(cell));
            Assert.True(Pictures(cell, "Plank") && !Pictures(cell, "Rope"));
        }
    }

    [Fact]
    public void The_durability_bar_follows_the_wear_of_the_cell_that_is_shown()
    {
        var bag = Open("Backpack", "Axe:1");
        // The last image within the bar is the one whose fill shows the wear.
        var (axe, bar) = (
            bag.Storage!.Cells[0],
            bag.Object.GetInChildren<DurabilityBar>()!.Object.GetAllInChildren<Image>()[^1]
        );

        // A wear of 5 takes a quarter off the bar, so a new axe has 20.
        axe.UseItem(5);
        Assert.Equal(0.75f, bar.FillAmount);

        // The cell now shows another axe with 10 of 20 left. Wearing the first one down further
        // would give 5 / 20 = 0.25 if the bar still followed it.
        bag.Cells[0].Set(TestItems.StorageOf("Axe:1@10").Cells[0]);
        axe.UseItem(10);
        Assert.Equal(0.5f, bar.FillAmount);
    }

    [Fact]
    public void Consuming_shows_up_to_two_effects_on_its_own_cell_for_a_moment()
    {
        var (belt, bag) = (Open("Belt", "- -"), Open("Backpack", "- -"));

        // Three effects are sent for the belt's cell at index 1. The third is dropped, and neither
        // its neighbour nor the bag shows any.
        Di.Signals.Fire(
            new SignalConsumeAnimatorSignal(
                new("Belt", 1, [new("Water", "", "20"), new("Rope", "", "5"), new("Leaf", "", "1")])
            )
        );
        User.Wait(0.5f);

        Assert.Equal(["+20", "+5"], TextsOf(belt.Cells[1]));
        Assert.Empty(TextsOf(belt.Cells[0]).Concat(TextsOf(bag)));
        Assert.True(User.Sees("+20"));
        User.Wait(2);
        Assert.False(User.Sees("+20"));
    }

    [Fact]
    public void A_display_reuses_its_cells_and_can_leave_the_blocked_ones_out()
    {
        var display = Open("Backpack", "- - - # #");
        var storage = display.Storage;

        // Despite its name the flag leaves out the blocked cells: the three empty ones stay.
        // Turning it on again ends with five cells, not more, because the old ones are reused.
        display.Initialize(storage, withEmptyCells: false);
        Assert.Equal(3, display.Cells.Count(cell => cell.IsRunning));
        display.Initialize(storage, withEmptyCells: true);
        Assert.Equal((5, 5), (display.Cells.Count, display.Cells.Count(cell => cell.IsRunning)));
    }

    [Fact]
    public void An_adopted_cell_shows_the_last_cell_of_the_storage()
    {
        var (display, preview) = (
            Place(() => CellGrid(4).With<UIDragContainerDisplay>()),
            Place(Widget.New<UIDragItemCell>)
        );

        // Two cells of its own for a storage of three leave the last index, 2, to the adopted
        // cell.
        display.Initialize(TestItems.StorageOf("- - Rope:4"), 2);
        display.AddCell(preview);
        display.Refresh();

        Assert.Equal((3, "Rope"), (display.Length, preview.Item?.GetUid()));
    }

    [Fact]
    public void Plain_cells_show_a_weapons_best_damage_and_report_clicks()
    {
        var display = Place(() => CellGrid(4).With<UIContainerDisplay>());
        List<int> clicked = [];
        display.Initialize(TestItems.StorageOf("Axe:1 - Rope:4"));
        display.Refresh();
        display.Listen(clicked.Add);

        // Clicks the text "4", the rope's count. The rope lies at index 2, and that index is what
        // the callback gets.
        User.Click("4");
        display.Unlisten();
        User.Click("4");

        Assert.Equal(["14", "4"], TextsOf(display));
        Assert.Equal([2], clicked);
    }
}
