/*
 * Builds the podium's stage as the component is attached: a camera, the steps, a backdrop and the
 * spots for models and plates. Everything hangs under one Set object, which the rest of the class
 * switches on and off. The parts, places and plate points filled here are what SetPlayers and
 * GetPlatePoints work on.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Ui.Menus.Skins.Stage;

namespace Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;

public sealed partial class DeathMatchPedestalSceneView
{
    const int StageLayer = 30;

    /// <summary>Further down than the world's cameras see, and away from the sea's floor.</summary>
    static readonly Vector3 OutOfSight = new(0, -1300, 0);

    /// <summary>The plates hang at the front of the steps, a little below their tops.</summary>
    const float PlateDrop = 0.25f;

    // The podium stands left of the middle, for the standings take the right of the screen.
    static readonly CameraSceneViewData Narrow = new(
        4f / 3,
        new(1.95f, 2.3f, -12.6f),
        30,
        new(1.95f, 0, 2.6f)
    );
    /// <summary>
    /// The f keeps the ratio a fraction, about 1.78; 16 / 9 in whole numbers would give 1, as would
    /// 4 / 3 above.
    /// </summary>
    static readonly CameraSceneViewData Wide = new(
        16f / 9,
        new(2.05f, 1.75f, -10.1f),
        30,
        new(2.05f, 0, 2.6f)
    );

    public static Template<DeathMatchPedestalSceneView> Template { get; } =
        Engine.Scenes.Template.Of("Pedestal stage", root => root.Add<DeathMatchPedestalSceneView>());

    protected override void OnAttach()
    {
        Transform.LocalPosition = OutOfSight;
        var set = Object.AddChild("Set");

        var camera = set.AddChild("Camera")
            .Add(
                new Camera
                {
                    Order = 2,
                    Clear = ClearMode.Color,
                    Background = Palette.Teal.Shaded(0.55f),
                    Mask = 1 << StageLayer,
                    Lighting = new(),
                    Near = 0.5f,
                    Far = 30,
                }
            );
        camera.Transform.LocalEulerAngles = new Vector3(3, 0, 0);

        var podium = set.AddPart("Podium", PodiumModel.Steps);
        var backdrop = set.AddPart("Backdrop", PodiumModel.Backdrop);
        var fit = new FitViewToAspectRatio(Narrow, Wide, backdrop.Transform, camera);
        _parts = new(fit, set);

        // Keeps the order of PodiumModel.Tops, which SetPlayers pairs by index with the players,
        // best first. The index starts at zero, so the first spot is named Place1.
        _places = [.. PodiumModel.Tops.Select((top, place) => Spot(podium, $"Place{place + 1}", top))];
        // A plate keeps its top's X but hangs lower and at a fixed Z: a top at height 1 gives a
        // plate at 0.75.
        _platePoints =
        [
            .. PodiumModel.Tops.Select(
                (top, place) =>
                    Spot(podium, $"Plate{place + 1}", top with { Y = top.Y - PlateDrop, Z = -0.6f })
            ),
        ];
        // Facing the camera.
        foreach (var place in _places)
            place.LocalEulerAngles = new Vector3(0, 180, 0);

        // Comes last because it reaches only the children that exist by now. The camera's mask
        // holds this one layer, so a part left on another would not be drawn; SetPlayers moves the
        // models to it when they arrive.
        Object.SetLayerRecursively(StageLayer);
    }

    static Transform Spot(SceneObject podium, string name, Vector3 at)
    {
        var spot = podium.AddChild(name).Transform;
        spot.LocalPosition = at;
        return spot;
    }
}
