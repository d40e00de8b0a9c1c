using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Widgets.Gauges;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.Building;

/// <summary>The buttons of the construction editor, in the belt's place: cancel, rotate, remove, take and place.</summary>
public sealed partial class BuildingView : UiView
{
    /// <summary>The place button beats while it is on.</summary>
    const string Cond = "Cond";

    /// <summary>Makes the take button swell once.</summary>
    const string Blink = "Blink";

    sealed record Parts(
        UIAnimatorButton Cancel,
        UIAnimatorButton Rotate,
        UIAnimatorButton Remove,
        TakeParts Take,
        PlaceParts Place
    );

    sealed record TakeParts(UISimpleButton Button, Animator Animator);

    sealed record PlaceParts(UISimpleButton Button, Animator Animator, UIRoundProgressBar Progress);

    Parts? _parts;
    Parts Part => Built(_parts);

    internal UIAnimatorButton Cancel => Part.Cancel;
    internal UIAnimatorButton Rotate => Part.Rotate;
    internal UISimpleButton Place => Part.Place.Button;
    internal UIAnimatorButton RemoveButton => Part.Remove;
    internal UISimpleButton Take => Part.Take.Button;
    internal UIRoundProgressBar Progress => Part.Place.Progress;

    internal void SetActive(bool isActive) => Object.SetActive(isActive);

    /// <summary>Switches the place button, which beats while it is on.</summary>
    internal void ShowPlace(bool isShown)
    {
        Part.Place.Button.Object.SetActive(isShown);
        if (Part.Place.Animator.IsRunning)
            Part.Place.Animator.SetBool(Cond, isShown);
    }

    internal void ShowTake(bool isShown) => Part.Take.Button.Object.SetActive(isShown);

    internal void BlinkTake()
    {
        if (Part.Take.Button.Object.IsActiveInHierarchy && Part.Take.Animator.IsRunning)
            Part.Take.Animator.SetTrigger(Blink);
    }

    /// <summary>Shows it, with its swelling when it was not showing.</summary>
    internal static void ShowAnimated(UIAnimatorButton button)
    {
        if (button.Object.IsActiveSelf)
            return;
        button.Object.SetActive(true);
        button.Show(true);
    }

    /// <summary>Lets it shrink away when it is showing.</summary>
    internal static void HideAnimated(UIAnimatorButton button, Action? onEndHide = null)
    {
        if (button.Object.IsActiveSelf)
            button.Show(false, onEndHide);
    }

    protected override void OnHide()
    {
        foreach (
            var button in (UISimpleButton[])
                [Part.Cancel, Part.Rotate, Part.Place.Button, Part.Remove, Part.Take.Button]
        )
            button.Unlisten();
    }
}
