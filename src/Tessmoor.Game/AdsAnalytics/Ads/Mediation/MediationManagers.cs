/*
 * Builds the managers that work through the mediation service. The factory takes the units for
 * video and interstitial from one settings object, and CreateAdManager joins the managers and the
 * consent service in a MediationAdManager. The two format classes add only their format and state
 * type to AWaterfallAdManager, which does the loading and showing.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Managers;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.AdsAnalytics.Ads.Mediation;

public sealed class MediationManagersFactory(
    MediationAdManager.Settings managerSettings,
    MediationBannerAdManager.Settings bannerSettings,
    IConsentService consent
) : IAdManagerFactory
{
    public IAdVideoManager CreateVideoManager() => new MediationVideoAdManager(managerSettings.VideoUnits);

    public IAdInterstitialManager CreateInterstitialManager() =>
        new MediationInterstitialAdManager(managerSettings.InterstitialUnits);

    public IAdBannerManager CreateBannerManager() => new MediationBannerAdManager(bannerSettings);

    public IAdManager CreateAdManager(
        IAdVideoManager video,
        IAdInterstitialManager interstitial,
        IAdBannerManager banner
    ) => new MediationAdManager(banner, interstitial, video, managerSettings, consent);
}

/// <summary>
/// Rewarded is the format for which the base class passes a reward on as a state.
/// </summary>
public sealed class MediationVideoAdManager(AdUnits units)
    : AWaterfallAdManager<EAdVideoState>(AdFormat.Rewarded, units),
        IAdVideoManager;

/// <summary>
/// Under this format the base class only logs a reward event, so the Rewarded state is not raised
/// here.
/// </summary>
public sealed class MediationInterstitialAdManager(AdUnits units)
    : AWaterfallAdManager<EAdInterstitialState>(AdFormat.Interstitial, units),
        IAdInterstitialManager;

public enum BannerPosition
{
    Bottom,
    Top,
}

/// <summary>The game shows no banners, so this only says what it was asked.</summary>
public sealed class MediationBannerAdManager(MediationBannerAdManager.Settings settings) : IAdBannerManager
{
    public void ShowBanner() =>
        Log.Info($"[MediationBannerAdManager] Show banner: {settings.BannerPosition}");

    public void HideBanner() => Log.Info("[MediationBannerAdManager] Hide banner");

    public sealed record Settings(BannerPosition BannerPosition = BannerPosition.Bottom);
}
