using Tessmoor.Game.Toolkit.Helpers.Web;

namespace Tessmoor.Game.Ui.Menus.Promo;

/// <param name="EventAnalyticsDeviceId">Its one-way hash: the id itself is the player's password.</param>
public readonly record struct CrossPromoOffersRequest(
    string Platform,
    string BundleId,
    string Language,
    string EventAnalyticsDeviceId,
    string AppVersion
)
{
    /// <summary>The keys are spelled as the service expects them.</summary>
    public Uri CreateUri(Uri endpoint) =>
        new UriBuilder(new Uri(endpoint, "offers"))
            .AddQuery("platform", Platform)
            .AddQuery("bundle_id", BundleId)
            .AddQuery("locale", Language)
            .AddQuery("appmetrica_device_id", EventAnalyticsDeviceId)
            .AddQuery("app_vesion", AppVersion)
            .Uri;
}
