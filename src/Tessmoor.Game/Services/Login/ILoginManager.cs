namespace Tessmoor.Game.Services.Login;

/// <summary><see cref="Platform"/> and <see cref="EventAnalytics"/> also identify the two bound managers.</summary>
public enum EExternalAuthProvider
{
    None,
    Platform,
    EventAnalytics,
    PlayGamesServices,
    GameCenter,
}

/// <summary>The player's identity with one provider.</summary>
public interface ILoginManager
{
    EExternalAuthProvider ExternalAuthProvider { get; }

    /// <summary>Empty while unknown. That of the event-analytics manager is the game-server password.</summary>
    string GetId { get; }

    bool IsLogin { get; }

    string UserName { get; }

    /// <summary>What the provider itself says at this moment.</summary>
    bool IsAuth { get; }

    /// <param name="onLogin">Takes the place of one that is still waiting, which is then never called.</param>
    void Login(Action<OnLoginData>? onLogin, LoginType loginType);

    void Logout();

    /// <summary>Restores the id from what was stored before.</summary>
    void Load();
}
