using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Settings;

/// <summary>What a fetch of the remote configuration brings. A key that is left out keeps its reader's default.</summary>
[ContentFile("settings/remote-config.json")]
public sealed record RemoteConfigValues
{
    public Dictionary<string, bool> Switches { get; init; } = [];
    public Dictionary<string, int> Numbers { get; init; } = [];
    public Dictionary<string, string> Texts { get; init; } = [];
}
