using Tessmoor.Game.App.Startup.Geo;
using Tessmoor.Game.Toolkit.Helpers.Web;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.AdsAnalytics.Ads;

public interface ISettingReceiver
{
    /// <summary>Each subscription downloads the JSON at the address.</summary>
    IObservable<T> Get<T>(string url);
}

public sealed class SettingReceiver : ISettingReceiver
{
    /// <param name="fileServer">The first label of the host that serves the player's area.</param>
    public static string GetAdsUrl(string fileServer, TierType tier) =>
        $"http://{fileServer}.{Addresses.Current.FileServerDomain}/Tessmoor/Ads/{tier.ToString().ToLowerInvariant()}.json";

    public IObservable<T> Get<T>(string url) => Observable.Defer(() => WebRequest.Get<T>(url));
}
