using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Player.Settings;

public enum EPlatformType
{
    Android,
    Ios,
}

/// <param name="RotationSpeed">Degrees a second.</param>
public sealed record MoverSettings(
    float MaxSpeed = 10,
    float RotationSpeed = 1,
    float MinRotationTimeMs = 1000
);

public sealed record SharkMove(MoverSettings MoverSettings, bool UseLocal = false);

public sealed class MultiplayerSettingsDatabase
{
    [Inject]
    readonly IBuildSetting _build = null!;

    /// <summary>The least time between two reports of the player's place, in seconds.</summary>
    public float SendingPeriod { get; set; } = 0.1f;

    /// <summary>How fast a caught item flies into another player's hook, in metres a second.</summary>
    public float SpeedJoiningResourcesToHook { get; init; } = 6;

    public SharkMove SharkMoveSettings { get; init; } = new(new MoverSettings(RotationSpeed: 90));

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
