using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Settings;

/// <summary>How the ad services know the game. The local stand-ins need no keys, so those are empty as shipped.</summary>
[ContentFile("settings/ads.json")]
public sealed record AdSettings
{
    public string AppId { get; init; } = "";
    public string TestAppId { get; init; } = "";
    public string AdQualityAppKey { get; init; } = "";
    public required AdUnits VideoUnits { get; init; }
    public required AdUnits InterstitialUnits { get; init; }
}

/// <summary>The ids of one format's ad units, by the least that an advertiser must pay.</summary>
public sealed record AdUnits
{
    public required string LowFloor { get; init; }
    public required string MediumFloor { get; init; }
    public required string HighFloor { get; init; }
}
