/*
 * Lays out a popup with a header, a description and an ok button; the labels get their texts from
 * Refresh.
 */
namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class AlertView
{
    protected override Element Compose(out UISimpleButton close, out UISimpleButton ok)
    {
        Label header;
        Label description;
        var root = Popup(
            close = CloseButton(),
            header = Heading(),
            description = Paragraph(),
            Row(ok = MainButton("Button.Ok"))
        );
        _parts = new(header, description);
        return root;
    }
}
