using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Accounts;

public sealed partial class AuthorizationPopupView
{
    protected override Element Compose()
    {
        UiTextLocalization header;
        UiTextLocalization description;
        var root = Popup(
            Close = CloseButton(),
            header = Heading().Cased(TextCase.Upper),
            description = Paragraph().Cased(),
            Row(Ok = MainButton("Button.Ok"))
        );
        _parts = new(header, description);
        return root;
    }
}
