/*
 * Exposes debug switches through a read-only interface; they are fixed once initialized, and by
 * default report the internet as reachable and name no servers to exclude.
 */
namespace Tessmoor.Game.Debug.Settings;

public interface IDebugSettingsDatabase
{
    bool IsInternetReachable { get; }
    bool NeedToExcludeServers { get; }

    /// <summary>Titles of servers.</summary>
    IReadOnlyList<string> ServersToExclude { get; }
}

public sealed class DebugSettingsDatabase : IDebugSettingsDatabase
{
    public bool IsInternetReachable { get; init; } = true;
    public bool NeedToExcludeServers { get; init; }
    public IReadOnlyList<string> ServersToExclude { get; init; } = [];
}
