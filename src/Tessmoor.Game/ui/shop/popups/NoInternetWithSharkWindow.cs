/*
 * Puts up a popup about a lost connection whenever SignalOpenNoInternetWithSharkWindow is fired.
 * The controller keeps the signal's callback, opens the window, and on closing leaves the window
 * and then runs that callback.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Popups;

/// <summary>Tells of a lost connection.</summary>
public sealed class NoInternetWithSharkWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.NO_INTERNET_WITH_SHARK;

    protected override void AddControllers() => AddController<NoInternetWithSharkController>();
}

public sealed class NoInternetWithSharkController(SignalBus signals)
    : UiController<NoInternetWithSharkView>,
        IInitializable
{
    Action? _onClose;

    public void Initialize() => signals.Subscribe<SignalOpenNoInternetWithSharkWindow>(Open).AddTo(View);

    protected override void OnShow() => View.Listen(OnClose);

    void Open(SignalOpenNoInternetWithSharkWindow signal)
    {
        // Stored before the window opens, so the close handler finds the callback of the latest
        // signal; a new signal replaces the one before.
        _onClose = signal.OnClose;
        signals.OpenWindow<NoInternetWithSharkWindow>();
    }

    void OnClose()
    {
        // Going back comes first, so a window that the callback opens is not the one closed here.
        signals.BackWindow();
        _onClose?.Invoke();
    }
}

public sealed class NoInternetWithSharkView : NoticeView
{
    protected override Element Compose() =>
        Popup(
            Close = CloseButton(),
            Heading("Popups.LostConnection.Header"),
            Row(Decoration("shark-and-cable").Sized(360, 150)),
            Paragraph("Popups.LostConnection.Description"),
            Row(Ok = MainButton("Button.Ok"))
        );
}
