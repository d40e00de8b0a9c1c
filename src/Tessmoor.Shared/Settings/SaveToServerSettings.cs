using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Settings;

/// <summary>The endpoints of the save server. All are empty as shipped.</summary>
[ContentFile("settings/save-server.json")]
public sealed record SaveToServerSettings
{
    public SaveToServerUrls Prod { get; init; } = new();
    public SaveToServerUrls ProdIOS { get; init; } = new();
    public SaveToServerUrls Dev { get; init; } = new();

    public SaveToServerUrls Current => Prod;
    public SaveToServerUrls Test => Dev;

    /// <summary>A client changes <see cref="SaveToServerUrls.Certificated"/>, so each needs a copy of its own.</summary>
    public SaveToServerSettings Copy() =>
        new()
        {
            Prod = Prod with { },
            ProdIOS = ProdIOS with { },
            Dev = Dev with { },
        };
}

public sealed record SaveToServerUrls
{
    public string SaveUrl { get; init; } = "";
    public string GetStatusUrl { get; init; } = "";
    public string GetDataUrl { get; init; } = "";
    public string GetSaveUrl { get; init; } = "";

    /// <summary>Start-up clears it after a failed status request, and tries once more.</summary>
    public bool Certificated { get; set; }
}
