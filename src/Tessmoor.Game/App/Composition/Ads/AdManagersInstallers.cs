/*
 * Defines the candidates an ad installer chooses from. A candidate says through CanInstall whether
 * the build's store falls within its own store mask, and only then are its bindings made: the
 * mediation manager factory with its settings, or the ad quality initializer.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Managers;
using Tessmoor.Game.AdsAnalytics.Ads.Mediation;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.App.Composition.Ads;

/// <summary>One of the candidates of an <see cref="AAdInstaller"/>.</summary>
public abstract class AdManagersInstaller : Installer
{
    public abstract bool CanInstall();
}

public abstract class AAdStoreInstaller(EStoreType storeType) : AdManagersInstaller
{
    [Inject]
    protected IBuildSetting BuildSetting { get; private set; } = null!;

    public override bool CanInstall() => BuildSetting.StoreType.IsWithin(storeType);
}

public sealed class MediationManagersInstaller(
    EStoreType storeType,
    MediationAdManager.Settings managerSettings,
    MediationBannerAdManager.Settings bannerSettings
) : AAdStoreInstaller(storeType)
{
    public override void InstallBindings()
    {
        // Both flags are true for every build type but Release, and are written into the settings
        // object passed in, before it is bound.
        managerSettings.DebugAdapters = managerSettings.IsTestSuite =
            BuildSetting.BuildType != EBuildType.Release;
        Container.Instance(managerSettings);
        Container.Instance(bannerSettings);
        Container.Single<MediationManagersFactory>().As<IAdManagerFactory>();
    }
}

public sealed class MediationAdQualityStoreInstaller(EStoreType storeType, string appKey)
    : AAdStoreInstaller(storeType)
{
    public override void InstallBindings()
    {
        // In the editor on Windows nothing is bound, yet the candidate still counts as chosen, so
        // the search ends without an exception.
        if (!(Device.Current.IsEditor && OperatingSystem.IsWindows()))
            Container.Single<MediationAdQualityInitializer>().AsInterfaces().WithArguments(appKey);
    }
}
