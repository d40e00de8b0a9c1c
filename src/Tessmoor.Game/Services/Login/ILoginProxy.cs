namespace Tessmoor.Game.Services.Login;

public enum LoginType
{
    Silent,

    /// <summary>The provider may show its sign-in screen.</summary>
    NotSilent,
}

public readonly record struct OnLoginData(bool IsSuccess, string? Error = null);

/// <summary>Who the player is, to the platform and to us. An id that is not known is empty.</summary>
public interface ILoginProxy
{
    string PlatformId { get; }

    /// <summary>The device id, which is also the password on the game server: never show or log it.</summary>
    string EventAnalyticsId { get; }

    string FaceBookId { get; }

    /// <summary>Whether the player is signed in to the platform.</summary>
    bool IsLogin { get; }

    string UserName { get; }

    void Login(Action<OnLoginData>? onLogin, LoginType loginType);

    void LoadAll();

    void Logout();
}
