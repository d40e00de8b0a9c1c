using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Ui.Menus.Lobby.Preview;

/// <summary>The arm that carries the preview's camera around the vovu, the longer the larger that is.</summary>
public sealed class LobbyVovuCameraMover(Camera camera, Transform rotationTransform, float distanceMultiplier)
    : Component
{
    /// <summary>Of everything in the preview.</summary>
    public const int Layer = 29;

    /// <summary>In the units of a layout. The picture has twice as many pixels, which smooths its edges.</summary>
    public const int PictureWidth = 380,
        PictureHeight = 280;

    float _yaw = 30;

    /// <summary>In degrees a second.</summary>
    public float SpeedRotation { get; init; } = 5;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float RotationX { get; init; } = 5;
    public RenderTexture Picture { get; } =
        camera.Target =
            new RenderTexture(2 * PictureWidth, 2 * PictureHeight);

    public void SetCenter(Vector3 center) => rotationTransform.Position = center;

    public void SetLenghtVovu(Vector3 size)
    {
        var maxLenghtVovu = MathF.Max(size.X, size.Z);
        Transform.LocalPosition = Transform.LocalPosition with
        {
            Z = -maxLenghtVovu * distanceMultiplier / camera.FieldOfView,
        };
    }

    public void Enable(bool enable) => Enabled = camera.Enabled = enable;

    public void Rotate(float x, float y, float z) => rotationTransform.EulerAngles = new Vector3(x, y, z);

    protected override void LateUpdate()
    {
        _yaw += SpeedRotation * Frame.Delta;
        Rotate(RotationX, _yaw, 0);
    }
}
