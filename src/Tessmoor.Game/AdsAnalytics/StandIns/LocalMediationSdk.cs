/*
 * Plays the part of the ad service inside the game. CreateAd hands out ads that send their answers
 * through the main loop, so callers hear of them after their own call has returned, as with a
 * service that takes time. A rewarded ad goes from Loaded to Displayed, then by way of the
 * interlude to Closed.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Mediation;

namespace Tessmoor.Game.AdsAnalytics.StandIns;

/// <summary>Contacts nobody. A rewarded video always loads and is an <see cref="Interlude"/>; nothing else ever loads.</summary>
sealed class LocalMediationSdk : IMediationSdk
{
    public event Action<AdImpression>? ImpressionDataReady;

    public void SetConsent(bool isGiven) { }

    public void SetPaused(bool isPaused) { }

    /// <summary>
    /// Reports success whatever the config holds; onFailed is never called.
    /// </summary>
    public void Start(MediationConfig config, Action onStarted, Action<string> onFailed) =>
        Runtime.Current.Loop.Post(onStarted);

    public void ShowTestSuite() =>
        Log.Info($"[{nameof(LocalMediationSdk)}] Without an ad service there is no test suite to open");

    /// <summary>
    /// Formats already logged, so that creating several ads of one format gives one message.
    /// </summary>
    readonly HashSet<AdFormat> _told = [];

    public IMediationAd CreateAd(AdFormat format, string unitId)
    {
        if (format != AdFormat.Rewarded && _told.Add(format))
            Log.Info(
                $"[{nameof(LocalMediationSdk)}] Without an ad service there is never an ad of the format {format}"
            );
        return new Ad(this, format, unitId);
    }

    sealed class Ad(LocalMediationSdk sdk, AdFormat format, string unitId) : IMediationAd
    {
        public event Action<AdEvent, string>? Happened;

        public bool IsReady => format == AdFormat.Rewarded;

        public bool IsOffered => IsReady;

        public void Load() => Answer(IsReady ? AdEvent.Loaded : AdEvent.LoadFailed);

        public void Show(string placement)
        {
            // Show does not depend on an earlier Load; the format alone decides.
            if (!IsReady)
            {
                Answer(AdEvent.DisplayFailed);
                return;
            }
            Answer(AdEvent.Displayed);
            // Raised directly, so it arrives before the posted Displayed. Revenue is null, which
            // the revenue reporters pass on as 0.
            sdk.ImpressionDataReady?.Invoke(
                new AdImpression("interlude", unitId, format, placement, Revenue: null)
            );
            // Watched to the end gives Rewarded, then Closed; cancelled gives Closed alone. Keep
            // that order, so that the reward is known before the ad closes.
            Interlude.Play(wasWatched =>
            {
                if (wasWatched)
                    Answer(AdEvent.Rewarded);
                Answer(AdEvent.Closed);
            });
        }

        public void Dispose() => Happened = null;

        /// <summary>
        /// Happened is read when the posted action runs, so an answer still waiting at Dispose
        /// reaches nobody.
        /// </summary>
        void Answer(AdEvent happened) => Runtime.Current.Loop.Post(() => Happened?.Invoke(happened, unitId));
    }
}

/// <summary>An interlude needs no watching over.</summary>
sealed class LocalAdQualitySdk : IAdQualitySdk
{
    public void Start(AdQualityConfig config, Action onStarted, Action<int, string> onFailed) =>
        Runtime.Current.Loop.Post(onStarted);
}
