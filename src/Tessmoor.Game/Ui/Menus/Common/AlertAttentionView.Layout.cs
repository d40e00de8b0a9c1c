/*
 * Lays out a warning popup with a header, a gold attention line beside its icon, and a
 * description. The three labels get no key here, as Refresh gives them their texts.
 */
namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class AlertAttentionView
{
    protected override Element Compose(out UISimpleButton close, out UISimpleButton ok)
    {
        Label header;
        Label attention;
        Label description;
        var root = Popup(
            close = CloseButton(),
            header = Heading(),
            Row(Icon(Glyphs.Warning).Tinted(Tints.Gold), attention = Subheading().Tinted(Tints.Gold)),
            description = Paragraph(),
            Row(ok = MainButton("Button.Ok"))
        );
        _parts = new(header, attention, description);
        return root;
    }
}
