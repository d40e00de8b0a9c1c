using Tessmoor.Engine.Rendering;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Photos;

/// <summary>The photo camera on the arm of a pivot, switched off until photo mode shows it.</summary>
public static class PhotoRig
{
    const float FieldOfView = 55;

    public static Template<CameraManager> Template { get; } = Engine.Scenes.Template.Of("PhotoCamera", Build);

    static CameraManager Build(SceneObject root)
    {
        var center = root.AddChild("Center");
        var lens = center
            .AddChild("Lens")
            .Add(
                new Camera
                {
                    // The whole figure, also the parts that the over-the-shoulder camera hides from itself.
                    Mask =
                        GameLayers.SeenInFirstPerson
                        | 1 << GameLayers.PlayerModel
                        | 1 << GameLayers.PlayerModelTooNear,
                    FieldOfView = FieldOfView,
                }
            );
        var manager = root.Add(
            new CameraManager(lens, root.Add(new CameraView(center.Transform, lens)), Watermark.Logo)
        );
        root.SetActive(false);
        return manager;
    }
}
