/*
 * Builds the popup that promotes the single player game, with a picture, a text and a download
 * button. A close button and the backdrop both serve to close it.
 */
namespace Tessmoor.Game.Ui.Menus.Promo;

public sealed partial class CrossPromoToSinglePlayerView
{
    protected override Element Compose() =>
        Popup(
                _close = CloseButton(),
                Heading("CrossPromo.Single.Header"),
                Row(Decoration("lone-islet").Sized(448, 210)),
                Paragraph("CrossPromo.Single.Description"),
                Row(_crossPromo = MainButton("CrossPromo.Download"))
            )
            .ClosedByBackdrop(out _closeArea);
}
