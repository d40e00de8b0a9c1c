using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Preview;

/// <summary>The player's figure as the backpack window shows it, drawn into a texture.</summary>
public sealed class Player3dView(Camera camera, OtherPlayerFabricView models) : Component
{
    /// <summary>Towards the camera, and a little to the side.</summary>
    const float StartAngle = 165;

    [Inject]
    readonly LocalOutfit _outfit = null!;

    [Inject]
    readonly ISelectedSkinService _selectedSkin = null!;

    ManControllerView? _player;

    public static Template<Player3dView> Template { get; } =
        Engine.Scenes.Template.Of("Player3dCamera", Build);

    public RenderTexture TargetTexture { get; } = new(480, 640);

    public void Initialize()
    {
        camera.Target = TargetTexture;
        _player = models.CreatePlayerModel(_selectedSkin.Skin, unlit: true);
        _player.Object.SetLayerRecursively(GameLayers.Player3d);
        SetAngle(0);
        Own(_outfit.WhenChanged(UpdateCloth));
    }

    /// <summary>It costs frame time only between a window's switching it on and off.</summary>
    public void SetVisible(bool isVisible)
    {
        camera.Enabled = isVisible;
        models.Object.SetActive(isVisible);
    }

    public void UpdateCloth() => _player?.ClothEquipment.Equip(_outfit.Uids());

    /// <param name="angle">In degrees from the way it first faced.</param>
    public void SetAngle(float angle) => _player?.Rotate.RotateAround(StartAngle + angle);

    static Player3dView Build(SceneObject root)
    {
        var camera = root.AddChild("Camera")
            .Add(
                new Camera
                {
                    Clear = ClearMode.Color,
                    Lighting = new(),
                    Mask = 1 << GameLayers.Player3d,
                    FieldOfView = 26,
                }
            );
        camera.Transform.LocalPosition = new Vector3(0, 1.3f, -4.6f);
        camera.Transform.LookAt(new Vector3(0, 0.92f, 0));
        var view = root.Add(
            new Player3dView(camera, OtherPlayerFabricView.Template.Instantiate(root.Transform))
        );
        view.SetVisible(false);
        return view;
    }
}
