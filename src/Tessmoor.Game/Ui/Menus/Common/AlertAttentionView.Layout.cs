namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class AlertAttentionView
{
    protected override Element Compose()
    {
        Label header;
        Label attention;
        Label description;
        var root = Popup(
            Close = CloseButton(),
            header = Heading(),
            Row(Icon(Glyphs.Warning).Tinted(Tints.Gold), attention = Subheading().Tinted(Tints.Gold)),
            description = Paragraph(),
            Row(Ok = MainButton("Button.Ok"))
        );
        _parts = new(header, attention, description);
        return root;
    }
}
