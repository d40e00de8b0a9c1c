using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Settings;

/// <summary>How the analytics and attribution services know the game. The local stand-ins need no keys.</summary>
[ContentFile("settings/analytics.json")]
public sealed record AnalyticsSettings
{
    /// <summary>Groups the events of a first session and of death matches under names of their own.</summary>
    public bool UsePrefixes { get; init; }
    public string EventAnalyticsApiKey { get; init; } = "";
    public string InstallAttributionDeveloperKey { get; init; } = "";
    public string StoreApplicationId { get; init; } = "";
    public string ConversionAttributionAppToken { get; init; } = "";
}
