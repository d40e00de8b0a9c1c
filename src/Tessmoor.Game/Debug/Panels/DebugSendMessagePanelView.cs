/*
 * Builds the popup with a command field, a four-line message field, an outcome line and a send
 * button, and exposes the controls for a handler to read and listen to. Compose assigns the
 * control fields, so the properties and ShowOutcome are of use only after it has run.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Buttons;

namespace Tessmoor.Game.Debug.Panels;

/// <summary>A command's name and, if wanted, its message as JSON, to send to the server as typed.</summary>
public sealed class DebugSendMessagePanelView : Widget
{
    UISimpleButton _close = null!;
    UISimpleButton _sendMessage = null!;
    TextField _header = null!;
    TextField _message = null!;
    Label _outcome = null!;

    public UISimpleButton Close => _close;
    public UISimpleButton SendMessage => _sendMessage;
    public TextField Header => _header;
    public TextField Message => _message;

    /// <summary>Says why nothing was sent, or nothing at all.</summary>
    public void ShowOutcome(string? key)
    {
        if (key is not null)
            _outcome.Localized(key);
        // The label is composed hidden, so a key must activate it as well as set its text; null
        // only hides it and leaves the old text.
        _outcome.Object.SetActive(key is not null);
    }

    protected override Element Compose() =>
        Popup(
            Sizes.WidePopup,
            Title("Debug.SendMessage.Header"),
            _close = CloseButton(),
            Caption("Debug.SendMessage.Command"),
            _header = TextField("Debug.SendMessage.CommandHint"),
            Caption("Debug.SendMessage.Message"),
            _message = TextField("Debug.SendMessage.MessageHint", lines: 4),
            _outcome = Caption().Tinted(Tints.Gold).Wrapping().Hidden(),
            Row(_sendMessage = MainButton("Debug.SendMessage.Send"))
        );
}
