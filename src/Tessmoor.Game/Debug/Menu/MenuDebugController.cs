using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Debug.Menu;

/// <summary>
/// Shows the mode screen's debug menu when it starts, collapsed. A platform id or nickname typed into it is kept for
/// the stand-in platform sign-in, which is then run again; the menu shows what that sign-in then reports.
/// </summary>
public sealed class MenuDebugController(
    MockLoginDataHolderService mockLogin,
    [Inject(EExternalAuthProvider.Platform)] ILoginManager platform,
    [Inject(EExternalAuthProvider.EventAnalytics)] ILoginManager device
) : UiController<MenuDebugView>, IInitializable
{
    bool _isVisible;

    public void Initialize()
    {
        View.Object.SetActive(true);
        View.ChangeState(false);
        View.ChangeActive.Listen(Toggle);
        View.ExternalIdInputField.EditEnded += ChangePlatformId;
        View.UserNameInputField.EditEnded += ChangeUserName;
    }

    void Toggle()
    {
        _isVisible = !_isVisible;
        View.ChangeState(_isVisible);
        if (_isVisible)
            View.ShowIds(platform.GetId, PublicId(), platform.UserName);
    }

    /// <summary>The analytics id is the player's password on the game server, so only its public form is shown.</summary>
    string PublicId() => device.GetId is { Length: > 0 } secret ? Device.PublicIdOf(secret) : "";

    void ChangePlatformId(string id)
    {
        mockLogin.SetId(platform.ExternalAuthProvider, id);
        platform.Login(null, LoginType.NotSilent);
        View.ShowPlatformId(platform.GetId);
    }

    void ChangeUserName(string name)
    {
        mockLogin.UserName = name;
        platform.Login(null, LoginType.NotSilent);
        View.ShowUserName(platform.UserName);
    }
}
