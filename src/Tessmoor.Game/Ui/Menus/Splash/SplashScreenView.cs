/*
 * Runs the splash screen as a chain of callbacks. Start waits briefly and asks for a consent
 * update; a form is loaded and shown if needed, and every branch without a form to show ends in
 * StartLoad. After another short wait, Load reports the start to analytics, prepares the bar and
 * the version caption, and starts the downloader.
 */
using System.Collections;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.AdsAnalytics.Tracking;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Startup;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Splash;

/// <summary>Settles consent and counts the start, then hands over to the start-up. No consent error stops it.</summary>
public sealed partial class SplashScreenView : UiView
{
    const string SAVE_COUNT_GAME = "game.started.count";
    const string SPLASH_SCREEN = "splash.screen";
    const float StepSeconds = 0.2f;

    /// <summary>The value of the full bar.</summary>
    const float Pause = 0.1f;

    // Filled by the container before the component wakes.
    [Inject]
    readonly IDataService _dataService = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly IGameLaunchCountService _launchCountService = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly IConsentService _consent = null!;

    sealed record Parts(Label LabelVersion, SplashScreenDownloader Downloader);

    Parts? _parts;
    Parts Part => Built(_parts);

    protected override void Start() => StartRoutine(RequestAtt());

    IEnumerator RequestAtt()
    {
        yield return Wait.Seconds(StepSeconds);
        RequestConsent();
    }

    void RequestConsent() => _consent.Update(isUnderAge: false, OnConsentInfoUpdated);

    void OnConsentInfoUpdated(string? error)
    {
        // Unknown also loads a form, but OnLoadConsentForm shows it just for Required.
        if (
            error is null
            && _consent is { IsFormAvailable: true, Status: ConsentStatus.Required or ConsentStatus.Unknown }
        )
            _consent.LoadForm(OnLoadConsentForm);
        else
            StartLoad(error);
    }

    void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (error is null && form is not null && _consent.Status == ConsentStatus.Required)
            form.Show(OnShowForm);
        else
            StartLoad(error);
    }

    /// <summary>
    /// Closing the form without an error loads it again, which leads back to the status check. If
    /// the status is still Required the form is shown once more; otherwise the start-up goes on.
    /// </summary>
    void OnShowForm(string? error)
    {
        if (error is null)
            _consent.LoadForm(OnLoadConsentForm);
        else
            StartLoad(error);
    }

    /// <summary>
    /// An error is logged and the start-up continues. Null means that consent went through or
    /// needed no form.
    /// </summary>
    void StartLoad(string? consentError)
    {
        if (consentError is not null)
            Log.Error(consentError);
        After.Seconds(StepSeconds).Subscribe(_ => Load()).AddTo(this);
    }

    /// <summary>
    /// The events go out before the download begins, so the start is counted even if the download
    /// fails.
    /// </summary>
    void Load()
    {
        TrackingEvents.AppOpened();
        AnalyticsEvents.Event(SPLASH_SCREEN, "show");
        AnalyticsEvents.Event("game.funnel", cutOf: 0, SPLASH_SCREEN, "show");
        if (_launchCountService.LaunchCount == 1)
            AnalyticsEvents.Event("game.session.start");
        TrackingEvents.Retention();

        // The bar is set to 0 of 0.1 before the downloader starts to use it.
        Part.Downloader.ProgressBar.Max = Pause;
        Part.Downloader.ProgressBar.Value = 0;
        Part.LabelVersion.Text = Application.Version;
        // The default of -1 makes the first start store 0, the second 1, and so on.
        _dataService.SetInt(SAVE_COUNT_GAME, _dataService.GetInt(SAVE_COUNT_GAME, -1) + 1);
        Part.Downloader.StartDownload(reset: true);
    }
}
