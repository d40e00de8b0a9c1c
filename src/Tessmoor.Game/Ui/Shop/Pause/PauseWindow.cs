using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Social;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Pause;

/// <summary>The settings, the room's code and the ways out. The game itself goes on behind it.</summary>
public sealed class PauseWindow : WindowBase, IPopUp, INoneHidden
{
    public override string Name => WindowNames.Game.PAUSE;

    protected override void AddControllers() => AddController<PauseController>();
}

/// <param name="login">The platform's, whose id may be shown. The device's id is a password.</param>
public sealed class PauseController(
    GameSettings settings,
    SocialManager social,
    ICodeGetter codeGetter,
    QuitFromMultiplayer quit,
    [Inject(EExternalAuthProvider.Platform)] ILoginManager login,
    SignalBus signals,
    ILocalizationProvider localization,
    IDataService store
) : UiController<PauseView>
{
    const string ANALYTIC_HEADER = "settings";

    protected override void OnShow()
    {
        View.Listen(
            close: Close,
            soundVolume: volume => settings.SoundVolume = volume,
            musicVolume: volume => settings.MusicVolume = volume,
            sensitivity: value => settings.SensitivityReactive.Value = value,
            language: ChangeLanguage,
            vibrate: () => View.SetVibration(settings.SetVibration()),
            fps: () => View.SetFps(settings.ChangeFps()),
            social: OpenSocial,
            rateUs: RateUs,
            copy: () => Clipboard.Text = login.GetId,
            mainMenu: AskToLeaveForMainMenu
        );
        View.ListenLobby(QuitToLobby);
        View.ListenQuit(AskToQuit);
        View.ShowVibration(Device.Current.CanVibrate);
        if (codeGetter.Code is { Length: > 0 } code)
            View.ListenInvitationCode(() => Clipboard.Text = code, code);
        else
        {
            View.TurnOffInvitationCode();
            View.SetLobbyButtonActive(false);
        }
        View.SetId(login.GetId);
        View.SetVibration(settings.Vibration);
        View.SetFps(settings.Fps);
        View.SetSensivity(settings.SensitivityReactive.Value);
        View.SetVolume(settings.SoundVolume, settings.MusicVolume);
        signals.Fire(new SignalReset(nameof(PauseController)));
        View.SetVisibleVkontakteButton(localization.CurrentLanguage == ELanguage.Russian);
        View.HideDeadLinks(
            id => WebLink.IsValid(social.GetUrl(id)),
            WebLink.IsValid(Addresses.Current.StorePage)
        );
    }

    void ChangeLanguage(int direction)
    {
        if (direction == 1)
            localization.NextLanguage();
        else
            localization.PreviousLanguage();
        store.SetInt(
            LocalizationLoadService.LanguageKey,
            Array.IndexOf(localization.AvailableLanguages, localization.CurrentLanguage)
        );
    }

    void OpenSocial(string id)
    {
        AnalyticsEvents.Event("social.in_pause_click", new EventParameters { ["url"] = id });
        if (social.GetUrl(id) is { } url)
            Application.OpenUrl(url);
    }

    static void RateUs()
    {
        Application.OpenUrl(Addresses.Current.StorePage);
        AnalyticsEvents.Event("press_rate_us");
    }

    void QuitToLobby()
    {
        AnalyticsEvents.Event(ANALYTIC_HEADER, "lobby");
        settings.Save();
        quit.Quit();
    }

    void AskToQuit()
    {
        settings.Save();
        signals.OpenWindow<ExitFromGameWindow>();
    }

    void AskToLeaveForMainMenu()
    {
        AnalyticsEvents.Event(ANALYTIC_HEADER, "main.menu");
        settings.Save();
        signals.Fire(
            new SignalOpenYesNoWindow(
                new()
                {
                    Uid = "MainMenu",
                    YesAfter = false,
                    OnNo = null,
                    OnYes = quit.OnGoMainMenu,
                }
            )
        );
    }

    void Close()
    {
        settings.Save();
        signals.BackWindow();
    }
}
