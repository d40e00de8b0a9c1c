/*
 * Binds the analytics services and the event wrapper that goes with them. One installer registers
 * the tracking database and the services over it; the other chooses between a prefixed and a plain
 * event wrapper by a constructor flag.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.AdsAnalytics.Tracking;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.App.Composition.Ads;

/// <summary>The front doors of events and milestones, over whatever sinks and trackers are bound.</summary>
public sealed class AnalyticsInstaller(ITrackingEventsDatabase trackingEventsDatabase) : Installer
{
    public override void InstallBindings()
    {
        Container.Instance(trackingEventsDatabase);
        Container.Eager<TrackingEvents>();
        Container.Eager<AppAnalyticsTrackingService>().AsInterfacesAndOwnType();
        Container.Eager<Analytics>();
    }
}

public sealed class EventAnalyticsInstaller(bool usePrefixes) : Installer
{
    public override void InstallBindings()
    {
        // Exactly one wrapper is bound. With prefixes it is the header wrapper, along with the
        // three prefix services; without them those services are not bound here at all.
        if (usePrefixes)
        {
            Container.Single<ActualAnalyticPrefixService>().AsInterfacesAndOwnType();
            Container.Single<AnalyticPrefixServices>().AsInterfacesAndOwnType();
            Container.Single<PrefixLockVO>().AsInterfacesAndOwnType();
            Container.Single<HeaderEventAnalyticsAnalyticWrapper>().AsInterfaces();
        }
        else
            Container.Single<EventAnalyticsAnalyticWrapper>().AsInterfaces();
        // Stands outside the branch, so ad revenue is bound whether or not prefixes are used.
        Container.Eager<EventAnalyticsAdRevenue>().AsInterfaces();
    }
}
