/*
 * Shows and hides the banner through its manager, and uses one flag to turn repeated calls into
 * no-ops.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Managers;

namespace Tessmoor.Game.AdsAnalytics.Ads.Wrappers;

public interface IAdBannerWrapper
{
    bool IsBannerActive { get; }

    void ShowBanner();
    void HideBanner();
}

public sealed class AdBannerWrapper(IAdBannerManager manager) : IAdBannerWrapper
{
    /// <summary>
    /// Follows the calls made here, not what the manager reports.
    /// </summary>
    public bool IsBannerActive { get; private set; }

    public void ShowBanner()
    {
        if (IsBannerActive)
            return;
        IsBannerActive = true;
        manager.ShowBanner();
    }

    public void HideBanner()
    {
        if (!IsBannerActive)
            return;
        manager.HideBanner();
        IsBannerActive = false;
    }
}
