using Tessmoor.Game.Services.Identity;

namespace Tessmoor.Game.Services.Providers;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>The player as a platform knows them.</summary>
public interface IPlatformUser
{
    string UserId { get; }
    string UserName { get; }
    bool IsAuthenticated { get; }
}

/// <summary>A platform's accounts, where the game decides whether a sign-in screen may show.</summary>
public interface IGamesService : IPlatformUser
{
    /// <summary>Answers later, on the main thread.</summary>
    void SignIn(bool interactive, Action<SignInStatus> answer);
}

/// <summary>A platform's accounts, where the platform decides whether to show a sign-in screen.</summary>
public interface ILocalUser : IPlatformUser
{
    /// <summary>Answers with success, or with an error text.</summary>
    void Authenticate(Action<bool, string?> answer);
}

/// <summary>The name that the player asked to play under. A host provides it; a rename replaces it for the run.</summary>
public sealed class ChosenNickname(string name)
{
    public string Name { get; set; } = name;
}

/// <summary>Contacts nobody: whoever has the profile is signed in.</summary>
public sealed class LocalGamesService(INicknameService nicknames) : IGamesService
{
    public string UserId => Device.Current.DerivedId("platform");

    public string UserName => Runtime.Current.ServiceOrNull<ChosenNickname>()?.Name ?? nicknames.GetName();

    public bool IsAuthenticated { get; private set; }

    // Two frames, so that the device id, which is asked for right after, is known by the time the caller hears.
    public void SignIn(bool interactive, Action<SignInStatus> answer) =>
        After
            .Frames(2)
            .Subscribe(_ =>
            {
                IsAuthenticated = true;
                answer(SignInStatus.Success);
            });
}
