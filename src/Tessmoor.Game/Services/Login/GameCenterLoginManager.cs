using Tessmoor.Game.Services.Providers;

namespace Tessmoor.Game.Services.Login;

public sealed class GameCenterLoginManager(ILocalUser localUser) : ILoginManager
{
    const string IdKey = "gc.id.key";

    // What this service answers, with success, when it does not know the player.
    static readonly string[] WrongIds =
    [
        "UnknownID",
        "Unavailable Player Identification",
        "Unavailable_Player_Identification",
        "gc_UnknownID",
        "gc_Unavailable Player Identification",
        "gc_Unavailable_Player_Identification",
    ];

    Action<OnLoginData>? _onLogin;

    public EExternalAuthProvider ExternalAuthProvider => EExternalAuthProvider.GameCenter;
    public string GetId { get; private set; } = "";
    public bool IsLogin { get; private set; }
    public string UserName => localUser.UserName;
    public bool IsAuth => localUser.IsAuthenticated;
    public bool UidIsValid => !WrongIds.Contains(GetId);

    public void Login(Action<OnLoginData>? onLogin, LoginType loginType)
    {
        _onLogin = onLogin;
        localUser.Authenticate(OnAuthenticated);
    }

    public void Logout()
    {
        (GetId, IsLogin) = ("", false);
        Preferences.Delete(IdKey);
        Preferences.Save();
    }

    public void Load()
    {
        GetId = Preferences.GetString(IdKey);
        IsLogin = GetId != "";
        if (!UidIsValid)
            Logout();
    }

    void OnAuthenticated(bool success, string? error)
    {
        IsLogin = success;
        if (!success)
            Log.Error($"Error in GameCenterLoginManager, error = {error}");
        else if (WrongIds.Contains(localUser.UserId))
        {
            Log.Error(
                $"Error in GameCenterLoginManager, Success = true, Uid = {localUser.UserId}, Error = {error}"
            );
            Logout();
        }
        else
            Preferences.SetString(IdKey, GetId = localUser.UserId);
        Preferences.Save();
        (var onLogin, _onLogin) = (_onLogin, null);
        onLogin?.Invoke(new OnLoginData(IsLogin, error));
    }
}
