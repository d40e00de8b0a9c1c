using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.HealthBars;

public sealed class OtherPlayerHealthView : UiView
{
    /// <summary>Clear of the tallest hat, above the feet of an avatar. A chat bubble stands on the same point.</summary>
    public static readonly Vector3 Overhead = new(0, Skeleton.Height + 0.3f, 0);

    /// <summary>Keeps a bar whose owner stands close from slipping under the top of the HUD.</summary>
    const float HighestShareOfScreen = 0.8f;

    // Filled by the container before the component wakes.
    [Inject]
    readonly Container _container = null!;

    public UIHealthBarPanel CreatePanel()
    {
        var panel = _container.Instantiate(Widget.TemplateOf<UIHealthBarPanel>(), Transform);
        panel.Object.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Where a bar over that point shows: the point's pixel, held below the top of the HUD, with its depth. A head
    /// above the top of the screen is held so only while the feet under it are in view. None when the point lies
    /// off a side or the bottom, behind the camera or nearer than its near plane: a plate pinned to the edge would
    /// name someone whom the player cannot see, over the HUD's own readouts.
    /// </summary>
    public static Vector3? OnScreen(Camera camera, Vector3 overhead)
    {
        var point = camera.WorldToScreenPoint(overhead);
        var size = camera.PixelSize;
        if (point.Z < camera.Near || point.X < 0 || point.X > size.X || point.Y < 0)
            return null;
        if (point.Y > size.Y && !IsInView(camera, overhead - Overhead))
            return null;
        return point with { Y = MathF.Min(point.Y, size.Y * HighestShareOfScreen) };
    }

    static bool IsInView(Camera camera, Vector3 world) =>
        camera.WorldToScreenPoint(world) is var point
        && point.Z >= camera.Near
        && point.X >= 0
        && point.X <= camera.PixelSize.X
        && point.Y >= 0
        && point.Y <= camera.PixelSize.Y;

    /// <returns>False when the point over the target is not on the screen.</returns>
    public bool PlaceOver(SceneObject target, UIHealthBarPanel panel)
    {
        if (
            Camera.Main is not { } camera
            || OnScreen(camera, target.Transform.Position + Overhead) is not { } point
        )
            return false;
        panel.Transform.LocalPosition = new Vector3(Rect.ScreenToLocal(point.XY) ?? default, 0);
        return true;
    }

    protected override Element Compose() => Overlay();
}
