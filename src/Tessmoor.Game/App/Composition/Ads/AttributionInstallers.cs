/*
 * Binds conversion and install attribution, and creates the install attribution initializer as an
 * object that outlives scenes. Trackers are bound by the first two installers, while the object
 * installer guards its work with a flag held by the runtime.
 */
using Tessmoor.Game.AdsAnalytics.Tracking;
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.App.Composition.Ads;

public sealed class ConversionAttributionInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Eager<ConversionAttributionTrackings>().AsInterfaces();
        Container.Eager<ConversionAttributionInitializer>();
    }
}

/// <summary>Binds in every build, whatever its store.</summary>
public sealed class InstallAttributionInstaller(EStoreType storeType) : AStoreBasedInstaller(storeType)
{
    /// <summary>
    /// Does not call the base method, so neither the store check nor the three Bind methods below
    /// run; a binding added to one of those would have no effect.
    /// </summary>
    public override void InstallBindings()
    {
        Container.Single<InstallAttributionTracking>().AsInterfaces();
        Container.Single<InstallAttributionTrackingAdRevenue>().AsInterfaces();
    }

    protected override void BindCommon() { }

    protected override void BindRelease() { }

    protected override void BindDebug() { }
}

/// <summary>Starts install attribution the first time that its scene is entered.</summary>
public sealed class InstallAttributionObjectInstaller : Installer
{
    static readonly Template Initializer = Template.Of(
        nameof(InstallAttributionInitializer),
        host =>
        {
            host.Add<InstallAttributionInitializer>();
        }
    );

    public override void InstallBindings()
    {
        // The flag lives with the runtime rather than in this installer, so entering the scene
        // again finds it set and creates no second initializer.
        var run = Runtime.Current.System<Run>();
        if (run.HasInitializer)
            return;
        run.HasInitializer = true;
        Container.Instantiate(Initializer).OutlivesScenes = true;
    }

    sealed class Run
    {
        public bool HasInitializer { get; set; }
    }
}
