using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Ui.Widgets.Gauges;

namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>Shows the reload of whatever arms action begins just after a press.</summary>
public class UIActionButton : UIAnimatorButton, IHoverHandler
{
    const float ListeningSeconds = 0.5f;

    public UIRoundProgressBar? Reload { get; set; }

    /// <summary>From a press until the pointer leaves.</summary>
    protected bool IsDown { get; private set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        ArmsDrawer.Reload += StartReload;
        base.OnPointerDown(pointer);
        Tweens.After(ListeningSeconds, () => ArmsDrawer.Reload -= StartReload);
        IsDown = true;
    }

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) => IsDown = false;

    void StartReload(float delay)
    {
        if (Reload is { Exists: true, Object.IsActiveInHierarchy: true })
            Reload.StartProgress(delay);
    }
}
