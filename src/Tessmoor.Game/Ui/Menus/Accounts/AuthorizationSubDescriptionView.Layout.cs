/*
 * Lays out a popup with a header, a description and a muted third text in a well of its own. Cased
 * makes them without keys, since Refresh supplies ready texts.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Accounts;

public sealed partial class AuthorizationSubDescriptionView
{
    protected override Element Compose(out UISimpleButton close, out UISimpleButton ok)
    {
        UiTextLocalization header;
        UiTextLocalization description;
        UiTextLocalization subDescription;
        var root = Popup(
            close = CloseButton(),
            header = Heading().Cased(TextCase.Upper),
            description = Paragraph().Cased(),
            Well(subDescription = Paragraph().Tinted(Tints.Muted).Cased()),
            Row(ok = MainButton("Button.Ok"))
        );
        _parts = new(header, description, subDescription);
        return root;
    }
}
