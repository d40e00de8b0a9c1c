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

    [Inject]
    readonly Container _container = null!;

    public UIHealthBarPanel CreatePanel()
    {
        var panel = _container.Instantiate(Widget.TemplateOf<UIHealthBarPanel>(), Transform);
        panel.Object.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Where a bar over that point shows: the point's pixel, held below the top of the HUD, with its depth. None when
    /// the point lies behind the camera.
    /// </summary>
    public static Vector3? OnScreen(Camera camera, Vector3 overhead) =>
        camera.WorldToScreenPoint(overhead) is { Z: > 0 } point
            ? point with
            {
                Y = MathF.Min(point.Y, Screen.Size.Y * HighestShareOfScreen),
            }
            : null;

    /// <returns>False when the target is behind the camera.</returns>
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
