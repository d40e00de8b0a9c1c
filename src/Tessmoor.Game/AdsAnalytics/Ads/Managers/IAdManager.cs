using System.Reactive;

namespace Tessmoor.Game.AdsAnalytics.Ads.Managers;

/// <summary>Starts whatever produces ads.</summary>
public interface IAdManager
{
    IAdBannerManager Banner { get; }
    IAdInterstitialManager Interstitial { get; }
    IAdVideoManager Video { get; }

    /// <summary>From now on the managers of the formats may be initialized.</summary>
    IObservable<Unit> OnInitialized { get; }
    IObservable<string> OnError { get; }

    void Initialize();
}

/// <summary>Loads and shows one format. Outcomes come later, as states, on the main thread.</summary>
public interface IAdManagerBase
{
    bool IsLoaded { get; }

    /// <summary>False when nothing of this format can ever load, so that a failed load is not tried again.</summary>
    bool IsOffered => true;

    string Placement { get; set; }
    IObservable<Unit> OnInitialized { get; }

    void Initialize();
    void Preload();
    void Show(string placement);
}

public interface IAdVideoManager : IAdManagerBase
{
    IObservable<EAdVideoState> OnStateChanged { get; }
}

public interface IAdInterstitialManager : IAdManagerBase
{
    IObservable<EAdInterstitialState> OnStateChanged { get; }
}

public interface IAdBannerManager
{
    void ShowBanner();
    void HideBanner();
}

public interface IAdManagerFactory
{
    IAdVideoManager CreateVideoManager();
    IAdInterstitialManager CreateInterstitialManager();
    IAdBannerManager CreateBannerManager();
    IAdManager CreateAdManager(
        IAdVideoManager video,
        IAdInterstitialManager interstitial,
        IAdBannerManager banner
    );
}
