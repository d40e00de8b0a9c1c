/*
 * Loads the offers for our other games and serves their pictures through a texture cache.
 * Initialize takes the offers from the settings or from the web, and ends in Succeed or Fail, both
 * of which set the state and then raise OnInitialized. Once active, PreloadTextures fills the
 * cache that TryGetTexture reads. Subscribe before calling Initialize, because it may finish
 * before it returns.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Menus.Promo;

public enum ECrossPromoServiceState
{
    NotInitialized,
    Initializing,
    Initialized,
    Errored,
}

/// <summary>
/// Differs from None only while the state is Errored.
/// </summary>
public enum ECrossPromoError
{
    None,
    Disabled,
    RequestFailed,
    ParsingFailed,
    EmptyResponse,
}

/// <summary>Fetches the list of our other games and their pictures, once a run and only when start-up asks.</summary>
public sealed class CrossPromoService(
    CrossPromoServiceSettingsAsset asset,
    ILocalizationProvider texts,
    Identifiers identifiers
)
{
    /// <summary>
    /// Maps property names to the wire's spelling, so BannerImage is read from banner_image.
    /// </summary>
    static readonly JsonSerializerOptions Wire = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>Also raised when it has failed.</summary>
    public event Action? OnInitialized;

    /// <inheritdoc cref="DownloadedTextureCache.OnTexturesPreloaded"/>
    public event Action<int>? OnTexturesPreloaded
    {
        // The handler is held by the cache itself, which Reset empties but does not replace, so
        // subscriptions outlive a reset.
        add => TextureCache.OnTexturesPreloaded += value;
        remove => TextureCache.OnTexturesPreloaded -= value;
    }

    public ECrossPromoServiceState State { get; private set; }
    public ECrossPromoError Error { get; private set; }
    public bool IsActive => State == ECrossPromoServiceState.Initialized;
    public IReadOnlyList<CrossPromoOffer> Offers { get; private set; } = [];
    public DownloadedTextureCache TextureCache { get; } = new(new TextureDownloader(asset.Settings.Timeout));

    /// <summary>A second call does nothing, whatever came of the first.</summary>
    public void Initialize()
    {
        // Only Reset makes another attempt possible, after a failure as well.
        if (State != ECrossPromoServiceState.NotInitialized)
            return;
        State = ECrossPromoServiceState.Initializing;
        // The order is the priority: a disabled service ignores its built-in offers, and built-in
        // offers keep the endpoint from being asked. Only the request is asynchronous; the other
        // branches raise OnInitialized inside this call.
        if (!asset.Settings.Enabled)
            Fail(ECrossPromoError.Disabled);
        else if (asset.Settings.BuiltinOffers is { Length: > 0 } builtIn)
            Succeed(builtIn);
        else if (Http.ParseAddress(asset.Settings.APIEndpoint) is { } endpoint)
            RequestOffers(endpoint).Forget();
        else
            Fail(ECrossPromoError.RequestFailed);
    }

    /// <summary>Does nothing, and raises nothing, unless the service is active.</summary>
    public void PreloadTextures()
    {
        // Missing pictures become empty strings and are filtered out, so an offer with a banner
        // and no icon adds one address. If nothing is left, the cache reports 0 at once.
        if (IsActive)
            TextureCache.PreloadTextures([
                .. Offers
                    .SelectMany(offer => new[] { offer.BannerImage ?? "", offer.IconImage ?? "" })
                    .Where(url => url != ""),
            ]);
    }

    /// <summary>Looks in the cache only.</summary>
    public bool TryGetTexture(string? url, [NotNullWhen(true)] out Sprite? texture) =>
        TextureCache.Cache.TryGetValue(url ?? "", out texture);

    /// <inheritdoc cref="DownloadedTextureCache.LoadTexture"/>
    public void LoadTexture(string url, Action<Sprite?> onLoaded) => TextureCache.LoadTexture(url, onLoaded);

    /// <summary>
    /// Allows Initialize to run again and forgets the pictures. Offers keeps its old list until the
    /// next success, so check IsActive before relying on it.
    /// </summary>
    public void Reset()
    {
        (State, Error) = (ECrossPromoServiceState.NotInitialized, ECrossPromoError.None);
        TextureCache.Drop();
    }

    /// <summary>
    /// Gives null for malformed JSON and for a bare null, which the caller reports as
    /// ParsingFailed. Null entries are dropped, and an empty array is a valid answer with no
    /// offers.
    /// </summary>
    static CrossPromoOffer[]? Parse(string json)
    {
        try
        {
            return JsonSerializer
                .Deserialize<CrossPromoOffer?[]>(json, Wire)
                ?.OfType<CrossPromoOffer>()
                .ToArray();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    async Task RequestOffers(Uri endpoint)
    {
        // The analytics id itself stays out of the query: only what PublicIdOf returns for it is
        // sent, or an empty text when there is no id.
        var query = new CrossPromoOffersRequest(
            Platform: "android",
            Application.Identifier,
            LanguageLocaleConverter.ToLanguageCode(texts.CurrentLanguage),
            identifiers.EventAnalyticsId is { Length: > 0 } secret ? Device.PublicIdOf(secret) : "",
            Application.Version
        );
        var answer = await Http.Get(
            query.CreateUri(endpoint).AbsoluteUri,
            TimeSpan.FromSeconds(asset.Settings.Timeout)
        );
        // Empty text is tested before parsing, since the parser would throw on it and the error
        // would read ParsingFailed instead of EmptyResponse.
        if (answer.Error is not null)
            Fail(ECrossPromoError.RequestFailed);
        else if (answer.Text == "")
            Fail(ECrossPromoError.EmptyResponse);
        else if (Parse(answer.Text) is { } offers)
            Succeed(offers);
        else
            Fail(ECrossPromoError.ParsingFailed);
    }

    /// <summary>
    /// Everything is set before the event, so a handler already sees the offers and IsActive as
    /// true.
    /// </summary>
    void Succeed(CrossPromoOffer[] offers)
    {
        (Offers, State, Error) = (offers, ECrossPromoServiceState.Initialized, ECrossPromoError.None);
        OnInitialized?.Invoke();
    }

    void Fail(ECrossPromoError error)
    {
        (State, Error) = (ECrossPromoServiceState.Errored, error);
        OnInitialized?.Invoke();
    }
}
