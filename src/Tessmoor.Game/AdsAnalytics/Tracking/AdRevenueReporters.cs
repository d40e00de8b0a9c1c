/*
 * Listens to the mediation SDK from Initialize to Dispose and hands each impression to a subclass,
 * which reports it to its own service. Both calls must find the same current SDK, or the handler
 * stays attached.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Mediation;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.AdsAnalytics.Tracking;

/// <summary>Passes on what each shown ad has earned.</summary>
public abstract class AAdRevenueReporter : IInitializable, IDisposable
{
    protected const string Currency = "USD";

    public void Initialize() => IMediationSdk.Current.ImpressionDataReady += Report;

    public void Dispose() => IMediationSdk.Current.ImpressionDataReady -= Report;

    protected abstract void Report(AdImpression impression);
}

public sealed class EventAnalyticsAdRevenue : AAdRevenueReporter
{
    /// <summary>
    /// An impression without a known revenue is still reported, with 0.
    /// </summary>
    protected override void Report(AdImpression impression) =>
        IEventAnalyticsSdk.Current.ReportAdRevenue(impression.Revenue ?? 0, Currency);
}

public sealed class InstallAttributionTrackingAdRevenue : AAdRevenueReporter
{
    protected override void Report(AdImpression impression)
    {
        // Carries what AdRevenue has no field for; the format is sent as its enum name.
        var parameters = new Dictionary<string, string>
        {
            ["ad_unit"] = impression.UnitId,
            ["ad_type"] = $"{impression.Format}",
            ["placement"] = impression.Placement,
        };
        IInstallAttributionSdk.Current.ReportAdRevenue(
            new AdRevenue(impression.Network, impression.Revenue ?? 0, Currency, parameters)
        );
    }
}
