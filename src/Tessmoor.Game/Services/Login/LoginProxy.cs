namespace Tessmoor.Game.Services.Login;

public sealed class LoginProxy(
    [Inject(EExternalAuthProvider.Platform)] ILoginManager platform,
    [Inject(EExternalAuthProvider.EventAnalytics)] ILoginManager device
) : ILoginProxy
{
    public string PlatformId => platform.GetId;
    public string EventAnalyticsId => device.GetId;
    public string FaceBookId => "";
    public bool IsLogin => platform.IsLogin;
    public string UserName => platform.UserName;

    /// <summary>Logs in to both; the caller hears only of the platform.</summary>
    public void Login(Action<OnLoginData>? onLogin, LoginType loginType)
    {
        Log.Info("[LoginProxy] Login");
        platform.Login(onLogin, loginType);
        device.Login(null, LoginType.NotSilent);
    }

    public void LoadAll()
    {
        platform.Load();
        device.Load();
    }

    public void Logout()
    {
        platform.Logout();
        device.Logout();
    }

    public string GetPlId() => $"pgs_{platform.GetId}";
}
