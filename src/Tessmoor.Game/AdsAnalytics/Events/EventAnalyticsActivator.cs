/*
 * Starts the current event analytics SDK with the key from the shipped settings and the
 * application version in normalised form, with crash reports and data sending on, location
 * tracking off and sessions that time out after 60 s.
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
                // The SDK takes exactly three numbers.
                Foundation.Persistence.Version.FromString(Application.Version).ToString()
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
