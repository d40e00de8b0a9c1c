namespace Tessmoor.Game.Ui.Menus.Social;

public sealed partial class PrivacyUpdateView
{
    protected override Element Compose() =>
        Popup(
            Heading("PrivacyUpdate.Header"),
            Paragraph("PrivacyUpdate.Description"),
            Row(_more = Button("PrivacyUpdate.More"), _accept = MainButton("PrivacyUpdate.Accept"))
        );
}
