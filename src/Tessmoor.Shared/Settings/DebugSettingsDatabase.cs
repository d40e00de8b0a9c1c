/*
 * Carries the debug network switches from content to readers, who see them through an interface
 * without setters.
 */
using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Settings;

/// <summary>What a debug build pretends about the network.</summary>
public interface IDebugSettingsDatabase
{
    bool IsInternetReachable { get; }
    bool NeedToExcludeServers { get; }
    IReadOnlyList<string> ServersToExclude { get; }
}

[ContentFile("settings/debug.json")]
public sealed class DebugSettingsDatabase : IDebugSettingsDatabase
{
    public bool IsInternetReachable { get; init; } = true;
    public bool NeedToExcludeServers { get; init; } = true;
    public List<string> ServersToExclude { get; init; } = [];

    /// <summary>
    /// An interface property must be matched by its exact type, so the public List cannot implement
    /// this one implicitly; both return the same list.
    /// </summary>
    IReadOnlyList<string> IDebugSettingsDatabase.ServersToExclude => ServersToExclude;
}
