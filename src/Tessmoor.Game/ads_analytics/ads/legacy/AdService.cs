using System.Reactive;
using Tessmoor.Game.AdsAnalytics.Ads.Wrappers;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Observables;

namespace Tessmoor.Game.AdsAnalytics.Ads.Legacy;

/// <summary>
/// The forerunner of <see cref="AdvertiseShow"/>, bound nowhere. It starts the ad layer and shows a video by a call
/// of its own; the rest of the interface it refuses.
/// </summary>
public sealed class AdService(IAdWrapper ads, INetworkService network) : IAdService
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(7);

    public bool IsInit => false;

    public void Init(bool force) => ads.Initialize(error => Log.Error($"[AdService] {error}"));

    public void ShowVideo(AdPlace place, Action? onComplete)
    {
        if (network.IsInternetReachable)
            ads.Video.PreloadAndShowVideo(AdvertiseShow.Placement)
                .Take(Patience, MainThread.RealTime)
                .SubscribeSafe(_ => onComplete?.Invoke());
    }

    bool IAdService.IsVideoReady() => throw new NotImplementedException();

    void IAdService.PreloadVideo() => throw new NotImplementedException();

    void IAdService.ShowVideo(Action? onComplete, VideoShownSettings settings) =>
        throw new NotImplementedException();

    void IAdService.ShowVideo(AdPlace place, Action? onComplete, string? addAnalyticsData) =>
        throw new NotImplementedException();

    bool IAdService.IsInterstitialReady() => throw new NotImplementedException();

    void IAdService.PreloadInterstitial() => throw new NotImplementedException();

    IObservable<Unit> IAdService.ShowInterstitial(AdPlace place) => throw new NotImplementedException();
}
