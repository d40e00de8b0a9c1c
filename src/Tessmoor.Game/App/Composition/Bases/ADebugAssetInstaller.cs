using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.App.Composition.Bases;

/// <summary>Binds nothing in a release build, so only debug tooling may depend on it.</summary>
public abstract class ADebugAssetInstaller : Installer
{
    [Inject]
    readonly IBuildSetting _buildSetting = null!;

    public override void InstallBindings()
    {
        if (_buildSetting.BuildType != EBuildType.Release)
            InstallDebugBindings();
    }

    protected abstract void InstallDebugBindings();
}
