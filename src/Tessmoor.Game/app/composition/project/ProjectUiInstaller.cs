/*
 * Sets up the project canvas through the base class, then binds the UI camera found on it and a
 * loading screen created under it at once.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Ui.Widgets.Cameras;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The canvas and the views of the popups that outlive scenes.</summary>
public sealed class ProjectUiInstaller() : ASceneUiInstaller(UiCanvases.Project)
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        // Single throws unless the canvas holds exactly one such camera, so none or two stop the
        // installation.
        Container
            .Instance(CanvasTransform.Object.GetAllInChildren<ProjectUiCamera>().Single())
            .AsInterfaces();
        Container
            .FromTemplate<Loading>(Loading.Template)
            .AsInterfacesAndOwnType()
            .Under(CanvasTransform)
            .Eager();
    }
}
