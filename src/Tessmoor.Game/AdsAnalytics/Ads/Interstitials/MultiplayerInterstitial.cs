/*
 * Decides at each window opening whether an ad comes first, and continues with the caller's action
 * either way. CountOpening checks the switch and a ready ad before it touches the placement's
 * counter. When an ad is due, Loading runs through a 1.5-second wait and the ad itself, and GoOn
 * then stops it and continues.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Game.AdsAnalytics.Ads.Interstitials;

/// <summary>Puts an interstitial before a window of a classic room. Openings count only while one could be shown.</summary>
public sealed class MultiplayerInterstitial(
    IAdService ads,
    IPlacementController placements,
    IInterstitialActiveService activity,
    Loading loading
) : IInterstitialController
{
    const string Tag = $"[{nameof(MultiplayerInterstitial)}]";
    const double WarningSeconds = 1.5;

    public void Show(EInterstitialPlacement placement, Action? onComplete)
    {
        if (!CountOpening(placement))
        {
            onComplete?.Invoke();
            return;
        }
        loading.Run();
        // The value handler stays empty because GoOn runs on error or completion; running it on
        // the value too would call onComplete twice.
        After
            .Seconds(WarningSeconds)
            .Do(_ => Log.Info($"{Tag} Show"))
            .SelectMany(_ => ads.ShowInterstitial(new AdPlace($"{placement}")))
            .Subscribe(_ => { }, _ => GoOn(), GoOn);

        void GoOn()
        {
            loading.Stop();
            if (onComplete is not null)
                Runtime.Current.Logger.Guard(onComplete);
        }
    }

    /// <returns>Whether an interstitial is due.</returns>
    bool CountOpening(EInterstitialPlacement placement)
    {
        var (isActive, isReady) = (activity.IsInterstitialActive.Value, ads.IsInterstitialReady());
        if (!isActive || !isReady)
        {
            Log.Info($"{Tag} adsActive={isActive} ready={isReady}");
            return false;
        }
        // Counted before the question below, so that this opening is included in the answer.
        placements.Open(placement);
        if (placements.Show(placement))
            return true;
        Log.Info($"{Tag} Placement show unavailable");
        return false;
    }
}
