/*
 * Builds the quit question, with cancel placed before the quit button in danger style.
 */
namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class ExitFromGameView
{
    protected override Element Compose() =>
        Popup(
            _close = CloseButton(),
            Heading("Popup.LeaveRoom"),
            Row(_cancel = Button("Button.Cancel"), _ok = DangerButton("Button.Quit", Glyphs.Exit))
        );
}
