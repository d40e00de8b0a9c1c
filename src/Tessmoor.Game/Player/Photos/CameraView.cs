using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Player.Photos;

/// <summary>Puts the pivot and the lens, its child, where the data says, after everything else has moved.</summary>
public sealed class CameraView(Transform center, Camera camera) : Component
{
    /// <summary>Half the height of the view, in metres, should the lens be orthographic.</summary>
    const float OrthographicSize = 4;

    CameraData? _data;

    public void Listen(CameraData data) => _data = data;

    protected override void LateUpdate()
    {
        if (_data is not { } data)
            return;
        camera.OrthographicSize = data.Orthographic ? OrthographicSize : null;
        if (data.IsRotation)
            center.Rotation = data.Rotation;
        if (data.IsCenter)
            center.Position = data.Center;
        if (data.IsShoulder)
            camera.Transform.LocalPosition = camera.Transform.LocalPosition with { Z = data.Shoulder };
    }
}
