using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.App.Composition.Bases;

/// <summary>Binds what every build needs, then the variant of this build's type.</summary>
public abstract class ABuildTargetInstaller : SceneInstaller
{
    [Inject]
    protected IBuildSetting BuildSetting { get; private set; } = null!;

    public override void InstallBindings()
    {
        BindCommon();
        if (BuildSetting.BuildType == EBuildType.Release)
            BindRelease();
        else
            BindDebug();
    }

    protected abstract void BindCommon();

    protected abstract void BindRelease();

    protected abstract void BindDebug();
}

/// <summary>Binds nothing unless the build is for one of the given stores.</summary>
public abstract class AStoreBasedInstaller(EStoreType storeType) : ABuildTargetInstaller
{
    public override void InstallBindings()
    {
        if (BuildSetting.StoreType.IsWithin(storeType))
            base.InstallBindings();
    }
}
