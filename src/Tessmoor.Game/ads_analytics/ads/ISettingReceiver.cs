using Tessmoor.Game.Toolkit.Helpers.Web;

namespace Tessmoor.Game.AdsAnalytics.Ads;

public interface ISettingReceiver
{
    /// <summary>Each subscription downloads the JSON at the address.</summary>
    IObservable<T> Get<T>(string url);
}

public sealed class SettingReceiver : ISettingReceiver
{
    public IObservable<T> Get<T>(string url) => Observable.Defer(() => WebRequest.Get<T>(url));
}
