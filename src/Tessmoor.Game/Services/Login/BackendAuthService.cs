using Tessmoor.Game.Services.Providers;

namespace Tessmoor.Game.Services.Login;

public sealed class BackendAuthService(IBackend backend)
{
    public bool Enabled => backend.IsInitialized;

    public string PlayerId => Enabled ? backend.PlayerId : "None";

    /// <summary>The backend must have been initialised. Its errors fault the task.</summary>
    /// <returns>Whether the player is authorised afterwards.</returns>
    public async Task<bool> SignInAnonymouslyAsync()
    {
        if (backend.IsAuthorized)
            Say($"Already Signed In. PlayerId: {PlayerId}");
        else
        {
            Say("Anonymously Signing In...");
            await backend.SignInAnonymouslyAsync();
            Say($"Anonymously Signed In. PlayerId: {PlayerId}");
        }
        return backend.IsAuthorized;
    }

    static void Say(string line) => Log.Info($"[{nameof(BackendAuthService)}] {line}");
}
