using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Services.Login;

/// <summary>The device id as a login. It is the player's password on the game server: never show or log it.</summary>
public sealed class EventAnalyticsLoginManager(Identifiers identifiers) : ILoginManager
{
    public EExternalAuthProvider ExternalAuthProvider => EExternalAuthProvider.EventAnalytics;
    public string GetId { get; private set; } = identifiers.EventAnalyticsId ?? "";
    public bool IsLogin => GetId != "";
    public string UserName => "EventAnalyticsMockUserName";
    public bool IsAuth => true;

    public void Login(Action<OnLoginData>? onLogin, LoginType loginType) =>
        identifiers.Init(() =>
        {
            Load();
            onLogin?.Invoke(new OnLoginData(IsLogin));
        });

    public void Logout() => GetId = "";

    public void Load() => GetId = GetDeviceUniqueIdentifier();

    string GetDeviceUniqueIdentifier() => identifiers.EventAnalyticsId ?? "";
}
