/*
 * Holds the sinks that an event can go to: the event SDK, the same SDK with events grouped under a
 * prefix, one that drops everything, and one that only logs the prefix. The grouping sink asks
 * IAnalyticPrefixServices about each key and sends through a plain SDK sink.
 */
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.AdsAnalytics.Events;

/// <summary>A sink of <see cref="Analytics"/>.</summary>
public interface IAnalyticWrapper
{
    void Event(string key);
    void Event(string key, EventParameters? parameters);
}

public sealed class EventAnalyticsAnalyticWrapper : IAnalyticWrapper
{
    public void Event(string key) => IEventAnalyticsSdk.Current.ReportEvent(key);

    /// <summary>
    /// Missing parameters are sent as the JSON word null.
    /// </summary>
    public void Event(string key, EventParameters? parameters) =>
        IEventAnalyticsSdk.Current.ReportEvent(key, parameters?.ToJson() ?? "null");
}

/// <summary>Reports an event that has a prefix under that name, with the event itself as its parameters.</summary>
public sealed class HeaderEventAnalyticsAnalyticWrapper(IAnalyticPrefixServices prefixes) : IAnalyticWrapper
{
    readonly EventAnalyticsAnalyticWrapper _plain = new();

    /// <summary>
    /// Passes an empty set, not null, to the overload that applies the prefix.
    /// </summary>
    public void Event(string key) => Event(key, []);

    public void Event(string key, EventParameters? parameters)
    {
        // With the prefix death.match, the key shop.window is sent as event death.match with
        // shop.window as its only parameter.
        if (prefixes.GetPrefix(key) is { Length: > 0 } prefix)
            _plain.Event(prefix, new() { [key] = parameters });
        else
            _plain.Event(key, parameters);
    }
}

public sealed class EditorAnalyticWrapper : IAnalyticWrapper
{
    public void Event(string key) { }

    public void Event(string key, EventParameters? parameters) { }
}

public sealed class MockHeaderAnalyticWrapper(IAnalyticPrefixServices prefixes) : IAnalyticWrapper
{
    public void Event(string key)
    {
        if (prefixes.GetPrefix(key) is { Length: > 0 } prefix)
            D.Log($"[MockHeaderAnalyticWrapper] Prefix: {prefix}");
    }

    public void Event(string key, EventParameters? parameters) => Event(key);
}
