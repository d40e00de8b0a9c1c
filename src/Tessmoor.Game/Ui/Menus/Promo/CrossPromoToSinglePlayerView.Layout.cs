/*
 * Builds the single-player advert and keeps the three parts that can be clicked: download, close
 * and the backdrop. Listen, ShowLink and OnHide reach them through _parts.
 */
namespace Tessmoor.Game.Ui.Menus.Promo;

public sealed partial class CrossPromoToSinglePlayerView
{
    protected override Element Compose()
    {
        UISimpleButton crossPromo;
        UISimpleButton close;
        var root = Popup(
                close = CloseButton(),
                Heading("CrossPromo.Single.Header"),
                Row(Decoration("lone-islet").Sized(448, 210)),
                Paragraph("CrossPromo.Single.Description"),
                Row(crossPromo = MainButton("CrossPromo.Download"))
            )
            .ClosedByBackdrop(out var closeArea);
        // Comes last because the buttons are assigned while the popup's arguments are evaluated.
        _parts = new(crossPromo, close, closeArea);
        return root;
    }
}
