/*
 * Runs its press hook before the base handling; on release it notifies, scales back to 1, runs the
 * release hook and then decides on the click. A marker button stops after the notification.
 */
namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>Clicks only when the pointer has stayed where it went down.</summary>
public sealed class UITableButton : UISimpleButton
{
    const float ClickRangePixels = 2;

    public Action? OnPointerDownAction { get; set; }
    public Action? OnPointerUpAction { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        OnPointerDownAction?.Invoke();
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        NotifyRelease();
        if (IsMarker)
            return;
        ScaleTo(Transform, 1);
        OnPointerUpAction?.Invoke();
        if (NormalRange(pointer))
            Click();
    }

    /// <summary>
    /// The limit itself is excluded: a release 1 pixel across and 1 down (about 1.41) clicks, one
    /// exactly 2 pixels away does not.
    /// </summary>
    static bool NormalRange(PointerEvent pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) < ClickRangePixels;
}
