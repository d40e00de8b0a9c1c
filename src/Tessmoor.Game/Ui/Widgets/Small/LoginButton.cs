/*
 * Offers login or logout for the one provider it is constructed with. It holds two captions and
 * shows one at a time; SetLoginState swaps them but does not log anyone in or out.
 */
using Tessmoor.Game.Services.Login;

namespace Tessmoor.Game.Ui.Widgets.Small;

public sealed class LoginButton(EExternalAuthProvider providerType) : UISimpleButton
{
    sealed record Parts(Label LogInText, Label LogOutText);

    Parts? _parts;
    Parts Part => Built(_parts);

    public EExternalAuthProvider ProviderType => providerType;

    /// <summary>
    /// The caption names the action on offer, not the state: true shows the log-out text.
    /// </summary>
    public void SetLoginState(bool isLogin)
    {
        D.Log($"[LoginButton] SetLoginState {isLogin}");
        Part.LogInText.Object.SetActive(!isLogin);
        Part.LogOutText.Object.SetActive(isLogin);
    }

    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>
    /// Starts with the log-out caption hidden, so it looks logged out until SetLoginState is
    /// called.
    /// </summary>
    protected override Element Compose()
    {
        Label logInText;
        Label logOutText;
        var root = Face(
            ButtonStyle.Main,
            ButtonIcon(Glyphs.Person),
            logInText = ButtonText("Button.LogIn"),
            logOutText = ButtonText("Button.LogOut").Hidden()
        );
        _parts = new(logInText, logOutText);
        return root;
    }
}
