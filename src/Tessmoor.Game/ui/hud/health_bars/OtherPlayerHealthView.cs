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

    /// <returns>False when the target is behind the camera.</returns>
    public bool PlaceOver(SceneObject target, UIHealthBarPanel panel)
    {
        if (Camera.Main?.WorldToScreenPoint(target.Transform.Position + Overhead) is not { Z: > 0 } point)
            return false;
        var pixel = new Vector2(point.X, MathF.Min(point.Y, Screen.Size.Y * HighestShareOfScreen));
        panel.Transform.LocalPosition = new Vector3(Rect.ScreenToLocal(pixel) ?? default, 0);
        return true;
    }

    protected override Element Compose() => Overlay();
}
