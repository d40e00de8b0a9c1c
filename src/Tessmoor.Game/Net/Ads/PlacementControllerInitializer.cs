using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Settings;

namespace Tessmoor.Game.Net.Ads;

public sealed class PlacementControllerInitializer(RxResolver resolver, PlacementController placements)
{
    /// <summary>For every new connection. Without a reply, the rules stay as they were.</summary>
    public IDisposable RequestSettings() =>
        resolver
            .Resolve(SettingsCommands.Interstitials, new NetMessage(), timeout: 10)
            .SubscribeSafe(placements.Init);
}
