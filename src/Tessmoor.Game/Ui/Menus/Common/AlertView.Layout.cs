namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class AlertView
{
    protected override Element Compose()
    {
        Label header;
        Label description;
        var root = Popup(
            Close = CloseButton(),
            header = Heading(),
            description = Paragraph(),
            Row(Ok = MainButton("Button.Ok"))
        );
        _parts = new(header, description);
        return root;
    }
}
