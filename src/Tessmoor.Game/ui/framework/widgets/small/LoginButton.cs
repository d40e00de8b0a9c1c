/*
 * Shows either a log-in or a log-out caption on a button tied to one external auth provider. The
 * log-in caption stands until SetLoginState says otherwise.
 */
using Tessmoor.Game.Services.Login;

namespace Tessmoor.Game.Ui.Widgets.Small;

public sealed class LoginButton(EExternalAuthProvider providerType) : UISimpleButton
{
    Label _logInText = null!;
    Label _logOutText = null!;

    public EExternalAuthProvider ProviderType => providerType;

    public void SetLoginState(bool isLogin)
    {
        D.Log($"[LoginButton] SetLoginState {isLogin}");
        _logInText.Object.SetActive(!isLogin);
        _logOutText.Object.SetActive(isLogin);
    }

    /// <summary>
    /// Hides or shows the whole button, and leaves the choice of caption as it was.
    /// </summary>
    public void SetActive(bool active) => Object.SetActive(active);

    protected override Element Compose() =>
        Face(
            ButtonStyle.Main,
            ButtonIcon(Glyphs.Person),
            _logInText = ButtonText("Button.LogIn"),
            _logOutText = ButtonText("Button.LogOut").Hidden()
        );
}
