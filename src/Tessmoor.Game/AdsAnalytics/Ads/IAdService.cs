using System.Reactive;

namespace Tessmoor.Game.AdsAnalytics.Ads;

public readonly record struct VideoShownSettings(
    AdPlace Place,
    string? AddAnalyticsData = null,
    bool IsAddViewCount = false
);

/// <summary>The one door through which the game shows ads.</summary>
public interface IAdService
{
    bool IsInit { get; }

    /// <summary>Starts the ad layer and its first loads: once, unless forced.</summary>
    void Init(bool force);

    bool IsVideoReady();

    void PreloadVideo();

    void ShowVideo(Action? onComplete, VideoShownSettings settings);

    /// <summary>Does nothing while offline or without a video, so ask <see cref="IsVideoReady"/> first.</summary>
    /// <param name="onComplete">Runs when the reward is earned, before the video closes; never otherwise.</param>
    void ShowVideo(AdPlace place, Action? onComplete, string? addAnalyticsData = null);

    bool IsInterstitialReady();

    void PreloadInterstitial();

    /// <summary>Each subscription shows one, and gets a value when it has closed; none if another was showing.</summary>
    IObservable<Unit> ShowInterstitial(AdPlace place);
}
