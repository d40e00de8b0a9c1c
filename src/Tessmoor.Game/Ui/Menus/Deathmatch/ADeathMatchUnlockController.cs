using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Deathmatch;

/// <summary>
/// What the windows that stand between a player and a match have in common: the flow's two ways on, and closing the
/// window before either runs, so that the way on may open the next window.
/// </summary>
public abstract class ADeathMatchUnlockController<TView>(SignalBus signals)
    : UiController<TView>,
        IInitializable,
        IDisposable
    where TView : ADeathMatchUnlockView
{
    protected SignalBus SignalBus => signals;

    /// <summary>What the flow does when the player cancels.</summary>
    protected Action? OnClose { get; set; }

    /// <summary>What the flow does once the window has been passed.</summary>
    protected Action? OnUnlock { get; set; }

    public virtual void Initialize() => Listen();

    public virtual void Dispose() { }

    /// <summary>Subscribes to the window's open signal.</summary>
    protected abstract void Listen();

    protected void OnCloseClick() => Close(OnClose);

    protected void Close(Action? then)
    {
        signals.BackWindow();
        then?.Invoke();
    }
}

public abstract class ADeathMatchUnlockView : UiView
{
    UISimpleButton? _closeButtonOfWindow;

    protected UISimpleButton CloseButtonOfWindow => Built(_closeButtonOfWindow);

    public void Listen(Action onClose) => CloseButtonOfWindow.Listen(onClose);

    protected override void OnHide() => CloseButtonOfWindow.Unlisten();

    protected sealed override Element Compose()
    {
        var root = Compose(out var close);
        _closeButtonOfWindow = close;
        return root;
    }

    /// <summary>The window's layout, which hands over the button that closes it.</summary>
    protected abstract Element Compose(out UISimpleButton close);
}
