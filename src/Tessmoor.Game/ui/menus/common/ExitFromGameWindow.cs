/*
 * Asks the player to confirm before it requests that the application quit. The controller attaches
 * the callbacks each time the view is shown, and the view removes them when it is hidden.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>Asks before quitting the application.</summary>
public sealed class ExitFromGameWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.SelectGameMode.EXIT_FROM_GAME;

    protected override void AddControllers() => AddController<ExitFromGameController>();
}

public sealed class ExitFromGameController(SignalBus signals) : UiController<ExitFromGameView>
{
    protected override void OnShow() =>
        View.Listen(onClose: () => signals.BackWindow(), onQuit: Runtime.Current.RequestQuit);
}

public sealed partial class ExitFromGameView : UiView
{
    UISimpleButton _close = null!;
    UISimpleButton _cancel = null!;
    UISimpleButton _ok = null!;

    public void Listen(Action onClose, Action onQuit)
    {
        _close.Listen(onClose);
        // Cancel and the close button share one callback, which goes back a window.
        _cancel.Listen(onClose);
        _ok.Listen(onQuit);
    }

    /// <summary>
    /// Put last among its siblings, so that they do not cover it.
    /// </summary>
    protected override void OnShow() => Transform.SetAsLastSibling();

    protected override void OnHide()
    {
        _close.Unlisten();
        _cancel.Unlisten();
        _ok.Unlisten();
    }
}
