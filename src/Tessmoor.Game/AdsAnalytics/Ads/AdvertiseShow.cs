/*
 * Runs rewarded videos and interstitials through the ad wrapper and reports the outcome. ShowVideo
 * subscribes at once and splits the result: a value pays the reward, and the end of the stream,
 * good or bad, leads to CompleteVideo, which undoes the loading screen and the audio pause.
 * ShowInterstitial returns a stream instead and does nothing until someone subscribes. Both kinds
 * of ad are preloaded by Init.
 */
using System.Reactive;
using Tessmoor.Game.AdsAnalytics.Ads.Wrappers;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.AdsAnalytics.Tracking;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Ads;
using Tessmoor.Game.Services.Audio;

namespace Tessmoor.Game.AdsAnalytics.Ads;

/// <summary>Shows ads, and tells the server, analytics and the player how it went.</summary>
public sealed class AdvertiseShow(
    Loading loading,
    IAdNotices notices,
    IAdWrapper ads,
    INetworkService network,
    SignalBus signals,
    IAudioService audio
) : IAdService
{
    /// <summary>The ad network knows all places under this one name.</summary>
    internal const string Placement = "Core.Constants.AdPlace";
    const string PlaceWord = "ad_place";

    public bool IsInit { get; private set; }

    public void Init(bool force)
    {
        if (IsInit && !force)
            return;
        // Set before the wrapper answers, and its errors are merely logged, so this tells that
        // initialisation was started, not that it succeeded.
        IsInit = true;
        ads.Initialize(error => Log.Error($"[AdvertiseShow] {error}"));
        PreloadVideo();
        PreloadInterstitial();
    }

    public bool IsVideoReady() => ads.Video.IsVideoLoaded;

    public void PreloadVideo() => ads.Video.PreloadVideo();

    public void ShowVideo(Action? onComplete, VideoShownSettings settings) =>
        ShowVideo(settings.Place, onComplete, settings.AddAnalyticsData);

    public void ShowVideo(AdPlace place, Action? onComplete, string? addAnalyticsData = null)
    {
        // Returns without a word to the caller: onComplete doesn't run when the video can't be
        // shown.
        if (!network.IsInternetReachable || !IsVideoReady() || ads.Video.IsShowPending)
            return;
        // The loading screen and the pause come before the subscription, because a stream that
        // ends at once would call CompleteVideo first and leave both in place.
        loading.Run();
        notices.VideoStarted(place);
        audio.SetPauseForIOS(true);
        ads.Video.PreloadAndShowVideo(Placement)
            .Subscribe(
                _ => Reward(place, onComplete),
                _ => CompleteVideo(Result.NoAdvertise, place, addAnalyticsData),
                () => CompleteVideo(Result.Success, place, addAnalyticsData)
            );
    }

    public bool IsInterstitialReady() => ads.Interstitial.IsInterstitialLoaded;

    public void PreloadInterstitial() => ads.Interstitial.PreloadInterstitial();

    /// <summary>
    /// Deferred so that the connection and the pending show are checked at each subscription.
    /// Offline gives an error, a show already pending completes without a value, and otherwise the
    /// ad runs.
    /// </summary>
    public IObservable<Unit> ShowInterstitial(AdPlace place) =>
        Observable.Defer(() =>
            !network.IsInternetReachable ? Observable.Throw<Unit>(new NoInternetException())
            : ads.Interstitial.IsShowPending ? Observable.Empty<Unit>()
            : RunInterstitial(place)
        );

    void Reward(AdPlace place, Action? onComplete)
    {
        // Sent before the callback, so a failing callback can't hold the notice back.
        notices.VideoWatched(place);
        // A failure here must not end the subscription: only the close takes the loading screen away.
        if (onComplete is not null)
            Runtime.Current.Logger.Guard(onComplete);
    }

    void CompleteVideo(Result result, AdPlace place, string? addAnalyticsData)
    {
        loading.Stop();
        audio.SetPauseForIOS(false);
        if (result == Result.NoAdvertise)
        {
            AnalyticsEvents.VastUnavailableEvent(PlaceWord, place.PlaceString);
            signals.Fire(new SignalOpenAlertAttentionWindow("NoVideo"));
            return;
        }

        // Without extra data the place goes out as one joined string. With it the words go
        // separately: a place of one word sends null for the second, and so does one of three.
        if (string.IsNullOrEmpty(addAnalyticsData))
            AnalyticsEvents.ShowAdv(place.PlaceString);
        else
            AnalyticsEvents.VastEvent(
                PlaceWord,
                place.PlaceArray.ElementAtOrDefault(0),
                place.PlaceArray is [_, var second] ? second : null,
                addAnalyticsData,
                place.PlaceString == "station" ? AdPlace.Extension.PlaceString : null
            );
        TrackingEvents.VideoShowed();
    }

    IObservable<Unit> RunInterstitial(AdPlace place)
    {
        audio.SetPauseForIOS(true);
        // Reduces the stream to one value at its completion, even if it was empty, so the event is
        // sent once for each completed show. Errors are reported and still reach the subscriber;
        // Finally lifts the pause after either, and also when the subscription is disposed.
        return ads
            .Interstitial.PreloadAndShowInterstitial(Placement)
            .LastOrDefaultAsync()
            .Do(
                _ => AnalyticsEvents.InterstitialEvent(PlaceWord, place.PlaceString),
                (Exception _) => AnalyticsEvents.InterstitialUnavailableEvent(PlaceWord, place.PlaceString)
            )
            .Finally(() => audio.SetPauseForIOS(false));
    }
}
