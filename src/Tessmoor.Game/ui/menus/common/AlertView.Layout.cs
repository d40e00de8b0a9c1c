/*
 * Builds a plain alert with a header, a description, Ok and a close button.
 */
namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class AlertView
{
    protected override Element Compose() =>
        Popup(
            Close = CloseButton(),
            _header = Heading(),
            _description = Paragraph(),
            Row(Ok = MainButton("Button.Ok"))
        );
}
