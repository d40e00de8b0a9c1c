/*
 * Serves as the tracking SDKs when the host provides none. Each writes to the journal under its
 * own name, "install", "conversion" or "app", and its start leaves the entry "started".
 */
using Tessmoor.Game.AdsAnalytics.Tracking;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.AdsAnalytics.StandIns;

// These contact nobody: they are ready at once, and what they are told goes into the profile's event journal.

sealed class LocalInstallAttributionSdk : IInstallAttributionSdk
{
    /// <summary>
    /// True even before Start, so the tracking service that waits for it is ready at its first
    /// check.
    /// </summary>
    public bool IsRunning => true;
    public bool IsDebug { get; set; }

    public void Initialize(InstallAttributionConfig config) { }

    public void Start(AttributionConsent consent) => SendEvent("started");

    public void SendEvent(string name) => EventJournal.Current.Append("install", name);

    /// <summary>
    /// Network and parameters are left out; an interlude gives "ad revenue 0 USD".
    /// </summary>
    public void ReportAdRevenue(AdRevenue revenue) =>
        SendEvent($"ad revenue {revenue.Amount} {revenue.Currency}");
}

sealed class LocalConversionAttributionSdk : IConversionAttributionSdk
{
    public void Initialize(ConversionAttributionConfig config) => TrackEvent("started");

    public void IsEnabled(Action<bool> answer) => answer(true);

    public void TrackEvent(string token) => EventJournal.Current.Append("conversion", token);
}

sealed class LocalAppAnalyticsSdk : IAppAnalyticsSdk
{
    /// <summary>
    /// Already complete, so awaiting it does not delay the start.
    /// </summary>
    public Task CheckAndFixDependencies() => Task.CompletedTask;

    public void EnableCollection() => LogEvent("started");

    public void LogEvent(string name) => EventJournal.Current.Append("app", name);
}
