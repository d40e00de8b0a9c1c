/*
 * Builds a notice with a muted line in a well below the description; Refresh supplies its three
 * texts.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Accounts;

public sealed partial class AuthorizationSubDescriptionView
{
    protected override Element Compose() =>
        Popup(
            Close = CloseButton(),
            _header = Heading().Cased(TextCase.Upper),
            _description = Paragraph().Cased(),
            Well(_subDescription = Paragraph().Tinted(Tints.Muted).Cased()),
            Row(Ok = MainButton("Button.Ok"))
        );
}
