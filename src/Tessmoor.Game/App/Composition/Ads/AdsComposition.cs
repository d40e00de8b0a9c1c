/*
 * Builds the list of analytics, attribution and ad installers, reading their settings from the
 * shipped content and handing them over through constructors.
 */
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.App.Composition.Ads;

public static class AdsComposition
{
    /// <summary>
    /// One mask for install attribution, mediation and ad quality. A store left out of it makes
    /// both ad installers throw, except AdInstaller in the editor, which never consults its
    /// candidates.
    /// </summary>
    const EStoreType Stores = EStoreType.Editor | EStoreType.GooglePlay | EStoreType.AppStore;

    /// <summary>The project's installers of analytics, attribution and ads, with the settings of the content.</summary>
    public static IInstaller[] Installers()
    {
        var content = GameContent.Shipped;
        var ads = content.Get<AdSettings>();
        return
        [
            new AnalyticsInstaller(content.Get<TrackingEventsDatabase>()),
            new EventAnalyticsInstaller(content.Get<AnalyticsSettings>().UsePrefixes),
            new ConversionAttributionInstaller(),
            new InstallAttributionInstaller(Stores),
            new AdInstaller(new MediationManagersInstaller(Stores, new(ads), new())),
            new MediationAdQualityInstaller(
                new MediationAdQualityStoreInstaller(Stores, ads.AdQualityAppKey)
            ),
        ];
    }
}
