/*
 * Checks how a catcher station schedules, hands over, refills and restores its catches. Placed
 * builds a scene and places one catcher, and the tests then move the clock and open the instance,
 * which is when ripe catches are offered. The offer arrives as an add-item signal, answered here
 * in place of the player's storages according to _room. Starts and Catches read the state back
 * from the station's entries and output cells.
 */
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Catchers;

namespace Tessmoor.Game.Tests.World.Stations;

/// <summary>A catcher made by the real station manager, with the player's storages answering as the test says.</summary>
public sealed class CatcherTests : TestStations
{
    const string Uid = "catcher-1";
    const long Minute = 60 * TimeSpan.TicksPerSecond;

    readonly List<AddItemData> _asked = [];
    /// <summary>
    /// Read when a signal arrives, so a test can take the room away after placing the catcher.
    /// </summary>
    bool _room = true;

    public CatcherTests() =>
        Signals.Subscribe<SignalAddItemGroup>(signal =>
        {
            _asked.Add(signal.Item1);
            // The answer is given inside the signal, so the station knows whether the catch fits
            // before Fire returns.
            signal.Item1.OnSpaceEnough?.Invoke(_room);
        });

    (StationManager Stations, StationInstance Catcher) Placed()
    {
        var (stations, _) = NewScene();
        Host.Run(() => Place(stations, Catcher, Uid));
        return (stations, stations.GetInstance(Uid)!);
    }

    /// <summary>
    /// Start times in ticks, in cell order.
    /// </summary>
    static long[] Starts(StationInstance catcher) =>
        [.. catcher.EntriesOf("Timestamp").Select(entry => entry.Value)];

    static string?[] Catches(StationInstance catcher) =>
        [.. catcher.StorageOutput!.Cells.Select(cell => cell.Thing?.GetUid())];

    [Fact]
    public void A_new_catcher_fills_every_cell_with_catches_that_follow_one_another()
    {
        var now = Clock.GetTicks();

        var (_, catcher) = Placed();

        // The catches run one after another: each starts when the one before it ends, a minute
        // later.
        Assert.Equal([now, now + Minute, now + 2 * Minute, now + 3 * Minute], Starts(catcher));
        Assert.All(catcher.EntriesOf("Duration"), duration => Assert.Equal(600_000_000, duration.Value));
        Assert.All(Catches(catcher), Assert.NotNull);
        Assert.All(catcher.EntriesOf("Cell"), cell => Assert.Equal(2, cell.Value));
    }

    [Fact]
    public void A_catch_is_ready_to_the_tick_and_the_rest_move_up_before_the_empty_cell_is_refilled()
    {
        var (stations, catcher) = Placed();
        var before = Catches(catcher);
        // One tick short of the first catch's end, so opening the station must not offer it yet.
        Host.Clock.Advance(TimeSpan.FromTicks(Minute - 1));

        stations.OpenInstance(catcher, null);
        Assert.Empty(_asked);

        Host.Clock.Advance(TimeSpan.FromTicks(1));
        var now = Clock.GetTicks();
        stations.OpenInstance(catcher, null);

        Assert.Single(_asked);
        // The catches behind the one taken move up a cell and keep their start times. The second
        // had been due to start a minute after placing, which is now, and the refill joins the end
        // of the row at now plus three minutes.
        Assert.Equal(before[1..], Catches(catcher)[..3]);
        Assert.Equal(now + 3 * Minute, Starts(catcher)[3]);
        Assert.Equal([now, now + Minute, now + 2 * Minute], Starts(catcher)[..3]);
    }

    [Fact]
    public void A_catcher_whose_catches_follow_one_another_is_kept_whole_at_the_next_start()
    {
        var (_, catcher) = Placed();
        var caught = Catches(catcher);

        // A second scene with the same uid stands for the next start and finds the catcher's
        // stored state.
        var (again, _) = NewScene();
        Host.Run(() => Place(again, Catcher, Uid));
        Host.TakeErrors();

        Assert.Empty(Mail);
        Assert.Equal(caught, Catches(again.GetInstance(Uid)!));
    }

    [Fact]
    public void Catches_stored_at_the_same_moment_go_to_the_mailbox_at_the_next_start()
    {
        var (_, catcher) = Placed();
        // Equal start times break the rule that catches follow one another, so the next start
        // mails all four and fills the cells anew.
        foreach (var start in catcher.EntriesOf("Timestamp"))
            start.Value = Clock.GetTicks();

        var (again, _) = NewScene();
        Host.Run(() => Place(again, Catcher, Uid));
        Host.TakeErrors();

        Assert.Equal(4, Mail.Count);
        Assert.All(Catches(again.GetInstance(Uid)!), Assert.NotNull);
    }

    [Fact]
    public void With_no_room_for_a_ripe_catch_it_stays_and_the_full_cells_are_not_refilled()
    {
        var (stations, catcher) = Placed();
        var before = Catches(catcher);
        var starts = Starts(catcher);
        _room = false;
        Pass(600);

        stations.OpenInstance(catcher, null);

        // All four catches are ripe and each is offered, even though the first is already refused.
        Assert.Equal(4, _asked.Count);
        Assert.All(_asked, asked => Assert.Equal($"Station.{Catcher}", asked.Placement));
        Assert.Equal(before, Catches(catcher));
        Assert.Equal(starts, Starts(catcher));
    }

    [Fact]
    public void Catches_are_drawn_by_weight_and_one_of_no_weight_never()
    {
        var (_, catchers) = NewScene();
        var recipes = Definitions.Find(Catcher)!.Recipes;

        var drawn = Enumerable.Range(0, 4000).Select(_ => catchers.GetRandomRecipe(recipes)!.Uid).ToList();

        // Fish is expected in a quarter of the draws, about 1000 of 4000; the margin of 100 is
        // over three standard deviations.
        Assert.InRange(drawn.Count(uid => uid == "Fish"), 900, 1100);
        Assert.DoesNotContain("Never", drawn);
        // With nothing in the list that can be drawn the result is null, not the last recipe.
        Assert.Null(catchers.GetRandomRecipe([Recipe("Never", "Rope", 1)]));
    }
}
