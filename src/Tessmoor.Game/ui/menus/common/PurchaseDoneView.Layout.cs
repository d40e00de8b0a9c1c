/*
 * Builds the purchase notice under a large gold gift; the description is styled as the heading.
 */
namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class PurchaseDoneView
{
    protected override Element Compose() =>
        Popup(
            Close = CloseButton(),
            Row(Icon(Glyphs.Gift, Sizes.Portrait).Tinted(Tints.Gold)),
            _description = Heading(),
            Row(Ok = MainButton("Button.Ok"))
        );
}
