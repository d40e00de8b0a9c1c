/*
 * Checks the slots of an upgradable station as they arrive in a list and as they are read until
 * the next list comes. The helper At turns a listed state and end time into a slot, and
 * StationSlots holds the slots, writes them into a station's entries and output cells, and answers
 * what to show at a given moment. Time is passed in as ticks, so no test waits or moves a clock,
 * while limits are given to StationSlots in seconds.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;
using static Tessmoor.Shared.Protocol.Stations.EStationUpgCellState;

namespace Tessmoor.Game.Tests.World.Stations;

public sealed class StationSlotsTests : HeadlessTest
{
    const long Second = TimeSpan.TicksPerSecond;
    /// <summary>
    /// Well above zero, so that a timestamp of 0, used for slots without timed work, cannot be
    /// mistaken for the arrival, and times a little earlier stay positive.
    /// </summary>
    const long Now = 1000 * Second;

    static readonly ItemVo Fish = new() { Uid = "CookedFish", StackSize = 20 };
    static readonly ItemVo Plank = new() { Uid = "Plank", StackSize = 20 };

    /// <summary>
    /// An ingredient is created from an item's uid alone; Link then ties it to the item itself.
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
        // These words joined to a slot index form the entry keys, such as Cell0 or Duration3.
        // EntriesOf finds the entries by the same words, so the spelling has to match.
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
        // The planks make changes visible: a cell that still shows Plank:1 afterwards was left
        // alone.
        foreach (var cell in station.StorageOutput!.Cells)
            cell.Set(Plank, 1);
        return station;
    }

    static long[] Entries(StationInstance station, string word) =>
        [.. station.EntriesOf(word).Select(entry => entry.Value)];

    /// <summary>A slot of a list that arrived at <see cref="Now"/>.</summary>
    static StationSlot At(EStationUpgCellState state, string? recipe, long endsAt, int limitSeconds = 0) =>
        StationSlots.Listed(state, recipe, endsAt, Now, limitSeconds * Second);

    [Fact]
    public void A_list_writes_each_slot_s_state_into_the_station_and_empties_only_the_cells_of_slots_without_work()
    {
        var station = Station();
        // The 7 is a marker value; a write to any of these entries would replace it.
        foreach (var entry in station.EntriesOf("Timestamp").Concat(station.EntriesOf("Duration")))
            entry.Value = 7;
        var slots = new StationSlots(
            "Campfire.a",
            [
                At(Build, "CampfireFish", Now + 30 * Second, limitSeconds: 20),
                At(Ready, "CampfireFish", Now - 5 * Second, limitSeconds: 20),
                At(Free, null, 0, limitSeconds: 20),
                At(Build, "Unknown", Now + 10 * Second, limitSeconds: 20),
            ]
        );

        // With a limit of 20 seconds, slot 0 has 30 left and stays Build, while slot 3 has 10 left
        // and is locked. Slot 3 names a recipe the station does not know, so there is no product
        // to put in and its plank stays. Only the Free slot is emptied.
        slots.WriteTo(station, Now, limitSeconds: 20);

        Assert.Equal(
            ["CookedFish:2", "CookedFish:2", ":0", "Plank:1"],
            station.StorageOutput!.Cells.Select(cell => $"{cell}:{cell.Quantity}")
        );
        Assert.Equal([(long)Build, (long)Ready, (long)Free, (long)LockSpeedUp], Entries(station, "Cell"));
        // The start and length of work are written by the cook alone.
        Assert.All(
            Entries(station, "Timestamp").Concat(Entries(station, "Duration")),
            value => Assert.Equal(7, value)
        );
        // The station's only recipe has index 0, yet the entry reads 1, so it does not hold the
        // plain index.
        Assert.Equal(1, station.FindEntry("Recipie")!.Value);
    }

    /// <summary>
    /// The duration is what was left on arrival, not the full length of the work: an end 30 seconds
    /// after Now gives 30. Work without an end keeps zero times and counts as having nothing left,
    /// so a limit of 60 locks it and a limit of 0 does not. A Free slot drops its recipe even when
    /// one is listed.
    /// </summary>
    [Theory]
    [InlineData(Build, "r", 30, 0, 60, LockSpeedUp, "r", Now, 30 * Second)]
    [InlineData(Build, "r", 90, 0, 60, Build, "r", Now, 90 * Second)]
    [InlineData(Build, "r", 0, 1, 60, LockSpeedUp, "r", 0, 0)]
    [InlineData(Build, "r", 0, 1, 0, Build, "r", 0, 0)]
    [InlineData(Ready, "r", 0, 1, 60, Ready, "r", 0, 0)]
    [InlineData(Free, "r", 0, 1, 60, Free, null, 0, 0)]
    public void A_listed_slot_counts_from_its_arrival_and_is_locked_when_less_than_the_limit_is_left(
        EStationUpgCellState listed,
        string recipe,
        int secondsLeft,
        int withoutEnd,
        int limitSeconds,
        EStationUpgCellState state,
        string? kept,
        long timestamp,
        long duration
    )
    {
        // An end of 0 means that none was given, which differs from an end at Now with no seconds
        // left.
        var endsAt = withoutEnd == 1 ? 0 : Now + secondsLeft * Second;

        Assert.Equal(
            new StationSlot(state, kept, timestamp, duration),
            At(listed, recipe, endsAt, limitSeconds)
        );
    }

    /// <summary>
    /// The limit is exclusive: exactly 30 seconds left stays Build, one tick less is locked. Having
    /// no time left wins over the lock, so 5 seconds overdue with a limit of 60 is Ready. A slot
    /// listed as locked stays locked even with 90 seconds left.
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
        var slots = new StationSlots("Campfire.a", [new(listed, "CampfireFish", Now, left)]);

        Assert.Equal(shown, slots.StateAt(0, Now, limit));
        Assert.Equal(shown is Ready, slots.IsOutrunAt(Now));
        // The shown state is worked out on each call; the slot itself keeps the state it was
        // listed with.
        Assert.Equal(listed, slots[0].State);
    }

    [Fact]
    public void A_granted_cook_counts_its_slot_down_from_now_for_the_recipe_until_the_next_list()
    {
        var station = Station();
        var slots = new StationSlots("Campfire.a", [At(Free, null, 0), At(Ready, "CampfireFish", 0)]);
        // Emptied first, so that the two fish found below can only have come from Start, which
        // puts the product in when work begins.
        station.StorageOutput!.Cells[0].Reset();

        slots.Start(station, 0, station.Recipes[0], Now, 45 * Second, limitSeconds: 0);
        // The list has two slots, so index 9 must be passed over without an exception or a change.
        slots.Start(station, 9, station.Recipes[0], Now, 45 * Second, limitSeconds: 0);

        Assert.Equal(new StationSlot(Build, "CampfireFish", Now, 45 * Second), slots[0]);
        Assert.Equal(
            "CookedFish:2",
            $"{station.StorageOutput.Cells[0]}:{station.StorageOutput.Cells[0].Quantity}"
        );
        // Unlike writing a list, starting a cook also sets Timestamp and Duration.
        Assert.Equal(
            [(long)Build, Now, 45 * Second],
            [Entries(station, "Cell")[0], Entries(station, "Timestamp")[0], Entries(station, "Duration")[0]]
        );
        Assert.Equal(1, station.FindEntry("Recipie")!.Value);
    }

    [Fact]
    public void The_station_looks_next_at_a_ready_slot_else_at_the_work_that_ends_first_and_can_still_be_sped_up()
    {
        StationSlots Listed(params StationSlot[] slots) => new("Campfire.a", slots);
        StationSlot Working(long seconds) => At(Build, "CampfireFish", Now + seconds * Second);

        // In order: the 10 second work is below the limit of 30, so slot 1 is next; without a
        // limit the soonest wins; a tie goes to the lower index; locked work alone gives -1; a
        // ready slot beats work that is still running; a free slot gives -1.
        Assert.Equal(
            [1, 0, 0, -1, 2, -1],
            [
                Listed(Working(10), Working(90)).NextAt(Now, limitSeconds: 30),
                Listed(Working(10), Working(90)).NextAt(Now, limitSeconds: 0),
                Listed(Working(60), Working(60)).NextAt(Now + 30 * Second, limitSeconds: 0),
                Listed(Working(10)).NextAt(Now, limitSeconds: 30),
                Listed(Working(10), Working(5), At(Ready, "CampfireFish", 0)).NextAt(Now, limitSeconds: 0),
                Listed(At(Free, null, 0)).NextAt(Now, limitSeconds: 0),
            ]
        );
        // Ten seconds past the end the count stays at 0 and does not turn negative.
        Assert.Equal((30, 0), (Working(30).SecondsLeft(Now), Working(30).SecondsLeft(Now + 40 * Second)));
    }
}
