/*
 * Builds a notice with a capitalized header, a description and Ok; neither text has a key yet.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Accounts;

public sealed partial class AuthorizationPopupView
{
    protected override Element Compose() =>
        Popup(
            Close = CloseButton(),
            _header = Heading().Cased(TextCase.Upper),
            _description = Paragraph().Cased(),
            Row(Ok = MainButton("Button.Ok"))
        );
}
