using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Game.AdsAnalytics.Ads.Interstitials;

public interface IInterstitialController
{
    /// <param name="onComplete">Runs whether or not an ad was shown; at once when none is due.</param>
    void Show(EInterstitialPlacement placement, Action? onComplete);
}

/// <summary>A death match is never interrupted.</summary>
public sealed class DummyMultiplayerInterstitial : IInterstitialController
{
    public void Show(EInterstitialPlacement placement, Action? onComplete) => onComplete?.Invoke();
}
