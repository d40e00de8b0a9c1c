using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.AdsAnalytics.Events;

/// <summary>
/// The one place where events are named. The first time a device takes certain steps, a funnel event follows
/// theirs. What needs a memory, the funnel and the login counts, is silent until one of these has been made.
/// </summary>
public sealed partial class AnalyticsEvents
{
    const string Funnel = "game.funnel";

    public AnalyticsEvents(IDataService data) => Runtime.Current.System<Memory>().Data = data;

    static IDataService? Data => Runtime.Current.System<Memory>().Data;

    public static void Event(string key) => Analytics.Event(key);

    public static void Event(string key, EventParameters parameters) => Analytics.Event(key, parameters);

    /// <param name="path">See <see cref="EventParameters.FromPath"/>.</param>
    public static void Event(string key, params string?[] path) => Analytics.Event(key, path);

    /// <summary>Sends the event once on this device.</summary>
    /// <param name="cutOf">So many items at the end of the path do not make it another event.</param>
    public static void Event(string key, int cutOf, params string?[] path)
    {
        if (SaveOrReturnOnceEvent(key, cutOf, path))
            Event(key, path);
    }

    static void FunnelStep(string key, string?[] path, int cutOf = 0)
    {
        Event(key, path);
        Event(Funnel, cutOf, [key, .. path]);
    }

    static bool SaveOrReturnOnceEvent(string key, int cutOf, string?[] path)
    {
        var onceKey = string.Join('.', path.SkipLast(cutOf).Prepend(key));
        if (Data is not { } data || data.GetBool(onceKey))
            return false;
        data.SetBool(onceKey, true);
        data.Save();
        return true;
    }

    sealed class Memory
    {
        public IDataService? Data { get; set; }
    }
}

public readonly record struct FloatingItem(string Uid, int Count);

public sealed record FloatingItems(List<FloatingItem> Items)
{
    public int Count => Items.Sum(item => item.Count);
}
