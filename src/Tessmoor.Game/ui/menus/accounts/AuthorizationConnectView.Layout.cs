/*
 * Builds the login popup with a button for each of two providers, Play Games Services and Game
 * Center.
 */
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Ui.Widgets.Small;

namespace Tessmoor.Game.Ui.Menus.Accounts;

public sealed partial class AuthorizationConnectView
{
    protected override Element Compose()
    {
        // Made before the popup, so that the field and the row hold the same button objects.
        _connectButtons =
        [
            New(new LoginButton(EExternalAuthProvider.PlayGamesServices)),
            New(new LoginButton(EExternalAuthProvider.GameCenter)),
        ];
        return Popup(
            _close = CloseButton(),
            Heading("AuthorizationPopup.InGameLogin.Header"),
            _description = Paragraph(),
            Row(_connectButtons.Select(button => (Element)button))
        );
    }
}
