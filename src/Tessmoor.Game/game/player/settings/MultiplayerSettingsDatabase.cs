using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Player.Settings;

public enum EPlatformType
{
    Android,
    Ios,
}

public sealed class MultiplayerSettingsDatabase
{
    [Inject]
    readonly IBuildSetting _build = null!;

    /// <summary>The version of the protocol that this client speaks.</summary>
    public int Version { get; init; } = 1;

    public EPlatformType Platform { get; init; }

    /// <summary>None while neither the host nor the settings name an address.</summary>
    public string? ServerListUri =>
        ServerListAddress is { Length: > 0 } address
            ? $"{address}{(address.Contains('?') ? '&' : '?')}platform={Platform}"
            : null;

    string ServerListAddress =>
        Runtime.Current.ServiceOrNull<ServerSource>()?.ListUrl?.AbsoluteUri
        ?? (
            _build.BuildType == EBuildType.Release
                ? Addresses.Current.ServerList
                : Addresses.Current.DebugServerList
        );
}
