/*
 * Checks the cells of a drop container: how many it has, which are blocked, and where added items
 * go. Storages are compared as text, in which # is a blocked cell and a dash a free one.
 */
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Drops.Models;
using Tessmoor.Game.Tests.Items.Model;
using static Tessmoor.Game.Tests.Items.Model.TestItems;
using Container = Tessmoor.Game.Items.Drops.Models.Container;

namespace Tessmoor.Game.Tests.Items.Drops;

public sealed class DropContainerTests : HeadlessTest
{
    /// <summary>
    /// The count is rounded up to a multiple of five with a minimum of 20, so 21 items give 25
    /// cells.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(7, 20)]
    [InlineData(20, 20)]
    [InlineData(21, 25)]
    [InlineData(23, 25)]
    [InlineData(25, 25)]
    [InlineData(26, 30)]
    public void A_container_has_whole_rows_and_never_fewer_than_twenty_cells(int items, int cells) =>
        Assert.Equal(cells, Made(Enumerable.Repeat(new ItemForAdd("Plank", 1), items)).ItemsToDrop.Length);

    [Fact]
    public void The_cells_that_start_empty_are_blocked_and_a_refill_unblocks_as_many_as_it_lists()
    {
        var container = Made([new("Plank", 3), new("Rope", 0), new("Axe", 1, 7)]);
        Assert.Equal("Plank:3 # Axe:1@7" + Blocked(17), container.ItemsToDrop.Text());

        // Four entries unblock four cells. The null and the nameless entry leave theirs empty but
        // open, and the other 16 stay blocked.
        container.FillStorage([new("Rope", 2), null, new("", 5), new("Plank", 1)]);

        Assert.Equal("Rope:2 - - Plank:1" + Blocked(16), container.ItemsToDrop.Text());
    }

    [Fact]
    public void A_unit_added_grows_a_small_container_or_takes_the_first_free_cell_of_a_full_sized_one()
    {
        var container = Made([]);
        // With 19 cells the container is below its minimum, so the axe is put in a new twentieth
        // cell. The rope then finds it full-sized and takes the first cell without an item,
        // blocked or not.
        container.ItemsToDrop.ResizeOnDelta(-1);

        container.AddItem(Database.All["Axe"], 5);
        container.AddItem(Database.All["Rope"], 0);

        Assert.Equal($"Rope:1{Blocked(18)} Axe:1@5", container.ItemsToDrop.Text());
    }

    static string Blocked(int cells) => string.Concat(Enumerable.Repeat(" #", cells));

    static Container Made(IEnumerable<ItemForAdd> items) =>
        new([.. items], Database, "test", TypeDropContainers.Enemy, isOpenAnimation: true);
}
