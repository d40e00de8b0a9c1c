/*
 * Checks how calls to the static TrackingEvents turn into events at two SDKs, both replaced by
 * spies. The constructor provides the spies before the project starts, binds one tracker for each
 * SDK, and makes TrackingEvents eagerly because nothing here resolves it. Each test then raises
 * events and reads them back from the spies' recorded calls through Events.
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
    /// <summary>
    /// The dependency check is answered with a finished task, so this SDK needs no further setup,
    /// while the install SDK stays silent until IsRunning is answered.
    /// </summary>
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
            c.Single<EnginePlayerPrefsManager>().AsInterfaces();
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
        Host.Step(5);
        Assert.Empty(Events(_install.Calls));

        _install.Answers["IsRunning"] = true;
        Host.Step();
        // Level 4 was raised while the tracker waited and is missing below, but level 5 is there,
        // so levels are filtered by number too.
        TrackingEvents.LevelUp(5);

        Assert.Equal(
            ["af_app_opened", "af_tracking_building_furnace", "af_tracking_level_up_5"],
            Events(_install.Calls)
        );
        Assert.Equal(["tracking_building_Furnace"], Events(_app.Calls));
    }

    [Fact]
    public void Return_days_are_counted_between_midnights_and_reported_once_in_rising_order()
    {
        var firstEvening = new DateTime(2030, 5, 1, 23, 0, 0);

        // From 23:00, 2 hours later is already day 1 and 3 hours adds nothing new. 50 hours is day
        // 3, 26 hours falls back to day 2 and is dropped, and 100 hours is day 5, which has no
        // event.
        foreach (var hoursLater in new[] { 0, 0.5, 2, 3, 50, 26, 100 })
        {
            _time.Answers["ServerNowTimeTick"] = firstEvening.AddHours(hoursLater).Ticks;
            TrackingEvents.Retention();
        }

        Assert.Equal(["tracking_rr1", "tracking_rr3"], Events(_app.Calls));
    }

    [Fact]
    public void Only_the_listed_numbers_of_videos_are_milestones()
    {
        // The stored count starts at 2, so four videos take it through 3, 4, 5 and 6, and 5 alone
        // is reported.
        Preferences.SetInt(TrackingEvents.VIDEO_COUNTER_KEY, 2);

        for (var i = 0; i < 4; i++)
            TrackingEvents.VideoShowed();

        Assert.Equal(["tracking_ad_vast_count_5"], Events(_app.Calls));
    }

    /// <summary>
    /// A call is recorded as text such as Name(argument), so cutting at the brackets leaves the
    /// argument at index 1.
    /// </summary>
    static IEnumerable<string> Events(List<string> calls) =>
        calls.Where(call => call.Contains("Event(")).Select(call => call.Split('(', ')')[1]);
}
