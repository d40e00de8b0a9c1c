using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Settings;

[ContentFile("settings/cross-promo.json")]
public sealed record CrossPromoServiceSettingsAsset
{
    public CrossPromoServiceSettings Settings { get; init; } = new();
}

/// <summary>Where the list of our other games comes from. Nothing is asked unless the A/B switch is on too.</summary>
public sealed record CrossPromoServiceSettings
{
    public bool Enabled { get; init; } = true;

    /// <summary>The address that "offers" is resolved against.</summary>
    public string APIEndpoint { get; init; } = "";

    /// <summary>Seconds, for the list and for each picture.</summary>
    public int Timeout { get; init; } = 5;

    /// <summary>If there are any, no request is made.</summary>
    public CrossPromoOffer[] BuiltinOffers { get; init; } = [];
}

/// <summary>One advertised game. On the wire the names are in snake case, and any of them may be missing.</summary>
public sealed record CrossPromoOffer
{
    public string? Id { get; init; }
    public string? AppName { get; init; }
    public string? BannerImage { get; init; }
    public string? BannerDescription { get; init; }
    public string? IconImage { get; init; }
    public string? ButtonUrl { get; init; }
    public string? AnalyticsName { get; init; }
}

/// <summary>The popup that advertises the single-player game.</summary>
[ContentFile("settings/single-player-promo.json")]
public sealed record SingleplayerCrossPromoSettingsAsset
{
    [TextKey]
    public required string HeaderKey { get; init; }

    [TextKey]
    public required string DescriptionKey { get; init; }

    [TextKey]
    public required string ButtonKey { get; init; }

    [SpriteName]
    public required string Sprite { get; init; }

    public string UrlEditor { get; init; } = "";
    public string UrlAndroid { get; init; } = "";
    public string UrlDefault { get; init; } = "";

    public string Url(bool isEditor) =>
        isEditor ? UrlEditor
        : OperatingSystem.IsAndroid() ? UrlAndroid
        : UrlDefault;
}
