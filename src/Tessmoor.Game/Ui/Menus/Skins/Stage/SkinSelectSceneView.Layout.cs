/*
 * Builds the stage in code when the component is attached: a camera and a jetty with a turntable,
 * plus a separate place where unused models wait. The pieces go into _parts, which the rest of the
 * class uses to turn, fit and show the stage. Both the set and the waiting place start inactive.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.Toolkit.Helpers;

namespace Tessmoor.Game.Ui.Menus.Skins.Stage;

public sealed partial class SkinSelectSceneView
{
    const int StageLayer = 30;

    /// <summary>Further down than the scene's own camera sees.</summary>
    static readonly Vector3 OutOfSight = new(0, -1100, 0);

    /// <summary>
    /// The two ends that the fit blends between. A ratio of 1.5 lies 0.375 of the way from 4:3 to
    /// 16:9, so the field of view is 35 - 6 * 0.375 = 32.75, rounded to 33.
    /// </summary>
    static readonly CameraSceneViewData Narrow = new(4f / 3, new(0, 1.85f, -6.5f), 35, new(0, 0.15f, 0.55f));
    static readonly CameraSceneViewData Wide = new(16f / 9, new(0, 1.55f, -6.5f), 29, new(0, 0, 0.55f));

    public static Template<SkinSelectSceneView> Template { get; } =
        Engine.Scenes.Template.Of("Skin stage", root => root.Add<SkinSelectSceneView>());

    protected override void OnAttach()
    {
        Transform.LocalPosition = OutOfSight;
        var secretPlace = Object.AddChild("Wings").Transform;
        var set = Object.AddChild("Set");

        var camera = set.AddChild("Camera")
            .Add(
                new Camera
                {
                    Order = 1,
                    Clear = ClearMode.Depth,
                    Mask = 1 << StageLayer,
                    Lighting = new(),
                    Near = 1,
                    Far = 20,
                }
            );
        camera.Transform.LocalEulerAngles = new Vector3(8, 0, 0);

        var jetty = set.AddPart("Jetty", StageModel.Jetty, new Vector3(-1.52f, 0, 0));
        var alignment = jetty.Add(new AutoPositionSkinView(camera));
        var place = jetty.AddPart("Turntable", StageModel.Turntable).Transform;
        // Start reads this half turn as the first angle, so turning goes on from 180 degrees.
        place.LocalEulerAngles = new Vector3(0, 180, 0);
        var fit = new FitViewToAspectRatio(
            Narrow,
            Wide,
            jetty.AddPart("Bunting", StageModel.Bunting).Transform,
            camera
        );

        // Must follow the building of the set, as it reaches just the objects present now. Models
        // that arrive later get the layer in InitPlayer.
        Object.SetLayerRecursively(StageLayer);
        // An inactive parent hides whatever is put under it, so a model is hidden by moving it
        // here.
        secretPlace.Object.SetActive(false);
        set.SetActive(false);
        _parts = new(fit, alignment, set, place, secretPlace);
    }
}
