/*
 * Lays out the question whether to quit, and keeps its three buttons in _parts for Listen to wire
 * and OnHide to release.
 */
namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class ExitFromGameView
{
    protected override Element Compose()
    {
        UISimpleButton close;
        UISimpleButton cancel;
        UISimpleButton ok;
        var root = Popup(
            close = CloseButton(),
            Heading("Popup.LeaveRoom"),
            Row(cancel = Button("Button.Cancel"), ok = DangerButton("Button.Quit", Glyphs.Exit))
        );
        _parts = new(close, cancel, ok);
        return root;
    }
}
