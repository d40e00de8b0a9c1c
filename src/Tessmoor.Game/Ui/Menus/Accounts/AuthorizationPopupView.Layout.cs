/*
 * Lays out a popup whose header and description are made with Cased and no key, so that they show
 * the ready texts Refresh hands them, the header in upper case.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Accounts;

public sealed partial class AuthorizationPopupView
{
    protected override Element Compose(out UISimpleButton close, out UISimpleButton ok)
    {
        UiTextLocalization header;
        UiTextLocalization description;
        var root = Popup(
            close = CloseButton(),
            header = Heading().Cased(TextCase.Upper),
            description = Paragraph().Cased(),
            Row(ok = MainButton("Button.Ok"))
        );
        _parts = new(header, description);
        return root;
    }
}
