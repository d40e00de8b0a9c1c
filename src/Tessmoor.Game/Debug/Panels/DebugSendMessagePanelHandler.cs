/*
 * Links the message panel to the debug service: a press of Send trims both fields and passes them
 * to SendTyped, whose outcome decides both the log warning and the text on the panel.
 */
using Tessmoor.Game.Net.Debug;
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Debug.Panels;

public interface IDebugSendMessagePanelHandler : IPanelHandler<DebugSendMessagePanelView>;

/// <summary>Sends the typed command, and warns, in the log and on the panel, when it sent nothing.</summary>
public sealed class DebugSendMessagePanelHandler(IDebugService debug)
    : APanelHandler<DebugSendMessagePanelView>,
        IDebugSendMessagePanelHandler
{
    public override void Initialize(DebugSendMessagePanelView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.Close.Listen(() => view.Object.SetActive(false));
        view.SendMessage.Listen(() => Send(view));
    }

    void Send(DebugSendMessagePanelView view)
    {
        var (name, message) = (view.Header.Text.Trim(), view.Message.Text.Trim());
        var outcome = debug.SendTyped(name, message);
        if (outcome is not TypedCommandOutcome.Sent)
            Log.Warning($"The command `{name}` was not sent: {outcome}");
        // The null key for Sent hides the line that an earlier failure left. Any outcome besides
        // Sent and UnknownCommand is shown as invalid JSON.
        view.ShowOutcome(
            outcome switch
            {
                TypedCommandOutcome.Sent => null,
                TypedCommandOutcome.UnknownCommand => "Debug.SendMessage.UnknownCommand",
                _ => "Debug.SendMessage.InvalidJson",
            }
        );
    }
}
