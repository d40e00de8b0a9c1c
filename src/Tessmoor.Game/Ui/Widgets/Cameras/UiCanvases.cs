using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Ui.Widgets.Cameras;

/// <summary>The canvases that views are put under. Each has its UI camera on a child.</summary>
public static class UiCanvases
{
    public static readonly Template<Canvas> Scene = new(() =>
        Create("SceneCanvas", 0, camera => new SceneUiCamera(camera))
    );

    /// <summary>Lies over every scene's canvas, and outlives them.</summary>
    public static readonly Template<Canvas> Project = new(() =>
        Create("ProjectCanvas", 100, camera => new ProjectUiCamera(camera))
            .Configured(canvas => canvas.Object.OutlivesScenes = true)
    );

    /// <summary>The debug menu's, over its scene's windows and under the project's.</summary>
    public static readonly Template<Canvas> Debug = new(() => Canvas.Create("DebugCanvas", 50));

    static Canvas Create(string name, int sortOrder, Func<Camera, ACamera> wrap)
    {
        var canvas = Canvas.Create(name, sortOrder);
        if (canvas.Camera is { } camera)
            camera.Object.Add(wrap(camera));
        return canvas;
    }
}

public static class CanvasPosition
{
    /// <summary>In canvas units from its lower left corner.</summary>
    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector3 screenPoint) =>
        canvas.ViewportToCanvasPosition(new Vector3(screenPoint.XY / Screen.Size, 0));

    /// <inheritdoc cref="ScreenToCanvasPosition"/>
    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector3 viewportPoint) =>
        new(viewportPoint.XY * canvas.Rect.SizeDelta, 0);
}

/// <summary>When enabled, sets a canvas free in the world, where it stood.</summary>
public sealed class SetupWorldSpaceCanvas(Canvas canvas, Camera camera) : Component
{
    protected override void OnEnable()
    {
        canvas.Transform.SetParent(null, keepWorldPose: true);
        (canvas.InWorld, canvas.Camera) = (true, camera);
    }
}
