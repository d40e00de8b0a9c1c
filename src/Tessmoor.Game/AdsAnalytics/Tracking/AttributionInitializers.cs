/*
 * Configures the two attribution SDKs from the shipped settings when their components come alive.
 * Install attribution is initialized first and started only later, once consent no longer has the
 * status Required; conversion attribution needs only its Initialize call here.
 */
using Tessmoor.Game.Services.Providers;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.AdsAnalytics.Tracking;

/// <summary>Starts install attribution as soon as the question of consent is settled.</summary>
public sealed class InstallAttributionInitializer : Component
{
    [Inject]
    readonly IConsentService _consent = null!;

    protected override void Start()
    {
        var keys = GameContent.Shipped.Get<AnalyticsSettings>();
        IInstallAttributionSdk.Current.Initialize(
            new InstallAttributionConfig(
                keys.InstallAttributionDeveloperKey,
                keys.StoreApplicationId,
                CollectsTcfData: true
            )
        );
        // Looks each frame, acts once, and stops looking if the component goes away first.
        Every
            .Frame.Where(_ => _consent.Status != ConsentStatus.Required)
            .Take(1)
            .Subscribe(_ => StartWithConsent())
            .AddTo(this);
    }

    void StartWithConsent()
    {
        var sdk = IInstallAttributionSdk.Current;
        var isGiven = _consent.Status == ConsentStatus.Obtained;
        sdk.IsDebug = false;
        // With a consent form on offer, the player counts as under GDPR and the one answer decides
        // both data usage and personalization. Without one, both keep their default of false.
        sdk.Start(
            _consent.IsFormAvailable ? new(IsUnderGdpr: true, isGiven, isGiven) : new(IsUnderGdpr: false)
        );
    }
}

public sealed class ConversionAttributionInitializer : Component
{
    protected override void Wake() =>
        IConversionAttributionSdk.Current.Initialize(
            new ConversionAttributionConfig(
                GameContent.Shipped.Get<AnalyticsSettings>().ConversionAttributionAppToken
            )
            {
                IsProduction = true,
                SuppressesLogs = true,
                SendsInBackground = true,
                UsesAdServices = true,
                ReadsAdvertisingId = true,
                UsesStoreAttribution = true,
            }
        );
}
