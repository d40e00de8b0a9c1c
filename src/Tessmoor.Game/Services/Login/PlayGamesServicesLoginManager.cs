using Tessmoor.Game.Services.Providers;

namespace Tessmoor.Game.Services.Login;

public sealed class PlayGamesServicesLoginManager(IGamesService gamesService) : ILoginManager
{
    const string IdKey = "pgs.id.key";

    Action<OnLoginData>? _onLogin;

    public EExternalAuthProvider ExternalAuthProvider => EExternalAuthProvider.PlayGamesServices;
    public string GetId { get; private set; } = "";
    public bool IsLogin { get; private set; }
    public string UserName => gamesService.UserName;
    public bool IsAuth => gamesService.IsAuthenticated;

    /// <returns>0 never prompts, 1 always does, 2 prompts once.</returns>
    public static int GetInteractivity(LoginType loginType) =>
        loginType switch
        {
            LoginType.Silent => 0,
            LoginType.NotSilent => 1,
            _ => 2,
        };

    public void Login(Action<OnLoginData>? onLogin, LoginType loginType)
    {
        if (!Enum.IsDefined(loginType))
            throw new ArgumentOutOfRangeException(nameof(loginType), loginType, null);
        _onLogin = onLogin;
        gamesService.SignIn(interactive: loginType == LoginType.NotSilent, OnSignIn);
    }

    /// <summary>Does nothing: only the platform can sign its user out.</summary>
    public void Logout() { }

    public void Load()
    {
        GetId = Preferences.GetString(IdKey);
        IsLogin = GetId != "";
    }

    void OnSignIn(SignInStatus status)
    {
        IsLogin = status == SignInStatus.Success;
        if (IsLogin)
        {
            Preferences.SetString(IdKey, GetId = gamesService.UserId);
            Preferences.Save();
        }
        // Cleared first, so that the callback can start another login.
        (var onLogin, _onLogin) = (_onLogin, null);
        onLogin?.Invoke(new OnLoginData(IsLogin, IsLogin ? "" : status.ToString()));
    }
}
