/*
 * Builds the sign-in popup and stores its pieces in _connectButtons and _parts, which the view's
 * other methods work on.
 */
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Ui.Widgets.Small;

namespace Tessmoor.Game.Ui.Menus.Accounts;

public sealed partial class AuthorizationConnectView
{
    protected override Element Compose()
    {
        UISimpleButton close;
        Label description;
        // One button is made for each provider offered here; Listen later leaves active only the
        // one whose ProviderType fits.
        _connectButtons =
        [
            New(new LoginButton(EExternalAuthProvider.PlayGamesServices)),
            New(new LoginButton(EExternalAuthProvider.GameCenter)),
        ];
        var root = Popup(
            close = CloseButton(),
            Heading("AuthorizationPopup.InGameLogin.Header"),
            description = Paragraph(),
            Row(_connectButtons.Select(button => (Element)button))
        );
        _parts = new(close, description);
        return root;
    }
}
