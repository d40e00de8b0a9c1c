/*
 * Starts the mediation service in a set order: consent first if it is known, then the pause hook,
 * then Start with a configuration built from Settings. The service may answer on any thread, so
 * both callbacks are posted to the game loop, where OnStarted gives the ready signal or OnFailed
 * the error. Settings takes its ids and units from AdSettings.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Managers;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.AdsAnalytics.Ads.Mediation;

/// <summary>Passes on the player's consent and starts the mediation service.</summary>
public sealed class MediationAdManager(
    IAdBannerManager banner,
    IAdInterstitialManager interstitial,
    IAdVideoManager video,
    MediationAdManager.Settings settings,
    IConsentService consent
) : AAdManager(banner, interstitial, video)
{
    /// <summary>Where a consent form leaves "version~ids of the accepted partners".</summary>
    const string AdditionalConsentKey = "IABTCF_AddtlConsent";
    const string MediationPartnerId = "2878";

    public override void Initialize()
    {
        var (sdk, runtime) = (IMediationSdk.Current, Runtime.Current);
        if (ReadConsent() is { } isGiven)
            sdk.SetConsent(isGiven);
        // Taking the handler off first keeps a single one if Initialize runs again; removing one
        // that is not there does nothing.
        runtime.Paused -= sdk.SetPaused;
        runtime.Paused += sdk.SetPaused;
        sdk.Start(
            Configure(),
            () => runtime.Loop.Post(OnStarted),
            reason => runtime.Loop.Post(() => OnFailed(reason))
        );
    }

    /// <returns>Null to leave the question to the service.</returns>
    bool? ReadConsent()
    {
        if (consent.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired)
            return null;
        // A value without "~" is one part and gives false. "1~2878" gives true and "2~55" false,
        // while another version, such as "3~2878", gives null, and SetConsent is then not called.
        return Preferences.GetString(AdditionalConsentKey).Split('~') switch
        {
            [_] => false,
            ["1" or "2", var partners, ..] => partners.Contains(MediationPartnerId),
            _ => null,
        };
    }

    MediationConfig Configure()
    {
        var config = new MediationConfig(settings.AppId, settings.AdFormats)
        {
            ClientSideCallbacks = true,
            DebugAdapters = settings.DebugAdapters,
            ValidateIntegration = true,
        };
        if (settings.IsTestSuite)
            config.Metadata["is_test_suite"] = "enable";
        return config;
    }

    void OnStarted()
    {
        Log.Info("[MediationAdManager] Initialized");
        InitializedCommand.Execute();
    }

    void OnFailed(string reason)
    {
        // The reason goes to the log only; listeners get a fixed text.
        Log.Error($"[MediationAdManager] {reason}");
        ErrorCommand.Execute("Mediation initialization failed");
    }

    public sealed class Settings(AdSettings ads)
    {
        public bool DebugAdapters { get; set; }
        public bool IsTestSuite { get; set; }
        public string AppId { get; init; } = ads.AppId;
        public AdFormat[] AdFormats { get; init; } = [AdFormat.Rewarded, AdFormat.Interstitial];
        public AdUnits VideoUnits => ads.VideoUnits;
        public AdUnits InterstitialUnits => ads.InterstitialUnits;

        /// <summary>
        /// Only the app id is swapped; the ad units still come from the same shipped settings.
        /// </summary>
        public static Settings CreateTest() =>
            new(GameContent.Shipped.Get<AdSettings>()) { AppId = GetTestAppId() };

        static string GetTestAppId() => GameContent.Shipped.Get<AdSettings>().TestAppId;
    }
}
