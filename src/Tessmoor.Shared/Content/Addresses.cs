namespace Tessmoor.Shared.Content;

/// <summary>Every outside address the game knows. All are empty as shipped, and nothing is ever sent to an empty one.</summary>
[ContentFile("settings/addresses.json")]
public sealed record Addresses
{
    /// <summary>The web page where the newest version of the game is to be had.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>Holds the links to our social pages, under "/Tessmoor/Social.json".</summary>
    public string FileServer { get; init; } = "";

    public string TermsOfUse { get; init; } = "";

    public string PrivacyPolicy { get; init; } = "";

    /// <summary>Where the single-player game is to be had.</summary>
    public string SinglePlayerPage { get; init; } = "";

    /// <summary>Takes log lines as GELF over HTTP.</summary>
    public string LogCollector { get; init; } = "";

    /// <summary>Tells the time in seconds since 1970, under "/utc/now".</summary>
    public string TimeService { get; init; } = "";

    /// <summary>The list of game servers for release builds. The command line may name another.</summary>
    public string ServerList { get; init; } = "";

    public string DebugServerList { get; init; } = "";

    /// <summary>Tells where the device is, under "/geodb/api/geo".</summary>
    public string GeoService { get; init; } = "";

    /// <summary>The same under "/api/geo", asked when the first gives no answer.</summary>
    public string FallbackGeoService { get; init; } = "";

    /// <summary>The domain whose hosts, one for each area, tell which game modes are available.</summary>
    public string FileServerDomain { get; init; } = "";

    /// <summary>Takes the feedback form, posted under "/tessmoor/feedback".</summary>
    public string Feedback { get; init; } = "";
}
