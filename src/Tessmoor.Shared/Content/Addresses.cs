namespace Tessmoor.Shared.Content;

/// <summary>Every outside address the game knows. All are empty as shipped, and nothing is ever sent to an empty one.</summary>
[ContentFile("settings/addresses.json")]
public sealed record Addresses
{
    /// <summary>Takes log lines as GELF over HTTP.</summary>
    public string LogCollector { get; init; } = "";

    /// <summary>Tells the time in seconds since 1970, under "/utc/now".</summary>
    public string TimeService { get; init; } = "";
}
