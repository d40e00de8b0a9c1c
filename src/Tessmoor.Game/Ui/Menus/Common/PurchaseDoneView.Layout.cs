/*
 * Lays out a gift icon, one line of text and an ok button. The line is a heading in style, but is
 * kept as the description.
 */
namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class PurchaseDoneView
{
    protected override Element Compose(out UISimpleButton close, out UISimpleButton ok)
    {
        Label description;
        var root = Popup(
            close = CloseButton(),
            Row(Icon(Glyphs.Gift, Sizes.Portrait).Tinted(Tints.Gold)),
            description = Heading(),
            Row(ok = MainButton("Button.Ok"))
        );
        _parts = new(description);
        return root;
    }
}
