using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Settings;

/// <summary>The social networks in the order of their buttons, with the links to use until others are downloaded.</summary>
[ContentFile("settings/social.json")]
public sealed record SocialButtonSettings
{
    public SocialLink[] SocialButtons { get; init; } = [];

    public SocialLink? Get(string id) => SocialButtons.FirstOrDefault(link => link.Id == id);

    public string? GetUrl(string id) => Get(id)?.Url;
}

public sealed record SocialLink
{
    /// <summary>The network's name.</summary>
    public required string Id { get; init; }

    public string Url { get; init; } = "";

    [SpriteName]
    public required string Icon { get; init; }
}
