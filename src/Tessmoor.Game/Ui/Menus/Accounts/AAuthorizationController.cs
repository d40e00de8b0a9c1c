/*
 * The latest request's two actions live in fields: a subclass's OnSignal fills the view and calls
 * Open, which stores them and opens the window, and OnShow ties the buttons to them.
 */
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Accounts;

/// <summary>A sign-in popup, whose buttons run the actions of the last request and then close it.</summary>
public abstract class AAuthorizationController<TWindow, TView, TSignal>(SignalBus signals)
    : UiController<TView>,
        IInitializable
    where TWindow : Window
    where TView : NoticeView
    where TSignal : struct
{
    Action? _onOk;
    Action? _onClose;

    public void Initialize() => signals.Subscribe<TSignal>(OnSignal).AddTo(Lifetime);

    protected abstract void OnSignal(TSignal signal);

    protected void Open(Action? onOk, Action? onClose)
    {
        (_onOk, _onClose) = (onOk, onClose);
        signals.OpenWindow<TWindow>();
    }

    protected override void OnShow() => View.Listen(() => Answer(_onClose), () => Answer(_onOk));

    /// <summary>
    /// The action runs while this popup is still open; with a null action the button only closes
    /// it.
    /// </summary>
    void Answer(Action? action)
    {
        action?.Invoke();
        signals.BackWindow();
    }
}
