/*
 * Sends tracking events through the install and app trackers and reads back what reached the two
 * SDK spies. The constructor provides the spies before the project starts, binds the shipped event
 * database and steps one frame. Tests then call the static methods of TrackingEvents, set the
 * server's clock through _time, and seed Preferences where earlier state matters. Events cuts the
 * event names out of the calls the spies recorded.
 */
using Tessmoor.Game.AdsAnalytics.Tracking;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.AdsAnalytics;

public class TrackingTests : HeadlessTest
{
    readonly Spy<IServerTimeService> _time = new();
    readonly Spy<IInstallAttributionSdk> _install = new();
    readonly Spy<IAppAnalyticsSdk> _app = new()
    {
        Answers = { ["CheckAndFixDependencies"] = Task.CompletedTask },
    };

    public TrackingTests()
    {
        Host.Runtime.Provide(_install.Object);
        Host.Runtime.Provide(_app.Object);
        Host.StartProject(c =>
        {
            c.Instance<ITrackingEventsDatabase>(GameContent.Shipped.Get<TrackingEventsDatabase>());
            c.Instance(_time.Object);
            c.Single<MockDataService>().As<IDataService>();
            c.Single<InstallAttributionTracking>().AsInterfaces();
            c.Single<AppAnalyticsTrackingService>().AsInterfaces();
            c.Eager<TrackingEvents>();
        });
        Host.Step();
    }

    [Fact]
    public void A_tracker_keeps_its_events_in_order_until_its_service_runs_and_drops_those_it_does_not_know()
    {
        TrackingEvents.AppOpened();
        TrackingEvents.InterstitialShowed();
        TrackingEvents.LevelUp(4);
        TrackingEvents.Build("Furnace");
        // The install service has not said that it runs, so its events must still be held back
        // after five frames.
        Host.Step(5);
        Assert.Empty(Events(_install.Calls));

        _install.Answers["IsRunning"] = true;
        Host.Step();
        TrackingEvents.LevelUp(5);

        // InterstitialShowed and LevelUp(4) are missing because they are unknown to this tracker.
        // The held events come first, then the level-up reported after the service started.
        Assert.Equal(
            ["af_app_opened", "af_tracking_building_furnace", "af_tracking_level_up_5"],
            Events(_install.Calls)
        );
        // The app tracker keeps the capital of Furnace, where the install tracker writes its names
        // in lower case.
        Assert.Equal(["tracking_building_Furnace"], Events(_app.Calls));
    }

    [Fact]
    public void Return_days_are_counted_between_midnights_and_reported_once_in_rising_order()
    {
        // From 23:00 on 1 May, 0.5 h later is still day 0, 2 h is 01:00 on day 1, and 3 h repeats
        // day 1. 50 h is day 3; 26 h then goes back to day 2 and reports nothing, and 100 h is day
        // 5, which has no event here.
        var firstEvening = new DateTime(2030, 5, 1, 23, 0, 0);

        foreach (var hoursLater in new[] { 0, 0.5, 2, 3, 50, 26, 100 })
        {
            _time.Answers["ServerNowTimeTick"] = firstEvening.AddHours(hoursLater).Ticks;
            TrackingEvents.Retention();
        }

        Assert.Equal(["tracking_rr1", "tracking_rr3"], Events(_app.Calls));
    }

    [Fact]
    public void Return_days_go_on_from_what_earlier_builds_kept_a_first_day_as_text_and_the_days_as_integers()
    {
        var firstDay = new DateTime(2030, 5, 1);
        Preferences.SetString(TrackingEvents.RETENTION_KEY, firstDay.Ticks.ToString());
        // Day 1 is stored as already reported, so the first visit below adds nothing and the
        // second sends only day 3.
        Preferences.SetInt(TrackingEvents.RETENTION_LAST_DAY_KEY, 1);
        Preferences.SetInt($"{TrackingEvents.RETENTION_DAY_KEY}.1", 1);

        foreach (var daysLater in new[] { 1, 3 })
        {
            _time.Answers["ServerNowTimeTick"] = firstDay.AddDays(daysLater).AddHours(12).Ticks;
            TrackingEvents.Retention();
        }

        Assert.Equal(["tracking_rr3"], Events(_app.Calls));
        Assert.Equal(3, Preferences.GetInt(TrackingEvents.RETENTION_LAST_DAY_KEY));
        Assert.Equal(firstDay.Ticks.ToString(), Preferences.GetString(TrackingEvents.RETENTION_KEY));
    }

    [Fact]
    public void A_first_day_that_is_not_a_number_is_warned_of_and_counting_starts_again_today()
    {
        var today = new DateTime(2030, 5, 1);
        Preferences.SetString(TrackingEvents.RETENTION_KEY, "yesterday");
        _time.Answers["ServerNowTimeTick"] = today.AddHours(12).Ticks;

        TrackingEvents.Retention();

        Assert.Contains(
            Host.Log,
            entry =>
                entry.Type == LogType.Warning && entry.Message.Contains($"'{TrackingEvents.RETENTION_KEY}'")
        );
        // The new first day is kept as midnight although the clock says noon; today is then day 0,
        // which reports nothing.
        Assert.Equal(today.Ticks.ToString(), Preferences.GetString(TrackingEvents.RETENTION_KEY));
        Assert.Empty(Events(_app.Calls));
    }

    [Fact]
    public void Only_the_listed_numbers_of_videos_are_milestones()
    {
        // Four videos on top of 2 bring the counter to 3, 4, 5 and 6, of which only 5 is a
        // milestone.
        Preferences.SetInt(TrackingEvents.VIDEO_COUNTER_KEY, 2);

        for (var i = 0; i < 4; i++)
            TrackingEvents.VideoShowed();

        Assert.Equal(["tracking_ad_vast_count_5"], Events(_app.Calls));
    }

    /// <summary>
    /// Keeps calls with "Event(" in them and takes the text between the first two brackets:
    /// "Event(tracking_rr1)" splits into "Event", "tracking_rr1" and an empty rest.
    /// </summary>
    static IEnumerable<string> Events(List<string> calls) =>
        calls.Where(call => call.Contains("Event(")).Select(call => call.Split('(', ')')[1]);
}
