/*
 * Picks which ad managers the game runs on and binds the ad layer above them. The base class walks
 * its candidates in order, injects each, asks whether it admits the build and installs the first
 * that does. AdInstaller puts the wrapper and placement services on top, and in the editor
 * supplies an emulated factory instead of walking the candidates.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Emulator;
using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.AdsAnalytics.Ads.Managers;
using Tessmoor.Game.AdsAnalytics.Ads.Wrappers;
using Tessmoor.Game.Net.Ads;

namespace Tessmoor.Game.App.Composition.Ads;

/// <summary>Runs the first of its installers that admits the build.</summary>
public abstract class AAdInstaller(IReadOnlyList<AdManagersInstaller> installers) : Installer
{
    /// <exception cref="PlatformNotSupportedException">None does.</exception>
    public override void InstallBindings()
    {
        foreach (var installer in installers)
        {
            // Injection must come before the question: store-based candidates read their injected
            // build setting in CanInstall.
            Container.Inject(installer);
            if (!installer.CanInstall())
                continue;
            installer.InstallBindings();
            // Later candidates are neither injected nor asked, so list order decides when several
            // admit the build.
            return;
        }
        throw new PlatformNotSupportedException(
            $"[{nameof(AAdInstaller)}] No ads for current platform {Device.Current.Platform}"
        );
    }
}

/// <summary>The ad layer, over the managers of the build's store or, in the editor, over emulated ones.</summary>
public sealed class AdInstaller(params AdManagersInstaller[] installers) : AAdInstaller(installers)
{
    public EmulatorAdInterstitialManager.Settings InterstitialSettings { get; init; } = new();
    public EmulatorAdVideoManager.Settings VideoSettings { get; init; } = new();

    public override void InstallBindings()
    {
        // The lambda resolves the manager factory only when it runs, so it can be registered
        // before the branch below binds that factory.
        Container
            .Method(() => AdWrapperFactory.Create(Container.Resolve<IAdManagerFactory>()))
            .Single()
            .Eager();
        Container.Single<PlacementControllerInitializer>().AsInterfacesAndOwnType();
        Container.Single<PlacementController>().AsInterfacesAndOwnType();
        if (Device.Current.IsEditor)
            BindEmulator();
        else
            base.InstallBindings();
    }

    void BindEmulator()
    {
        Container.Instance(InterstitialSettings);
        Container.Instance(VideoSettings);
        Container.Single<EmulatorManagersFactory>().As<IAdManagerFactory>();
    }
}

/// <summary>
/// Has no editor branch, so even there a candidate must admit the build or installation throws.
/// </summary>
public sealed class MediationAdQualityInstaller(params AdManagersInstaller[] installers)
    : AAdInstaller(installers);
