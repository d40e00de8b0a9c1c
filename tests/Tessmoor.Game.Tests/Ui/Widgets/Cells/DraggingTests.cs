/*
 * Drags, clicks and holds items between open storages as a player would, and compares the
 * storages' text afterwards. Each test opens its displays through `DeskTest`, which registers them
 * with the services in `Di`, and moves the mouse through `User`. `SelectionManager` holds the
 * selected cell and the filters that may refuse a move. The last test replaces chosen moves with
 * random ones and checks rules that have to hold after each.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Tests.Items.Model;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Widgets.Cells;
using static Tessmoor.Game.Ui.Theme.Vocabulary;

namespace Tessmoor.Game.Tests.Ui.Widgets.Cells;

public sealed class DraggingTests : DeskTest
{
    SelectionManager Selection => Di.Resolve<SelectionManager>();

    [Fact]
    public void The_mouse_moves_merges_and_swaps_items_between_two_storages()
    {
        var (bag, chest) = (Open("Backpack", "Plank:5 Rope:2 Axe:1@7"), Open("Chest", "Plank:8 - Kit:3 #"));

        // The planks merge up to a full stack of 10: 5 onto 8 leaves 3 behind. The rope then moves
        // into an empty cell, and the axe swaps places with the kit.
        User.Drag(bag.Cells[0], chest.Cells[0]);
        User.Drag(bag.Cells[1], chest.Cells[1]);
        User.Drag(bag.Cells[2], chest.Cells[2]);
        // These three change nothing: a drop on a blocked cell, a drag from the cell the rope has
        // left, and a drop outside both storages.
        User.Drag(bag.Cells[0], chest.Cells[3]);
        User.Drag(bag.Cells[1], chest.Cells[0]);
        User.DragBy(bag.Cells[0], new Vector2(0, 200));

        Assert.Equal(
            ("Plank:3 - Kit:3", "Plank:10 Rope:2 Axe:1@7 #"),
            (bag.Storage!.Text(), chest.Storage!.Text())
        );
        Assert.Equal(["3", "3"], TextsOf(bag));
        Assert.Equal(["10", "2", "12"], TextsOf(chest));
    }

    [Fact]
    public void A_drop_lands_anywhere_on_a_cell_but_not_on_something_laid_over_it()
    {
        var (bag, chest) = (
            Open("Backpack", "Plank:1 Plank:1 Plank:1 Plank:1 Rope:1"),
            Open("Chest", "Axe:1@3 Axe:1@3 Axe:1@3 Axe:1@3 -")
        );
        // The corners hold the durability bar and the figure; the middle the picture.
        Vector2[] spots = [new(0.5f, 0.5f), new(0.12f, 0.12f), new(0.88f, 0.12f), new(0.88f, 0.88f)];
        // Each drag starts in the middle of its cell, so only the landing point varies. A drop
        // that counts swaps a plank for an axe.
        for (var spot = 0; spot < spots.Length; spot++)
            User.Drag(Aim(bag.Cells[spot]), At(chest.Cells[spot], spots[spot]));
        Assert.Equal("Plank:1 Plank:1 Plank:1 Plank:1 -", chest.Storage!.Text());

        // A sticker laid on a cell catches the pointer, and takes no drop for the cell under it.
        chest.Cells[4].Holding(Decoration("cell").Fill().Configured(sticker => sticker.CatchesHits = true));
        // The target is empty and would otherwise take the rope, so the rope staying in the bag is
        // the sticker's doing.
        User.Drag(Aim(bag.Cells[4]), Aim(chest.Cells[4]));
        Assert.Equal("Axe:1@3 Axe:1@3 Axe:1@3 Axe:1@3 Rope:1", bag.Storage!.Text());

        // Turns a share of the cell into a point on the screen: (0, 0) is the cell's lowest corner
        // and (1, 1) the opposite one.
        static Vector2 At(UIDragItemCell cell, Vector2 share) =>
            cell.Rect.LocalToScreen(cell.Rect.Rect.Min + cell.Rect.Rect.Size * share);

        static Vector2 Aim(UIDragItemCell cell) => At(cell, new(0.5f, 0.5f));
    }

    [Theory]
    [InlineData("Rope:2", "Rope")]
    [InlineData("Paint:1", "glyph-hammer")]
    public void The_dragged_picture_follows_the_mouse_until_it_is_let_go(string held, string sprite)
    {
        var (bag, dragged) = (Open("Backpack", held), Di.Resolve<DragItemView>());

        User.Hover(bag.Cells[0]);
        User.Hold();
        User.MoveTo(new Vector2(200, 100));
        Assert.True(Pictures(dragged, sprite));
        // The picture's position is in world units, so it is converted to pixels before it is
        // compared with the mouse.
        Assert.True(
            Vector2.Distance(new(200, 100), Di.Resolve<Canvas>().WorldToScreen(dragged.Transform.Position))
                < 1
        );

        User.Release();
        Assert.False(Pictures(dragged, sprite));
    }

    [Fact]
    public void A_click_replaces_the_selection_and_filters_can_refuse_a_move()
    {
        var (bag, chest) = (Open("Backpack", "Plank:5 Rope:2"), Open("Chest", "- -"));
        User.Click(bag.Cells[0]);
        User.Click(bag.Cells[1]);
        Assert.Equal([false, true], bag.Storage!.Cells.Select(cell => cell.Selected));

        // A filter returns true to allow a move. This one refuses just the move from index 0 to
        // index 1, and the refused drag also leaves nothing selected.
        Selection.PutFilter(put => (put.IndexFrom, put.IndexTo) != (0, 1));
        User.Drag(bag.Cells[0], chest.Cells[1]);
        Assert.Equal(("- -", null), (chest.Storage!.Text(), Selection.Selected));

        // With nothing selected the comparison gives null, which is not true, so the filter lets
        // it pass. The rope is refused, while the planks go from 0 to 0, which the first filter
        // allows too.
        Selection.Filter((selected, _, _) => selected?.Contains("Rope") is not true);
        User.Drag(bag.Cells[1], chest.Cells[0]);
        User.Drag(bag.Cells[0], chest.Cells[0]);
        Assert.Equal("Plank:5 -", chest.Storage!.Text());

        Selection.Unregister(chest.Storage!);
        Selection.Select(1, bag.Storage);
        // A refused move keeps the selection where it was, at index 1.
        Assert.False(Selection.OnDrag(1, chest.Storage!));
        Assert.Equal(1, Selection.GetIndex());
    }

    [Fact]
    public void A_packed_rucksack_stays_in_the_belt_and_says_why()
    {
        var (belt, bag) = (Open("Belt", "StartBackpack:1"), Open("Backpack", "-"));
        Di.Resolve<PlayerBackpacksManager>().Init();
        // What the rucksack holds is a storage of its own, found by uid and index, so the rope put
        // there does not show in the belt's text.
        var rucksack = Di.Resolve<ContainersFactory>().Stack(new StorageSettings("StartBackpack", 0));
        rucksack.Put("Rope", 1);

        User.Drag(belt.Cells[0], bag.Cells[0]);
        User.Wait(0.5f);
        Assert.Equal("-", bag.Storage!.Text());
        Assert.True(User.Sees("Still packed"));

        // Once it is empty the same drag succeeds, so its contents were what held it back.
        rucksack.ClearAll();
        User.Drag(belt.Cells[0], bag.Cells[0]);
        User.Wait(0.5f);
        Assert.Equal("StartBackpack:1", bag.Storage!.Text());
        Assert.False(User.Sees("Still packed"));
    }

    [Fact]
    public void Only_a_long_press_or_the_right_button_on_an_item_asks_for_its_description()
    {
        var bag = Open("Backpack", "Plank:5 Rope:2 -");
        List<string> asked = [];
        Di.Signals.Subscribe<SignalDescriptionClick>(signal => asked.Add(signal.Item.Uid));

        // Three gestures that must not ask: a press that is too short, a long one on an empty
        // cell, and one whose pointer leaves the item before the time is up.
        User.LongPress(bag.Cells[0], 0.25f);
        User.LongPress(bag.Cells[2], 1);
        User.Hover(bag.Cells[0]);
        User.Hold();
        User.MoveTo(Vector2.One);
        User.Wait(1);
        User.Release();
        Assert.Empty(asked);

        User.LongPress(bag.Cells[0], 1);
        User.Click(bag.Cells[1], MouseButton.Right);
        Assert.Equal(["Plank", "Rope"], asked);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_drags_never_create_lose_or_repair_an_item(int seed)
    {
        // The fixed seed repeats the same moves, so a failure can be run again.
        var random = new Random(seed);
        var displays = new[]
        {
            Open("Backpack", "Plank:10 Plank:7 Rope:4 Axe:1@7 Kit:12 - Rope:9 -"),
            Open("Station", "Axe:1@3/1 Plank:1/1 -/3 Rope:6/30 Plank:9 Kit:4 #"),
        };
        // Both arrays are flattened in the same order, so the same index means a widget and the
        // cell it shows. The comparison after each move relies on it.
        var widgets = displays.SelectMany(display => display.Cells).ToArray();
        var cells = displays.SelectMany(display => display.Storage!.Cells).ToArray();
        var stock = Stock();
        HashSet<string> arrangements = [];

        for (var move = 0; move < 300; move++)
        {
            // Both ends are drawn freely, so a drag may start on an empty or blocked cell, or end
            // where it began.
            User.Drag(widgets[random.Next(widgets.Length)], widgets[random.Next(widgets.Length)]);

            // Totals are kept per item and durability, so merging, splitting and swapping leave
            // them alone: the 27 planks stay 27. A lost item or a changed durability would show.
            Assert.Equal(stock, Stock());
            Assert.Equal(cells.Select(cell => cell.Thing), widgets.Select(widget => widget.Item));
            // A cell has no item exactly when its quantity is zero. A leftover item with none, or
            // a count without an item, breaks this.
            Assert.All(cells, cell => Assert.Equal(cell.Thing is null, cell.Quantity == 0));
            arrangements.Add(string.Join('|', displays.Select(display => display.Storage!.Text())));
        }
        // Without this the checks above would also pass if no drag ever moved anything. 300 is the
        // number of moves, hence the most arrangements there can be.
        Assert.InRange(arrangements.Count, 100, 300);

        // Groups come out in the order their items are first met, which the moves change, so the
        // lines are sorted before they are compared.
        string[] Stock() =>
            [
                .. cells
                    .Where(cell => cell.Thing is not null)
                    .GroupBy(
                        cell => (cell.Thing, cell.Durability),
                        (kind, all) => $"{kind} x {all.Sum(cell => cell.Quantity)}"
                    )
                    .Order(),
            ];
    }
}
