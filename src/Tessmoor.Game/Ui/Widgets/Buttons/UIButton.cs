namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>Clicks on every release, however far the pointer went.</summary>
public class UIButton : UISimpleButton
{
    /// <summary>It is part of a control that does the clicking, and gives only the press feedback.</summary>
    public bool IsInteractableComponent { get; init; }

    public override void OnPointerUp(PointerEvent pointer)
    {
        NotifyRelease();
        if (IsMarker)
            return;
        ScaleTo(Transform, 1);
        if (!IsInteractableComponent)
            Click();
    }
}

public sealed class UIButtonForMainScreenPanel : UISimpleButton
{
    /// <summary>The defaults suit a large tile, which the usual press would shrink too far.</summary>
    public UIButtonForMainScreenPanel(float scale = 0.97f, float time = 0.08f) =>
        (PressScale, PressTime) = (scale, time);
}
