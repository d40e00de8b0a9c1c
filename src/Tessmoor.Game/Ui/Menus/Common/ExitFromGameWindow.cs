/*
 * Wires the quit question: close and cancel both go back, while ok asks the runtime to quit. The
 * controller attaches these actions when it is shown, and the view drops them in OnHide.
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
    sealed record Parts(UISimpleButton Close, UISimpleButton Cancel, UISimpleButton Ok);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action onClose, Action onQuit)
    {
        Part.Close.Listen(onClose);
        Part.Cancel.Listen(onClose);
        // This button only requests the quit; nothing here closes the popup after it.
        Part.Ok.Listen(onQuit);
    }

    /// <summary>
    /// Moves the popup behind its siblings in order, so that it comes last among them.
    /// </summary>
    protected override void OnShow() => Transform.SetAsLastSibling();

    protected override void OnHide()
    {
        Part.Close.Unlisten();
        Part.Cancel.Unlisten();
        Part.Ok.Unlisten();
    }
}
