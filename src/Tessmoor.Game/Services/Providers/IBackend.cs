namespace Tessmoor.Game.Services.Providers;

/// <summary>The game-services backend, where players are anonymous.</summary>
public interface IBackend
{
    bool IsInitialized { get; }
    bool IsAuthorized { get; }
    string PlayerId { get; }

    /// <param name="environment">Such as "dev" or "production".</param>
    Task InitializeAsync(string environment);

    Task SignInAnonymouslyAsync();
}

/// <summary>Contacts nobody, and agrees to everything a frame later.</summary>
public sealed class LocalBackend : IBackend
{
    public bool IsInitialized { get; private set; }
    public bool IsAuthorized { get; private set; }
    public string PlayerId => IsAuthorized ? Device.Current.DerivedId("backend") : "";

    public async Task InitializeAsync(string environment)
    {
        await MainThread.NextFrame();
        IsInitialized = true;
    }

    public async Task SignInAnonymouslyAsync()
    {
        await MainThread.NextFrame();
        IsAuthorized = true;
    }
}
