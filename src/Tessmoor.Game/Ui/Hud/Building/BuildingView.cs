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

    sealed record Parts(UIAnimatorButton Cancel, UIAnimatorButton Rotate, UIAnimatorButton Remove);

    Parts? _parts;
    Parts Part => Built(_parts);
    UISimpleButton _replace = null!;
    UISimpleButton _getForReplace = null!;
    Animator _replaceAnimator = null!;
    UIRoundProgressBar _progress = null!;
    Animator _getButtonAnimator = null!;

    internal UIAnimatorButton Cancel => Part.Cancel;
    internal UIAnimatorButton Rotate => Part.Rotate;
    internal UISimpleButton Place => _replace;
    internal UIAnimatorButton RemoveButton => Part.Remove;
    internal UISimpleButton Take => _getForReplace;
    internal UIRoundProgressBar Progress => _progress;

    internal void SetActive(bool isActive) => Object.SetActive(isActive);

    /// <summary>Switches the place button, which beats while it is on.</summary>
    internal void ShowPlace(bool isShown)
    {
        _replace.Object.SetActive(isShown);
        if (_replaceAnimator.IsRunning)
            _replaceAnimator.SetBool(Cond, isShown);
    }

    internal void ShowTake(bool isShown) => _getForReplace.Object.SetActive(isShown);

    internal void BlinkTake()
    {
        if (_getForReplace.Object.IsActiveInHierarchy && _getButtonAnimator.IsRunning)
            _getButtonAnimator.SetTrigger(Blink);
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
            var button in (UISimpleButton[])[Part.Cancel, Part.Rotate, _replace, Part.Remove, _getForReplace]
        )
            button.Unlisten();
    }
}
