/*
 * Reports game milestones to the ad trackers under fixed event names. The static methods are
 * called from anywhere and look up the one instance that the constructor registered in the
 * runtime; without it they do nothing. Plain events go through Send to the trackers of the listed
 * types, while counted or listed milestones go through SendToAll to the whole list and to the
 * game's own analytics. Days and video counts are stored before the event is sent, so a milestone
 * survives a restart without being counted afresh.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.AdsAnalytics.Tracking;

/// <summary>
/// Decides when a milestone is reached and tells the trackers. Silent until one of these has been made. The first day
/// is a long, which the engine's preferences cannot hold, so it is text in the data store; the counters are the
/// preferences' own integers, as the session's number is, which is how every earlier build kept them.
/// </summary>
public sealed class TrackingEvents
{
    public const string VIDEO_COUNTER_KEY = "TrackingEvents.Video.Counter";
    public const string RETENTION_KEY = "TrackingEvents.Retention";
    public const string RETENTION_LAST_DAY_KEY = "TrackingEvents.Retention.Last.Day";
    public const string RETENTION_DAY_KEY = "TrackingEvents.Retention.Day";

    static readonly ETrackingType[] Attribution =
    [
        ETrackingType.ConversionAttribution,
        ETrackingType.InstallAttribution,
    ];

    readonly IDataService _data;
    readonly ITrackingEventsDatabase _milestones;
    readonly IServerTimeService _time;
    readonly IReadOnlyList<ITrackingService> _trackers;

    public TrackingEvents(
        IDataService data,
        ITrackingEventsDatabase milestones,
        IServerTimeService time,
        IReadOnlyList<ITrackingService> trackers
    )
    {
        (_data, _milestones, _time, _trackers) = (data, milestones, time, trackers);
        // Makes the instance reachable to the static methods; the fields are filled first, so a
        // call that finds it can use them.
        Runtime.Current.Provide(this);
    }

    static TrackingEvents? Current => Runtime.Current.ServiceOrNull<TrackingEvents>();

    public static void AppOpened() => Current?.Send("app_opened", Attribution);

    public static void LobbyShow() => Current?.Send("screen_main", Attribution);

    public static void InterstitialShowed() =>
        Current?.Send("ad_interstitial_shown", [ETrackingType.InstallAttribution]);

    /// <summary>Each listed day after the first start is reported once, and never after a later one.</summary>
    public static void Retention() => Current?.CountDay();

    public static void VideoShowed() => Current?.CountVideo();

    public static void LevelUp(int level)
    {
        // The level is looked up as an exact value: with 5 and 10 listed, reaching 10 reports only
        // 10, even if 5 was skipped.
        if (Current is { } events && events._milestones.Levels.Contains(level))
            events.Send($"tracking_level_up_{level}", Attribution);
    }

    public static void Build(string uid)
    {
        if (Current is { } events && events._milestones.Buildings.Contains(uid))
            events.SendToAll($"tracking_building_{uid}");
    }

    public static void Craft(string resource) => Log.Info("[TrackingEvents] Craft -> Not implemented");

    public static void CraftItem(string item) => Log.Info("[TrackingEvents] CraftItem -> Not implemented");

    void CountDay()
    {
        // Time of day is cut off, so days are calendar dates of the server: a first start at 23:50
        // and a return at 00:10 are one day apart.
        var today = new DateTime(_time.ServerNowTimeTick).Date.Ticks;
        var firstDay = _data.GetLong(RETENTION_KEY, 0);
        // The first start only stores its date and reports nothing; 0 stands for a date not stored
        // yet.
        if (firstDay == 0)
        {
            _data.SetLong(RETENTION_KEY, today);
            _data.Save();
            return;
        }

        var day = TimeSpan.FromTicks(today - firstDay).Days;
        var dayKey = $"{RETENTION_DAY_KEY}.{day}";
        // Day 0 is not new because the last day has to be smaller. A clock that went back gives a
        // smaller or negative day and is turned away the same way.
        var isNew = Preferences.GetInt(RETENTION_LAST_DAY_KEY) < day && Preferences.GetInt(dayKey) == 0;
        // An unlisted day leaves the stored marks alone. With 1, 3 and 7 listed, a return on day 4
        // reports nothing and day 7 still counts.
        if (!isNew || !_milestones.RetentionsDays.Contains(day))
            return;
        // Marked before sending, so a tracker that throws does not cause the same day to be
        // reported again.
        Preferences.SetInt(RETENTION_LAST_DAY_KEY, day);
        Preferences.SetInt(dayKey, 1);
        _data.Save();
        SendToAll($"tracking_rr{day}", analyticsKey: $"tracking_retention_{day}");
    }

    void CountVideo()
    {
        // Each video raises the counter, but only a count that is itself listed sends an event.
        var count = Preferences.GetInt(VIDEO_COUNTER_KEY) + 1;
        Preferences.SetInt(VIDEO_COUNTER_KEY, count);
        _data.Save();
        if (_milestones.VideoCounts.Contains(count))
            SendToAll($"tracking_ad_vast_count_{count}");
    }

    void SendToAll(string name, string? analyticsKey = null)
    {
        foreach (var tracker in _trackers)
            tracker.SendEvent(name);
        AnalyticsEvents.Event(analyticsKey ?? name);
    }

    void Send(string name, ETrackingType[] types)
    {
        // Goes by type first, then by the trackers' own order; a type without a tracker is
        // skipped.
        foreach (var tracker in types.SelectMany(type => _trackers.Where(tracker => tracker.Type == type)))
            tracker.SendEvent(name);
    }
}
