/*
 * Sets up a windowed scene in a fixed order: canvas, camera, shared UI services, the Local window
 * layer, localization, and last the derived installer's own views through BindViews.
 */
using Tessmoor.Game.App.Composition.Project;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Composition.Bases;

/// <summary>What every scene with windows has: a canvas with its camera, and the Local window stack.</summary>
public abstract class ASceneViewsInstaller : SceneInstaller
{
    protected Transform CanvasTransform { get; private set; } = null!;

    /// <summary>
    /// Sealed so that a derived installer cannot skip or reorder these steps; it adds its views in
    /// BindViews, by which time CanvasTransform is set.
    /// </summary>
    public sealed override void InstallBindings()
    {
        var canvas = Container.Instantiate(UiCanvases.Scene);
        CanvasTransform = canvas.Transform;
        // Single throws unless the canvas holds exactly one SceneUiCamera.
        Container.Instance(canvas.Object.GetAllInChildren<SceneUiCamera>().Single()).AsInterfaces();
        Container.Single<FullHdResolutionChangeHandler>().AsInterfacesAndOwnType();
        Container.Single<ViewsMadeLater>().AsInterfaces();
        Container.Install(new UiInstaller(EWindowLayer.Local));
        Container.Install(new LocalizationSceneInstaller());
        BindViews();
    }

    protected abstract void BindViews();

    /// <summary>
    /// Returns the binding so that a caller can chain onto it, as SelectGameModeUiInstaller does
    /// with InOrder(-20).
    /// </summary>
    protected Binding<TController> BindView<TController, TView>()
        where TController : class, IUiController
        where TView : Component, IUiView, new() => Container.BindUiView<TController, TView>(CanvasTransform);

    protected override void OnDestroy() => Container?.UnbindAll();
}
