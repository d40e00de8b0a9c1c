/*
 * Asks the server for the interstitial settings and passes the reply to the placement controller's
 * Init. The caller owns the returned subscription: disposing of it while the reply is still
 * awaited means that Init is not called.
 */
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Game.AdsAnalytics.Ads.Interstitials;

public sealed class PlacementControllerInitializer(RxResolver resolver, PlacementController placements)
{
    /// <summary>For every new connection. Without a reply, the rules stay as they were.</summary>
    public IDisposable RequestSettings() =>
        resolver
            .Resolve<InterstitialSettingsMessage>(
                ECommandType.SendInterstitialSettings,
                ECommandType.ReturnInterstitialSettings,
                message: null,
                timeout: 10
            )
            .SubscribeSafe(placements.Init);
}
