using Tessmoor.Game.App.Session;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.App.Composition.Bases;

/// <summary>Binds the variant of the game mode in force. A derived installer calls this before its common bindings.</summary>
public abstract class AGameModeSceneInstaller : SceneInstaller
{
    [Inject]
    protected IGameModeService GameModeService { get; private set; } = null!;

    public override void InstallBindings() =>
        GameModeService.Choose<Action>(BindForClassicMode, BindForDeathMatchMode)();

    protected virtual void BindForClassicMode() { }

    protected virtual void BindForDeathMatchMode() { }
}

/// <summary>Binds nothing in a release build.</summary>
public abstract class ADebugSceneInstaller : AGameModeSceneInstaller
{
    [Inject]
    readonly IBuildSetting _buildSetting = null!;

    public override void InstallBindings()
    {
        if (_buildSetting.BuildType != EBuildType.Release)
            base.InstallBindings();
    }
}
