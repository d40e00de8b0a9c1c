/*
 * Builds a yes-or-no question; Yes starts in the inactive style and can be repainted through
 * SetGrayButtons.
 */
namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class YesNoView
{
    protected override Element Compose() =>
        Popup(
            _close = CloseButton(),
            _header = Heading(),
            _description = Paragraph(),
            Row(
                _no = Button("Button.No"),
                _yes = Face(ButtonStyle.Inactive, "Button.Yes").With<UISimpleButton>()
            )
        );
}
