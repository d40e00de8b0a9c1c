/*
 * Instantiates the project canvas, publishes its camera, and hangs the loading screen and the
 * window views below it. The windows themselves are bound in ProjectInstaller, and the two lists
 * have to stay in step.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.RateUs;
using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The canvas that lies over every scene, and the views of the windows that outlive scenes.</summary>
public sealed class ProjectUiInstaller : Installer
{
    public override void InstallBindings()
    {
        var canvas = Container.Instantiate(UiCanvases.Project);
        // Single throws unless the canvas holds exactly one ProjectUiCamera, so a changed template
        // fails here, during installation.
        Container.Instance(canvas.Object.GetAllInChildren<ProjectUiCamera>().Single()).AsInterfaces();

        var parent = canvas.Transform;
        // Created eagerly, so the loading screen is already there when the first scene is asked
        // for.
        Container.FromTemplate<Loading>(Loading.Template).AsInterfacesAndOwnType().Under(parent).Eager();
        Container.BindUiView<WaitingController, WaitingView>(parent);
        Container.BindUiView<AlertAttentionController, AlertAttentionView>(parent);
        Container.BindUiView<PurchaseDoneController, PurchaseDoneView>(parent);
        Container.BindUiView<YesNoController, YesNoView>(parent);
        Container.BindUiView<RateUsFullscreenController, RateUsFullscreenView>(parent);
    }
}
