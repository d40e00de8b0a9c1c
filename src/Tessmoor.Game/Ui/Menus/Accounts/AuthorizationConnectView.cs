/*
 * Shows whether the player is signed in and offers the button of one provider. SetLoginState
 * changes the buttons and the description together, while Listen wires the close button and picks
 * the login button to show. Both work on what Compose has stored.
 */
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Small;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Accounts;

public sealed partial class AuthorizationConnectView : UiView
{
    const string LOGGED_IN_DESCRIPTION_KEY = "AuthorizationPopup.InGameLoginDone.Description";
    const string LOG_IN_DESCRIPTION_KEY = "AuthorizationPopup.InGameLogin.Description";

    List<LoginButton> _connectButtons = [];

    sealed record Parts(UISimpleButton Close, Label Description);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void SetLoginState(bool isLogin)
    {
        _connectButtons.ForEach(button => button.SetLoginState(isLogin));
        Part.Description.Localized(isLogin ? LOGGED_IN_DESCRIPTION_KEY : LOG_IN_DESCRIPTION_KEY);
    }

    /// <summary>Shows only the button of this manager's provider.</summary>
    public void Listen(ILoginManager login, Action onConnect, Action onClose)
    {
        Part.Close.Listen(onClose);
        var provider = login.ExternalAuthProvider;
        // Find gives null when no button has this provider; then every login button is switched
        // off, an error is logged and only the close button is wired.
        var fitting = _connectButtons.Find(button => button.ProviderType == provider);
        _connectButtons.ForEach(button => button.SetActive(button == fitting));
        if (fitting is null)
            Log.Error($"[{nameof(AuthorizationConnectView)}] Can`t find button for `{provider}`");
        fitting?.Listen(onConnect);
    }
}
