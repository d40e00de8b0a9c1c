/*
 * Supplies ad managers that play out outcomes taken from settings, so the ad flow runs without a
 * real network. The factory creates the format managers, and CreateAdManager joins them under a
 * main manager that reports ready as soon as it is initialized. Video and interstitial get their
 * timing and states from AEmulatorFormatManager and differ in preload delay and in the reward;
 * banner calls only write to the log.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Managers;

namespace Tessmoor.Game.AdsAnalytics.Ads.Emulator;

public sealed class EmulatorManagersFactory(
    EmulatorAdVideoManager.Settings videoSettings,
    EmulatorAdInterstitialManager.Settings interstitialSettings
) : IAdManagerFactory
{
    public IAdVideoManager CreateVideoManager() => new EmulatorAdVideoManager(videoSettings);

    public IAdInterstitialManager CreateInterstitialManager() =>
        new EmulatorAdInterstitialManager(interstitialSettings);

    public IAdBannerManager CreateBannerManager() => new EmulatorAdBannerManager();

    public IAdManager CreateAdManager(
        IAdVideoManager video,
        IAdInterstitialManager interstitial,
        IAdBannerManager banner
    ) => new EmulatorAdManager(banner, interstitial, video);
}

public sealed class EmulatorAdManager(
    IAdBannerManager banner,
    IAdInterstitialManager interstitial,
    IAdVideoManager video
) : AAdManager(banner, interstitial, video);

public sealed class EmulatorAdVideoManager(EmulatorAdVideoManager.Settings settings)
    : AEmulatorFormatManager<EAdVideoState>(settings),
        IAdVideoManager
{
    protected override float PreloadDelay => Script.OpenTime;

    protected override void Finish()
    {
        // The base calls Finish only when both IsOpen and IsComplete are true, so a failed or
        // unfinished video gives no reward. The reward goes out before CLOSE.
        Raise(AdStateId.REWARDED);
        base.Finish();
    }

    public sealed class Settings : EmulatorAdSettings;
}

public sealed class EmulatorAdInterstitialManager(EmulatorAdInterstitialManager.Settings settings)
    : AEmulatorFormatManager<EAdInterstitialState>(settings),
        IAdInterstitialManager
{
    protected override float PreloadDelay => Script.PreloadTime;

    public sealed class Settings : EmulatorAdSettings;
}

public sealed class EmulatorAdBannerManager : IAdBannerManager
{
    public void ShowBanner() => Log.Info("[EmulatorAdBannerManager] Show banner");

    public void HideBanner() => Log.Info("[EmulatorAdBannerManager] Hide banner");
}
