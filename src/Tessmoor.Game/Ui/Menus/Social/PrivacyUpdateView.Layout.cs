/*
 * Builds the privacy popup and keeps its two buttons in _parts, where Listen, ShowMore and OnHide
 * reach them.
 */
namespace Tessmoor.Game.Ui.Menus.Social;

public sealed partial class PrivacyUpdateView
{
    protected override Element Compose()
    {
        UISimpleButton accept;
        UISimpleButton more;
        var root = Popup(
            Heading("PrivacyUpdate.Header"),
            Paragraph("PrivacyUpdate.Description"),
            Row(more = Button("PrivacyUpdate.More"), accept = MainButton("PrivacyUpdate.Accept"))
        );
        _parts = new(accept, more);
        return root;
    }
}
