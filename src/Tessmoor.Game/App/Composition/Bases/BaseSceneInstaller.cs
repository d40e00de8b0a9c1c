/*
 * Fixes the order in which a derived scene installer makes its bindings: managers, windows,
 * signals, then the rest, each in a method it must supply.
 */
namespace Tessmoor.Game.App.Composition.Bases;

public abstract class BaseSceneInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        InstallManagers();
        InstallWindows();
        InstallSignals();
        InstallOthers();
    }

    protected abstract void InstallSignals();

    protected abstract void InstallWindows();

    protected abstract void InstallManagers();

    protected abstract void InstallOthers();
}
