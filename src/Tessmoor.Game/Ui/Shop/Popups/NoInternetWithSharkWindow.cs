/*
 * Shows a notice of a lost connection or of a closed room. The controller subscribes to the
 * opening signal as it is initialized, and keeps the signal's callback and flag before it opens
 * the window. On show the flag picks the texts and whether the cable is seen; on close the popup
 * goes back and then the callback runs.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Localization;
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
    /// <summary>
    /// Taken from the latest signal, which replaces the one before; with null, closing only goes
    /// back.
    /// </summary>
    Action? _onClose;

    public void Initialize() => signals.Subscribe<SignalOpenNoInternetWithSharkWindow>(Open).AddTo(Lifetime);

    bool _isClosed;

    protected override void OnShow()
    {
        View.Tell(_isClosed);
        View.Listen(OnClose);
    }

    /// <summary>
    /// Both fields are set before the window is opened, as OnShow reads the flag; in the other
    /// order it could show the texts for the previous signal.
    /// </summary>
    void Open(SignalOpenNoInternetWithSharkWindow signal)
    {
        (_onClose, _isClosed) = (signal.OnClose, signal.IsClosed);
        signals.OpenWindow<NoInternetWithSharkWindow>();
    }

    void OnClose()
    {
        // Called ahead of the callback, so that a window the callback opens is not the one this
        // call acts on.
        signals.BackWindow();
        _onClose?.Invoke();
    }
}

public sealed class NoInternetWithSharkView : NoticeView
{
    sealed record Parts(Label Heading, Label Description, Element Cable);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>A room that its host closed is told without the bitten cable, which would blame the network.</summary>
    public void Tell(bool isClosed)
    {
        // The common start of both keys: true leads to Popups.RoomClosed.Header and
        // Popups.RoomClosed.Description, false to the pair that Compose begins with.
        var texts = isClosed ? "Popups.RoomClosed" : "Popups.LostConnection";
        Part.Heading.Localized(texts + ".Header");
        Part.Description.Localized(texts + ".Description");
        // Set either way, as an earlier show may have left the cable hidden.
        Part.Cable.Object.SetActive(!isClosed);
    }

    protected override Element Compose(out UISimpleButton close, out UISimpleButton ok)
    {
        Label heading;
        Label description;
        Element cablePart;
        var root = Popup(
            close = CloseButton(),
            heading = Heading("Popups.LostConnection.Header"),
            cablePart = Row(Decoration("shark-and-cable").Sized(360, 150)),
            description = Paragraph("Popups.LostConnection.Description"),
            Row(ok = MainButton("Button.Ok"))
        );
        _parts = new(heading, description, cablePart);
        return root;
    }
}
