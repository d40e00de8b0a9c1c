/*
 * Runs both sign-in and sign-out from one popup button. OnShow hands the view the present login
 * state and two callbacks. OnConnect then either logs out and closes at once, or starts a login
 * that ends in OnLogin, which closes the popup and fires the signal for the next one: playing
 * without saves after a failure, a needed restart after a success.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Accounts;

/// <summary>Signs the player in to the platform, or out of it.</summary>
public sealed class AuthorizationConnectWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Common.AUTHORIZATION_CONNECT;

    protected override void AddControllers() => AddController<AuthorizationConnectController>();
}

public sealed class AuthorizationConnectController(
    Loading loading,
    SignalBus signals,
    [Inject(EExternalAuthProvider.Platform)] ILoginManager login,
    IDataService store,
    LevelManager levels
) : UiController<AuthorizationConnectView>
{
    public const string PlatformIdKey = "pgs.id.key";

    protected override void OnShow()
    {
        View.SetLoginState(login.IsLogin);
        View.Listen(login, OnConnect, Close);
    }

    void OnConnect()
    {
        if (login.IsLogin)
        {
            login.Logout();
            View.SetLoginState(login.IsLogin);
            Close();
            return;
        }
        loading.Run();
        login.Login(OnLogin, LoginType.NotSilent);
    }

    void OnLogin(OnLoginData result)
    {
        loading.Stop();
        // Closed before the next popup is asked for, so that going back takes this window off and
        // not the one that follows.
        Close();
        if (!result.IsSuccess)
        {
            signals.Fire(
                new SignalOpenAuthorizationSubDescriptionPopupWindow(EAuthorizationPopup.PlayWithNoSaves)
            );
            return;
        }
        View.SetLoginState(true);
        store.SetString(PlatformIdKey, login.GetId);
        // Restart is given for both buttons, so dismissing the popup restarts the game just as ok
        // does.
        signals.Fire(
            new SignalOpenAuthorizationPopupWindow(EAuthorizationPopup.GameRestartRequired, Restart, Restart)
        );
    }

    // Esc may have closed it while the sign-in was under way; going back again would close the mode screen.
    void Close()
    {
        if (InFocus)
            signals.BackWindow();
    }

    void Restart()
    {
        StatisticsManager.IsLoaded = false;
        levels.LoadScene(GameScenes.Splash);
    }
}
