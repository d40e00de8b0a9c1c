/*
 * Exercises cells and storages directly, without a container on top: adding, removing, wear,
 * clearing, snapshots and change listeners. Storages are again written as text and read back as
 * text. Where the text does not show enough, the tests look at the cell's own quantity, durability
 * percentage or last broken item.
 */
using Tessmoor.Game.Items.Model;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Items.Model;

public sealed class StorageTests : HeadlessTest
{
    /// <summary>
    /// Adding 0 still adds 1. Plank stops at its stack size of 10, while Kit goes to 8 although its
    /// stack size is 5.
    /// </summary>
    [Theory]
    [InlineData("Plank:3", 0, "Plank:4")]
    [InlineData("Plank:8", 5, "Plank:10")]
    [InlineData("Kit:3", 5, "Kit:8")]
    public void Adding_adds_at_least_one_and_caps_all_but_kits(string before, int count, string after)
    {
        var storage = StorageOf(before);
        storage.Cells[0].Add(count);
        Assert.Equal(after, storage.Text());
    }

    [Fact]
    public void Removing_too_many_fails_and_keeps_them()
    {
        var cell = StorageOf("Plank:5").Cells[0];
        // The sign is ignored, so this takes 2 and leaves 3. Asking for 5 afterwards gives 3 - 5 =
        // -2 in the message.
        cell.Remove(-2);

        Assert.Equal(
            "Not enough of items-2/5",
            Assert.Throws<InvalidOperationException>(() => cell.Remove(5)).Message
        );
        Assert.Equal(3, cell.Quantity);
    }

    [Fact]
    public void Wear_is_reported_until_the_item_breaks_and_spares_items_without_durability()
    {
        var storage = StorageOf("Axe:1@5 Plank:1");
        var (axe, reports) = (storage.Cells[0], 0);
        axe.OnUpdateDurability = () => reports++;

        axe.UseItem(3);
        // 5 - 3 leaves 2 of the full 20, which is 0.1.
        Assert.Equal((0.1f, ""), (axe.DurabilityPercent, axe.LastBrokenItem()));
        axe.UseItem(3);
        storage.Cells[1].UseItem(3);
        // The second use breaks the axe and empties its cell without another report, so the count
        // stays at 1. Plank has no durability and is untouched.
        Assert.Equal(("- Plank:1", "Axe", 1), (storage.Text(), axe.LastBrokenItem(), reports));
    }

    [Fact]
    public void Soft_clears_spare_special_items_and_snapshots_stay_as_they_were()
    {
        var storage = StorageOf("Charm:1 Plank:2 # Rope:3");
        var snapshot = storage.CopyCells();

        // The index given is the last cell kept: cells 0 and 1 stay and the Rope behind them goes.
        storage.ClearAfterCells(1);
        Assert.Equal("Charm:1 Plank:2 # -", storage.Text());
        storage.Clear(hard: false);
        Assert.Equal("Charm:1 - # -", storage.Text());
        storage.Clear(hard: true);
        Assert.True(storage.IsEmpty());
        // Taken before the clears, so it must still show the first quantities.
        Assert.Equal([1, 2, 0, 3], snapshot.Select(cell => cell.Quantity));
    }

    [Fact]
    public void A_listener_that_changes_the_listeners_ends_the_run_and_other_failures_pass()
    {
        var storage = StorageOf("-");
        storage.Listen(Leave);
        storage.Listen(() => throw new InvalidOperationException("mine"));

        // Leave runs first and changes the list while it is being walked. That ends the run with a
        // logged error before the second listener is reached; in the next Fire the second one is
        // alone and its exception reaches the caller.
        storage.Fire();
        Assert.StartsWith("Error in Storage.Fire ", Assert.Single(Host.TakeErrors()));
        Assert.Equal("mine", Assert.Throws<InvalidOperationException>(storage.Fire).Message);

        void Leave() => storage.Unlisten(Leave);
    }
}
