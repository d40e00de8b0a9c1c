/*
 * Sends known events to install attribution and defines what its SDK is given: the configuration,
 * the consent and the ad revenue. The tracking service does not start the SDK; it waits until that
 * is running, and the base class queues events meanwhile.
 */
using Tessmoor.Game.AdsAnalytics.StandIns;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.AdsAnalytics.Tracking;

public sealed record InstallAttributionConfig(
    string DeveloperKey,
    string StoreApplicationId,
    bool CollectsTcfData
);

/// <summary>
/// The last two matter under GDPR; outside it they can be left at false.
/// </summary>
public sealed record AttributionConsent(
    bool IsUnderGdpr,
    bool DataUsage = false,
    bool AdPersonalization = false
);

public sealed record AdRevenue(
    string MonetizationNetwork,
    double Amount,
    string Currency,
    IReadOnlyDictionary<string, string> Parameters
);

/// <summary>The service that learns where installs come from. A host provides one to replace the local stand-in.</summary>
public interface IInstallAttributionSdk
{
    static IInstallAttributionSdk Current =>
        Runtime.Current.ServiceOrNull<IInstallAttributionSdk>()
        ?? Runtime.Current.System<LocalInstallAttributionSdk>();

    /// <summary>Initialized and not stopped.</summary>
    bool IsRunning { get; }
    bool IsDebug { get; set; }

    void Initialize(InstallAttributionConfig config);
    void Start(AttributionConsent consent);
    void SendEvent(string name);

    /// <summary>Of an ad that came through the mediation service.</summary>
    void ReportAdRevenue(AdRevenue revenue);
}

public sealed class InstallAttributionTracking(ITrackingEventsDatabase known) : ATrackingService
{
    public override ETrackingType Type => ETrackingType.InstallAttribution;

    /// <summary>
    /// In the editor the first frame is enough, whether or not the SDK runs. Take(1) calls onReady
    /// a single time.
    /// </summary>
    protected override void InternalInitialize(Action onReady) =>
        Every
            .Frame.Where(_ => Device.Current.IsEditor || IInstallAttributionSdk.Current.IsRunning)
            .Take(1)
            .Subscribe(_ => onReady());

    protected override void InternalSendEvent(string name)
    {
        var lowerCase = name.ToLowerInvariant();
        // Only the presence of the name counts, not its token: with "level_up" in the database,
        // "Level_Up" is sent as "af_level_up", and an unlisted name is dropped.
        if (known.EventTokens.ContainsKey(lowerCase))
            IInstallAttributionSdk.Current.SendEvent($"af_{lowerCase}");
    }
}
