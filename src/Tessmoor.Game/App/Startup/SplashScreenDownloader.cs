/*
 * Runs the first half of the start-up as a chain of callbacks, in which each stage calls the next.
 * StartDownload fills the bar, and its end action checks the internet; then come the wait for
 * consent, a silent login and, on success, GetState, which takes over with the saves. Popups are
 * opened by signal and carry the next stage as their callback, so the chain rests until one is
 * answered.
 */
using System.Runtime.CompilerServices;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Services.Providers;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Accounts;

namespace Tessmoor.Game.App.Startup;

/// <summary>
/// The start-up: the progress bar, the internet check, consent, sign-in, the saves, and the way into the game. It
/// waits for the player only at a popup, whose buttons take up the stage again.
/// </summary>
public sealed partial class SplashScreenDownloader : Widget
{
    const string UI_SIGN_IN_REQUIRED_ERR = "UiSignInRequired";
    const double InternetRetrySeconds = 3;
    const double ConsentPollSeconds = 1;

    [Inject]
    readonly IInternetReachability _internet = null!;

    [Inject]
    readonly IConsentService _consent = null!;

    [Inject]
    readonly ILoginProxy _login = null!;

    [Inject]
    readonly IDataService _data = null!;

    [Inject]
    readonly ILocalizationProvider _texts = null!;

    [Inject]
    readonly SignalBus _signals = null!;

    public void StartDownload(bool reset)
    {
        LogStage();
        if (reset)
            ShowLoadingView(false);
        StartShowProgress(ActivateLoadingView, () => CheckInternetPreLogin(wait: false));
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so call this without an argument and
    /// directly from the stage.
    /// </summary>
    static void LogStage([CallerMemberName] string stage = "") =>
        Log.Info($"[{nameof(SplashScreenDownloader)}] {stage}");

    /// <summary>
    /// The connection is tested at once on each call; wait only holds back the popup, so that it
    /// doesn't reappear the moment it is closed.
    /// </summary>
    void CheckInternetPreLogin(bool wait)
    {
        LogStage();
        if (!_internet.IsInternetNotAvailable)
            AwaitConsent();
        else
            Delay(
                wait ? InternetRetrySeconds : 0,
                () => Tell(EAuthorizationPopup.NoInternet, () => CheckInternetPreLogin(wait: true))
            );
    }

    /// <summary>
    /// Calls itself again each second while consent is still required; any other status, a refusal
    /// included, lets the login begin.
    /// </summary>
    void AwaitConsent()
    {
        if (_consent.Status == ConsentStatus.Required)
            Delay(ConsentPollSeconds, AwaitConsent);
        else
            FirstLogin();
    }

    void FirstLogin()
    {
        LogStage();
        _login.Login(result => OnLogin(result, isFirstTry: true), LoginType.Silent);
    }

    void OnLogin(OnLoginData result, bool isFirstTry)
    {
        LogStage();
        // Only the silent try may lead to the sign-in popup. The second try passes false, so the
        // same error then ends in play without saves and can't repeat the popup.
        if (isFirstTry && result.Error == UI_SIGN_IN_REQUIRED_ERR)
            Tell(EAuthorizationPopup.UiRequired, OnCloseWindowUIRequiredError);
        else if (result.IsSuccess)
            GetState(wait: false);
        else
            Explain(EAuthorizationPopup.PlayWithNoSaves, StartGame);
    }

    void OnCloseWindowUIRequiredError()
    {
        LogStage();
        _login.Login(result => OnLogin(result, isFirstTry: false), LoginType.NotSilent);
    }

    /// <summary>
    /// The same action is given for both callbacks, so either answer carries the start-up on in the
    /// same way.
    /// </summary>
    void Tell(EAuthorizationPopup popup, Action then) =>
        _signals.Fire(new SignalOpenAuthorizationPopupWindow(popup, then, then));

    void Explain(EAuthorizationPopup popup, Action then) =>
        _signals.Fire(new SignalOpenAuthorizationSubDescriptionPopupWindow(popup, then, then));

    /// <summary>
    /// With zero or less the action runs before this method returns; otherwise the timer is tied to
    /// this widget.
    /// </summary>
    void Delay(double seconds, Action then)
    {
        if (seconds > 0)
            After.RealSeconds(seconds).Subscribe(_ => then()).AddTo(this);
        else
            then();
    }
}
