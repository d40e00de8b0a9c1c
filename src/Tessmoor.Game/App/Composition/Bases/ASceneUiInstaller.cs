/*
 * Instantiates a canvas from the template passed to the constructor and keeps its transform as the
 * parent for a derived installer's views. The second class then runs the binding method of the
 * game mode in force.
 */
using Tessmoor.Game.App.Session;

namespace Tessmoor.Game.App.Composition.Bases;

/// <summary>Makes a canvas, under which a derived installer binds its views.</summary>
public abstract class ASceneUiInstaller(Template<Canvas> canvas) : Installer
{
    protected Transform CanvasTransform { get; private set; } = null!;

    public override void InstallBindings() => CanvasTransform = Container.Instantiate(canvas).Transform;
}

public abstract class AGameModeSceneUiInstaller(Template<Canvas> canvas) : ASceneUiInstaller(canvas)
{
    [Inject]
    protected IGameModeService GameModeService { get; private set; } = null!;

    public override void InstallBindings()
    {
        // The mode method below may read CanvasTransform, which stays null until this call has
        // returned.
        base.InstallBindings();
        GameModeService.Choose<Action>(BindForClassicMode, BindForDeathMatchMode)();
    }

    protected virtual void BindForClassicMode() { }

    protected virtual void BindForDeathMatchMode() { }
}
