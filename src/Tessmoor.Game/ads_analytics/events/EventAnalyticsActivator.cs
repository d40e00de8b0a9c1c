/*
 * Starts the event analytics SDK with crash reports on and location tracking off. The key is read
 * straight from the shipped content, not injected, because this runs before the installers have
 * bound anything.
 */
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.AdsAnalytics.Events;

public static class EventAnalyticsActivator
{
    /// <summary>Once, before any installer runs.</summary>
    public static void Activate() =>
        IEventAnalyticsSdk.Current.Activate(
            new EventAnalyticsConfig(
                GameContent.Shipped.Get<AnalyticsSettings>().EventAnalyticsApiKey,
                Application.Version
            )
            {
                CrashReporting = true,
                DataSending = true,
                LocationTracking = false,
                FirstActivationAsUpdate = false,
                Logs = true,
                SessionTimeout = TimeSpan.FromSeconds(60),
            }
        );
}
