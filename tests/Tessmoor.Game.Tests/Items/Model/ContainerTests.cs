/*
 * Runs single operations on the pile, cell and long-unlock containers and compares the storage
 * text afterwards. StorageOf builds each storage from a string and Text turns it back, so a theory
 * row reads as a picture of before and after. The storages are built anew for every case, while
 * the item database is shared. Logged errors are collected through Host.TakeErrors, which lets a
 * test tell a silent refusal from a reported one.
 */
using Tessmoor.Game.Items.Model;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Items.Model;

public sealed class ContainerTests : HeadlessTest
{
    /// <summary>
    /// First row: of 15 planks, 2 fill the stack of 8 up to 10, then the free cells take 10 and 3
    /// from the left. Second row: the blocked cell takes nothing, so 2 fit and 13 are left over.
    /// </summary>
    [Theory]
    [InlineData("- - Plank:8 -", "Plank", 15, "Plank:10 Plank:3 Plank:10 -", 15)]
    [InlineData("Rope:1 # Plank:8", "Plank", 15, "Rope:1 # Plank:10", 2)]
    [InlineData("Axe:1@3 - - -", "Axe", 2, "Axe:1@3 Axe:1 Axe:1 -", 2)]
    [InlineData("Kit:12 -", "Kit", 7, "Kit:12 Kit:5", 5)]
    public void A_pile_tops_up_stacks_before_it_fills_cells(
        string before,
        string uid,
        int count,
        string after,
        int fits
    )
    {
        var pile = new StackContainer(StorageOf(before), Database);
        var fired = 0;
        pile.Listen(() => fired++);

        // Asked before Put, as Put changes the room that is measured.
        Assert.Equal((fits, fits == count), (pile.GetFitAmount(uid, count), pile.IsEnoughSpace(uid, count)));
        // Put answers false when not all fits, yet what did fit stays in the pile; the listener is
        // then not called.
        Assert.Equal(fits == count, pile.Put(uid, count));
        Assert.Equal((after, fits == count ? 1 : 0), (pile.Storage.Text(), fired));
    }

    [Fact]
    public void A_pile_refuses_what_is_no_item_and_does_not_count_on_blocked_stacks()
    {
        var pile = new StackContainer(StorageOf("#Plank:8"), Database);

        // The chain stops at the first true, so a single wrong acceptance fails the test. The
        // empty item and the zero count are refused without a log entry; Gold alone is reported.
        Assert.False(
            pile.IsEnoughSpace("Plank", 2)
                || pile.Put(ItemVo.None, 1)
                || pile.Put("Plank", 0)
                || pile.Put("Gold", 1)
        );
        Assert.Equal(["[ItemDB] Can't find: Gold"], Host.TakeErrors());
        // Put does top up the blocked stack that IsEnoughSpace left out of its count.
        Assert.True(pile.Put("Plank", 2));
    }

    /// <summary>
    /// The stacks hold 19 planks in all. Taking 12 empties the 5 and the 4, then takes 3 of the 10;
    /// asking for 20 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(12, true, "- Rope:1 - Plank:7")]
    [InlineData(20, false, "Plank:5 Rope:1 Plank:4 Plank:10")]
    public void A_pile_gives_all_that_is_asked_or_nothing(int count, bool given, string after)
    {
        var pile = new StackContainer(StorageOf("Plank:5 Rope:1 Plank:4 Plank:10"), Database);
        Assert.Equal((given, after), (pile.Remove("Plank", count), pile.Storage.Text()));
    }

    [Theory]
    [InlineData("Plank:8", "Plank", 2, "Plank:10")]
    [InlineData("Plank:8", "Plank", 3, "Plank:8")]
    [InlineData("Plank:8", "Rope", 1, "Plank:8")]
    [InlineData("#", "Rope", 1, "#")]
    [InlineData("-", "Axe", 2, "-")]
    [InlineData("-", "Axe", 1, "Axe:1")]
    public void One_cell_takes_all_of_a_put_or_nothing(string before, string uid, int count, string after)
    {
        var cells = new CellContainer(StorageOf(before), Database);
        // The expected answer is derived from the texts: a row whose text stays the same expects
        // false.
        Assert.Equal((before != after, after), (cells.Put(0, uid, count), cells.Storage.Text()));
    }

    /// <summary>
    /// A cap such as /1 limits the target cell. When a capped cell holds another item, that item is
    /// moved into the source storage: Plank:1 joins Plank:2 there while one Rope of 4 takes its
    /// place. If it finds no room, as beside a full Plank:10, nothing moves. A cap above the item's
    /// own stack size does not raise it, so Plank:8/30 still stops at 10.
    /// </summary>
    [Theory]
    [InlineData("Plank:5", "-", true, "-", "Plank:5")]
    [InlineData("Plank:5", "Plank:8", true, "Plank:3", "Plank:10")]
    [InlineData("Plank:5", "Plank:2", true, "-", "Plank:7")]
    [InlineData("Plank:5", "Plank:10", true, "Plank:5", "Plank:10")]
    [InlineData("Plank:5", "#", false, "Plank:5", "#")]
    [InlineData("-", "Plank:5", false, "-", "Plank:5")]
    [InlineData("Axe:1@7", "Plank:3", true, "Plank:3", "Axe:1@7")]
    [InlineData("Axe:1@7", "Axe:1", true, "Axe:1", "Axe:1@7")]
    [InlineData("Kit:12", "-", true, "Kit:7", "Kit:5")]
    [InlineData("Kit:12", "Rope:1", true, "Rope:1", "Kit:12")]
    [InlineData("Rope:4 - Plank:2", "Plank:1/1", true, "Rope:3 - Plank:3", "Rope:1")]
    [InlineData("Rope:4 Plank:10", "Plank:1/1", false, "Rope:4 Plank:10", "Plank:1")]
    [InlineData("Rope:4 -", "Plank:6/1", true, "Rope:3 Plank:6", "Rope:1")]
    [InlineData("Rope:4 -", "Plank:1/3", true, "Rope:1 Plank:1", "Rope:3")]
    [InlineData("Rope:4 -", "Axe:1@7/1", true, "Rope:3 Axe:1@7", "Rope:1")]
    [InlineData("Rope:4 #Plank:2 -", "Plank:1/1", true, "Rope:3 #Plank:2 Plank:1", "Rope:1")]
    [InlineData("Plank:5", "Plank:8/30", true, "Plank:3", "Plank:10")]
    public void Dropping_the_first_cell_follows_the_stacking_rules(
        string from,
        string onto,
        bool done,
        string fromAfter,
        string ontoAfter
    )
    {
        var (source, target) = (
            new CellContainer(StorageOf(from), Database),
            new CellContainer(StorageOf(onto), Database)
        );

        Assert.Equal(done, target.SwapOrCombine(0, source.Storage.Cells[0], source));
        Assert.Equal((fromAfter, ontoAfter), (source.Storage.Text(), target.Storage.Text()));
    }

    [Fact]
    public void A_long_unlock_merges_beyond_the_stack_size()
    {
        var cells = new LongUnlockContainer(StorageOf("Plank:5 Plank:8/30"), Database);
        // The same stacks and cap under CellContainer stop at 10 and leave 3 behind; here all 13
        // end up in one cell.
        cells.SwapOrCombine(1, cells.Storage.Cells[0], cells);
        Assert.Equal("- Plank:13", cells.Storage.Text());
    }
}
