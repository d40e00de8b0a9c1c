/*
 * Binds a new debug settings database by interface, in debug builds only.
 */
namespace Tessmoor.Game.App.Composition.Project;

public sealed class ProjectDebugInstaller : ADebugAssetInstaller
{
    protected override void InstallDebugBindings() =>
        Container.Instance<IDebugSettingsDatabase>(new DebugSettingsDatabase());
}
