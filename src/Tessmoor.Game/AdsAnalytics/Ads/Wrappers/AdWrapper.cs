/*
 * Joins the three ad formats and the ad manager behind one object. AdWrapperFactory builds the
 * managers and wraps them. Initialize then starts the ad manager, whose ready signal starts the
 * interstitial and video wrappers, while errors go to the log and to the caller's handler.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Managers;

namespace Tessmoor.Game.AdsAnalytics.Ads.Wrappers;

public interface IAdWrapper
{
    IAdBannerWrapper Banner { get; }
    IAdInterstitialWrapper Interstitial { get; }
    IAdVideoWrapper Video { get; }

    /// <summary>Starts the ad manager and, once that is ready, the formats.</summary>
    void Initialize(Action<string> onError);
}

public sealed class AdWrapper(
    IAdManager manager,
    IAdVideoWrapper video,
    IAdInterstitialWrapper interstitial,
    IAdBannerWrapper banner
) : IAdWrapper, IDisposable
{
    readonly CompositeDisposable _subscriptions = [];

    public IAdBannerWrapper Banner => banner;
    public IAdInterstitialWrapper Interstitial => interstitial;
    public IAdVideoWrapper Video => video;

    public void Initialize(Action<string> onError)
    {
        // Clear leaves the container usable, so a second call replaces the subscriptions instead
        // of doubling each error report.
        _subscriptions.Clear();
        manager.OnError.Subscribe(Report).AddTo(_subscriptions);
        manager.OnInitialized.Subscribe(_ => InitializeFormats()).AddTo(_subscriptions);
        // Comes after the subscriptions, so that a signal raised during this call is heard.
        manager.Initialize();

        void Report(string error)
        {
            Log.Error($"[AdWrapper] {error}");
            onError(error);
        }
    }

    public void Dispose()
    {
        _subscriptions.Clear();
        interstitial.Dispose();
        video.Dispose();
    }

    void InitializeFormats()
    {
        interstitial.Initialize();
        video.Initialize();
    }
}

public static class AdWrapperFactory
{
    public static IAdWrapper Create(IAdManagerFactory factory)
    {
        // The same three managers go to the ad manager and to the wrappers, so both sides work on
        // one set of objects.
        var video = factory.CreateVideoManager();
        var interstitial = factory.CreateInterstitialManager();
        var banner = factory.CreateBannerManager();
        return new AdWrapper(
            factory.CreateAdManager(video, interstitial, banner),
            new AdVideoWrapper(video),
            new AdInterstitialWrapper(interstitial),
            new AdBannerWrapper(banner)
        );
    }
}
