using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.App.Remote;

public enum ConfigOrigin
{
    Default,
    Cached,
    Remote,
}

/// <summary>Where the remote configuration comes from. A host provides one to replace the local stand-in.</summary>
public interface IRemoteConfigBackend
{
    static IRemoteConfigBackend Current =>
        Runtime.Current.ServiceOrNull<IRemoteConfigBackend>()
        ?? Runtime.Current.System<LocalRemoteConfigBackend>();

    Task<(RemoteConfigValues Values, ConfigOrigin Origin)> Fetch();
}

/// <summary>Answers on the next frame with the values of the content, unless the host provided others.</summary>
sealed class LocalRemoteConfigBackend : IRemoteConfigBackend
{
    public async Task<(RemoteConfigValues Values, ConfigOrigin Origin)> Fetch()
    {
        await MainThread.NextFrame();
        var provided = Runtime.Current.ServiceOrNull<RemoteConfigValues>();
        return (provided ?? GameContent.Shipped.Get<RemoteConfigValues>(), ConfigOrigin.Remote);
    }
}
