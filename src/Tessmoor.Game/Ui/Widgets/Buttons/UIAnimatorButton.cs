namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>Swells into view and shrinks out of it. It stays switched on until it has shrunk away.</summary>
public class UIAnimatorButton : UISelectorButton
{
    readonly Animator _showAnimator = new(Presence.ShowAndHide) { IsUnscaled = true };
    Action? _onChange;
    Action? _onEndHide;

    /// <summary>A button that is not showing is simply switched, without the callback.</summary>
    public void Show(bool state, Action? onEndHide = null)
    {
        if (!_showAnimator.IsRunning)
        {
            Object.SetActive(state);
            return;
        }
        _onEndHide = onEndHide;
        _showAnimator.SetTriggerInsteadOf(state ? "Show" : "Hide", state ? "Hide" : "Show");
    }

    /// <summary>Hides it, lets the caller change it, and shows it again.</summary>
    public void ChangeView(Action onChange)
    {
        _onChange = onChange;
        Show(false);
    }

    public void EndHide()
    {
        Object.SetActive(false);
        (var onEndHide, _onEndHide) = (_onEndHide, null);
        onEndHide?.Invoke();
        if (_onChange is not { } onChange)
            return;
        _onChange = null;
        onChange();
        Object.SetActive(true);
        Show(true);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Object.Add(new Presence(1) { SmallestScale = 0.6f });
        Object.Add(_showAnimator.On(nameof(EndHide), EndHide));
    }
}
