using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Accounts;

public sealed partial class AuthorizationSubDescriptionView
{
    protected override Element Compose()
    {
        UiTextLocalization header;
        UiTextLocalization description;
        UiTextLocalization subDescription;
        var root = Popup(
            Close = CloseButton(),
            header = Heading().Cased(TextCase.Upper),
            description = Paragraph().Cased(),
            Well(subDescription = Paragraph().Tinted(Tints.Muted).Cased()),
            Row(Ok = MainButton("Button.Ok"))
        );
        _parts = new(header, description, subDescription);
        return root;
    }
}
