/*
 * Wraps an engine camera in a component so that it can be asked for by role. The scene and project
 * interfaces add no members and differ only as types, which is how the drag cell's injected field
 * picks its camera. Both point conversions go straight to the wrapped camera.
 */
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Ui.Widgets.Cameras;

public interface ICamera
{
    bool HasCamera { get; }
    Transform Transform { get; }
    Camera Camera { get; }

    /// <param name="point">Pixels, with the distance from the camera as z.</param>
    Vector3 ScreenToWorldPoint(Vector3 point);
    Vector3 WorldToScreenPoint(Vector3 point);
}

public interface IUiCamera : ICamera;

public interface ISceneUiCamera : IUiCamera;

public interface IProjectUiCamera : IUiCamera;

public abstract class ACamera(Camera camera) : Component, ICamera
{
    public bool HasCamera => camera.Exists;
    public Camera Camera => camera;

    /// <summary>
    /// Explicit, so the wrapped camera's transform is what callers get through ICamera, not through
    /// a variable typed as ACamera.
    /// </summary>
    Transform ICamera.Transform => camera.Transform;

    public Vector3 ScreenToWorldPoint(Vector3 point) => camera.ScreenToWorldPoint(point);

    public Vector3 WorldToScreenPoint(Vector3 point) => camera.WorldToScreenPoint(point);
}

public sealed class SceneUiCamera(Camera camera) : ACamera(camera), ISceneUiCamera;

public sealed class ProjectUiCamera(Camera camera) : ACamera(camera), IProjectUiCamera;
