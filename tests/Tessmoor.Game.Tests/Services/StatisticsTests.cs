/*
 * Checks how statistics signals become entries, totals and stored values. Tests fire signals at
 * the manager after Start and read the result through its entries, the announced totals and
 * Preferences. Local entries are kept apart from global ones, and the static IsLoaded flag decides
 * whether Start reads the stored values again.
 */
using Tessmoor.Game.Services.Statistics;

namespace Tessmoor.Game.Tests.Services;

public class StatisticsTests : ProjectTest
{
    readonly StatisticsManager _statistics;
    readonly List<int> _totals = [];

    public StatisticsTests()
    {
        _statistics = Project.Resolve<StatisticsManager>();
        Project.Signals.Subscribe<SignalStatisticsHappened>(signal => _totals.Add(signal.Item2));
    }

    [Fact]
    public void Values_count_from_the_start_on_and_announce_their_total()
    {
        // Fired before Start, so it must not count: the totals below begin at 5, not at 1.
        Project.Signals.Fire(new SignalStatisticsInc("k"));
        _statistics.Start();
        Project.Signals.Fire(new SignalStatisticsAdd("k", 5));
        // A second Start neither drops the 5 nor subscribes again, or the next value would be lost
        // or counted twice.
        _statistics.Start();
        Project.Signals.Fire(new SignalStatisticsAdd("k", 3.5));
        Assert.Equal(
            new StatisticEntry
            {
                Total = 8.5,
                Average = 5,
                Count = 2,
                Last = 3.5,
            },
            _statistics.GetEntry("k")
        );

        Project.Signals.Fire(new SignalStatisticsSet("k", 4));
        Assert.Equal(new StatisticEntry(4), _statistics.GetEntry("k"));
        // Totals are announced as whole numbers, so 8.5 goes out as 8. Set replaces the total
        // instead of adding to it.
        Assert.Equal([5, 8, 4], _totals);
        // Unlike an increment, adding and setting leave the stored statistics untouched.
        Assert.False(Preferences.Has("Player.Statistic"));
    }

    [Fact]
    public void An_increment_is_stored_at_once_and_told_twice_to_whoever_still_listens()
    {
        var events = 0;
        Project.Signals.Subscribe<SignalStatisticEvent>(_ => events++);
        _statistics.Start();
        _statistics.Listen("k");
        _statistics.Listen("k");
        // Listens are counted: the first increment still finds one of the two, the second finds
        // none. Both increments raise the total all the same.
        for (var i = 0; i < 2; i++)
        {
            _statistics.Unlisten("k");
            Project.Signals.Fire(new SignalStatisticsInc("k"));
        }
        // Clearing the flag makes the next Start load from Preferences, so the 2 read below was
        // really stored and belongs to no local entry.
        StatisticsManager.IsLoaded = false;
        _statistics.Start();

        Assert.Equal([1, 2], _totals);
        Assert.Equal((2, 2, false), (events, _statistics.Get("k"), _statistics.IsLocalEntry("k")));
        // Dropping ".0" lets 2 and 2.0 pass as the same stored value.
        Assert.Equal(
            """{"_keys":["k"],"_values":[2]}""",
            Preferences.GetString("Player.Statistic").Replace(".0", "")
        );
    }

    [Fact]
    public void Clearing_a_local_entry_spares_the_global_one_and_adding_to_it_can_still_be_saved()
    {
        _statistics.Start();
        Project.Signals.Fire(new SignalStatisticsAdd("k", 5));
        _statistics.SaveGlobal();

        _statistics.ClearLocalEntry("k");
        // The local entry starts again from nothing, giving a total of 2 and a count of 1, while
        // the global 5 saved earlier stays as it was even after SaveLocal.
        Project.Signals.Fire(new SignalStatisticsAdd("k", 2));
        _statistics.SaveLocal();

        Assert.Equal(new StatisticEntry(5), _statistics.GetGlobalEntry("k"));
        Assert.Equal(
            new StatisticEntry
            {
                Total = 2,
                Count = 1,
                Last = 2,
            },
            _statistics.GetLocalEntry("k")
        );
    }

    [Fact]
    public void Stored_lists_of_different_lengths_fail_the_start()
    {
        // Keys and values are paired by position, so two keys with one value can't be matched and
        // Start throws.
        Preferences.SetString("Player.Statistic", """{"_keys":["a","b"],"_values":[1]}""");

        Assert.StartsWith(
            "there are 2 keys and 1 values",
            Assert.ThrowsAny<Exception>(_statistics.Start).Message
        );
    }
}
