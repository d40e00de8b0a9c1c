/*
 * Takes the place of the event-analytics service once Install provides it to the current runtime,
 * and keeps each reported event as text until Take hands them over and empties the list; the other
 * calls do nothing.
 */
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Tests.AdsAnalytics;

/// <summary>The event-analytics service of the running client, keeping each event as its name and its JSON.</summary>
sealed class RecordedEvents : IEventAnalyticsSdk
{
    readonly List<string> _events = [];

    public void Install() => Runtime.Current.Provide<IEventAnalyticsSdk>(this);

    public string[] Take()
    {
        // Copied before the clearing, which would otherwise empty the result too.
        string[] events = [.. _events];
        _events.Clear();
        return events;
    }

    /// <summary>
    /// Without JSON the text would end in a space; Trim removes it, so a bare event equals its
    /// name.
    /// </summary>
    public void ReportEvent(string name, string? json = null) => _events.Add($"{name} {json}".Trim());

    public void Activate(EventAnalyticsConfig config) { }

    public void RequestStartupParams(Action<StartupParams?, string?> answer, IReadOnlyList<string> names) { }

    public void ReportAdRevenue(double revenue, string currency) { }

    public void ReportError(string identifier, string message) { }
}
