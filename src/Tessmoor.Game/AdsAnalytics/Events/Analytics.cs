/*
 * Static entry point for events, over a list of sinks kept in the current Runtime. The constructor
 * adds to that list, and the Event overloads read it at each call; those that take a word or a
 * path first build EventParameters from it.
 */
namespace Tessmoor.Game.AdsAnalytics.Events;

/// <summary>Hands each event to every sink, then logs it. Before one of these is made, events are only logged.</summary>
public sealed class Analytics
{
    public Analytics(IReadOnlyList<IAnalyticWrapper> wrappers) => AnalyticWrappers.AddRange(wrappers);

    static List<IAnalyticWrapper> AnalyticWrappers => Runtime.Current.System<Sinks>();

    public static void Event(string key)
    {
        foreach (var wrapper in AnalyticWrappers)
            wrapper.Event(key);
        LogSend(key, null);
    }

    /// <summary>
    /// The word becomes a key of the parameters, not a value.
    /// </summary>
    public static void Event(string key, string parameter) =>
        Event(key, new EventParameters { [parameter] = "" });

    public static void Event(string key, EventParameters? parameters)
    {
        foreach (var wrapper in AnalyticWrappers)
            wrapper.Event(key, parameters);
        LogSend(key, parameters);
    }

    /// <param name="path">See <see cref="EventParameters.FromPath"/>.</param>
    public static void Event(string key, string?[] path)
    {
        var parameters = EventParameters.FromPath(path);
        if (parameters is null)
            Log.Error("[Analytics] can`t find parameters");
        // Sent even when the path gave no parameters; the error above does not stop the event.
        Event(key, parameters);
    }

    static void LogSend(string key, EventParameters? parameters) =>
        Log.Info($"<color=#3498DB>[Tessmoor] Send event: {key}{parameters}</color>");

    sealed class Sinks : List<IAnalyticWrapper>;
}
