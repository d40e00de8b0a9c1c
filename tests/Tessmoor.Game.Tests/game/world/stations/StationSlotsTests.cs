/*
 * Checks what a list of slots from the server does to a station, what it shows while no newer list
 * has come, and which slot it picks next. Recipe and Station build a station whose entries and
 * output cells can be read back, and Entries collects the values stored under one word. Times are
 * ticks counted from the constant Now, so no result depends on the real clock.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;
using static Tessmoor.Shared.Protocol.Stations.EStationUpgCellState;

namespace Tessmoor.Game.Tests.Game.World.Stations;

public sealed class StationSlotsTests : HeadlessTest
{
    const long Second = TimeSpan.TicksPerSecond;
    /// <summary>
    /// Any moment would do, but this one is late enough for an end time some seconds earlier to
    /// stay above zero.
    /// </summary>
    const long Now = 1000 * Second;

    static readonly ItemVo Fish = new() { Uid = "CookedFish", StackSize = 20 };
    static readonly ItemVo Plank = new() { Uid = "Plank", StackSize = 20 };

    /// <summary>
    /// The ingredient is made from a uid and an amount only; Link then gives it the item itself,
    /// and has to run before the recipe is used.
    /// </summary>
    static StationRecipeVo Recipe(string uid, ItemVo product, int amount)
    {
        var result = new Ingredient(product.Uid, amount);
        result.Link(product);
        return new() { Uid = uid, Result = [result] };
    }

    /// <summary>A station of four slots that knows how to cook a fish, with a plank left in every output cell.</summary>
    StationInstance Station()
    {
        // Each word gets one entry for each slot, numbered from 0, such as Cell0 and Timestamp0.
        // These keys, and Recipie in just this spelling, must agree with those the station is
        // asked for.
        string[] words = ["Cell", "Timestamp", "Duration"];
        var station = Host.Run(() =>
            new StationInstance(
                "Campfire.a",
                new StationVo
                {
                    Uid = "Campfire",
                    Kind = StationKinds.StationUpgradable,
                    Slots = StationVo.MaxSlots,
                    Recipes = [Recipe("CampfireFish", Fish, 2)],
                },
                [new Storage(new StorageSettings("Input", 2)), new Storage(new StorageSettings("Output", 4))],
                [
                    new() { Key = "Recipie" },
                    .. words.SelectMany(word =>
                        Enumerable
                            .Range(0, StationVo.MaxSlots)
                            .Select(index => new LongEntry { Key = $"{word}{index}" })
                    ),
                ],
                [],
                new DateTimeProvider(),
                new SignalBus()
            )
        );
        // The plank is a marker: afterwards a cell shows whether it was overwritten, emptied or
        // left alone.
        foreach (var cell in station.StorageOutput!.Cells)
            cell.Set(Plank, 1);
        return station;
    }

    static long[] Entries(StationInstance station, string word) =>
        [.. station.EntriesOf(word).Select(entry => entry.Value)];

    [Fact]
    public void A_list_writes_each_slot_into_the_station_and_empties_only_the_cells_of_slots_without_work()
    {
        var station = Station();
        var slots = new StationSlots(
            "Campfire.a",
            [
                new(Build, "CampfireFish", Now + 30 * Second),
                new(Ready, "CampfireFish", Now - 5 * Second),
                new(Free, null, 0),
                new(Build, "Unknown", Now + 10 * Second),
            ],
            listedAt: Now
        );

        // The limit of 20 seconds leaves the first slot, with 30 left, in Build and locks the
        // last, with 10 left. Known recipes put their two fish in the cell, the free slot is
        // emptied, and the unknown recipe leaves the plank. Durations are the end time less Now,
        // so the ready slot gets -5 seconds, while the free slot has zeros for both times.
        slots.WriteTo(station, Now, limitSeconds: 20);

        Assert.Equal(
            ["CookedFish:2", "CookedFish:2", ":0", "Plank:1"],
            station.StorageOutput!.Cells.Select(cell => $"{cell}:{cell.Quantity}")
        );
        Assert.Equal([(long)Build, (long)Ready, (long)Free, (long)LockSpeedUp], Entries(station, "Cell"));
        Assert.Equal([Now, Now, 0, Now], Entries(station, "Timestamp"));
        Assert.Equal([30 * Second, -5 * Second, 0, 10 * Second], Entries(station, "Duration"));
        Assert.Equal(1, station.FindEntry("Recipie")!.Value);
    }

    /// <summary>
    /// Exactly 30 seconds left at a limit of 30 is still Build; one tick less is locked. A limit of
    /// 0 locks nothing, even with one tick left. A slot that the server listed as locked stays so
    /// with 90 seconds left, whatever the limit, until its time runs out.
    /// </summary>
    [Theory]
    [InlineData(Build, 90 * Second, 30, Build)]
    [InlineData(Build, 30 * Second, 30, Build)]
    [InlineData(Build, 30 * Second - 1, 30, LockSpeedUp)]
    [InlineData(Build, 1, 0, Build)]
    [InlineData(Build, 0, 0, Ready)]
    [InlineData(Build, -5 * Second, 60, Ready)]
    [InlineData(LockSpeedUp, 90 * Second, 30, LockSpeedUp)]
    [InlineData(LockSpeedUp, 0, 30, Ready)]
    public void Between_lists_work_is_shown_locked_below_the_limit_and_ready_once_its_time_has_run_out(
        EStationUpgCellState listed,
        long left,
        int limit,
        EStationUpgCellState shown
    )
    {
        var slots = new StationSlots("Campfire.a", [new(listed, "CampfireFish", Now + left)], listedAt: Now);

        Assert.Equal(shown, slots.StateAt(0, Now, limit));
        Assert.Equal(shown is Ready, slots.IsOutrunAt(Now));
        // StateAt works out the state to show and leaves the listed one as it was.
        Assert.Equal(listed, slots[0].State);
    }

    [Fact]
    public void The_station_looks_next_at_a_ready_slot_else_at_the_work_that_ends_first_and_can_still_be_sped_up()
    {
        StationSlots Listed(params StationSlot[] slots) => new("Campfire.a", slots, listedAt: Now);
        StationSlot Working(long seconds) => new(Build, "CampfireFish", Now + seconds * Second);

        // In order: 10 seconds is below the limit, so slot 1 is next; without a limit the earlier
        // end wins; of two equal ends the first slot wins; the only work is locked, so there is
        // none, written as -1; a ready slot goes before work that is still running; a free slot is
        // never next.
        Assert.Equal(
            [1, 0, 0, -1, 2, -1],
            [
                Listed(Working(10), Working(90)).NextAt(Now, limitSeconds: 30),
                Listed(Working(10), Working(90)).NextAt(Now, limitSeconds: 0),
                Listed(Working(60), Working(60)).NextAt(Now + 30 * Second, limitSeconds: 0),
                Listed(Working(10)).NextAt(Now, limitSeconds: 30),
                Listed(Working(10), Working(5), new(Ready, "CampfireFish", 0)).NextAt(Now, limitSeconds: 0),
                Listed(new StationSlot(Free, null, 0)).NextAt(Now, limitSeconds: 0),
            ]
        );
        // Ten seconds past the end gives 0 and not -10, unlike the durations written to the
        // station.
        Assert.Equal((30, 0), (Working(30).SecondsLeft(Now), Working(30).SecondsLeft(Now + 40 * Second)));
    }
}
