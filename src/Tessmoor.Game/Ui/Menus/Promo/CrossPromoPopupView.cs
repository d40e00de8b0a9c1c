/*
 * Shows one promotional offer and passes presses on to its owner. Refresh can be called again with
 * another offer, as it sets each text, the picture and the download button anew.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Promo;

public sealed partial class CrossPromoPopupView : UiView
{
    sealed record Parts(
        Label Header,
        Label Description,
        Label ButtonText,
        Image Image,
        UISimpleButton Download,
        UISimpleButton Close,
        BackForClose Backdrop
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Refresh(CrossPromoPopupData offer)
    {
        (Part.Header.Text, Part.Description.Text) = (offer.HeaderText, offer.DescriptionText);
        // Goes back to the standard caption first, so that one from an earlier offer does not
        // linger. An offer's own caption then drops the key and sets plain text.
        Part.ButtonText.Localized(DownloadKey);
        if (offer.ButtonText is { } caption)
            Part.ButtonText.Localized(null).Text = caption;
        (Part.Image.Sprite, Part.Image.Color) = (
            offer.Sprite,
            offer.Sprite is null ? Tints.Deep : Color.White
        );
        FitImage(offer.ImageAspectRatio);
        // Without a valid link there is nothing to open, so the button is hidden.
        Part.Download.Object.SetActive(WebLink.IsValid(offer.AppUrl));
    }

    public void Listen(Action onClose, Action onDownload)
    {
        Part.Close.Listen(onClose);
        Part.Backdrop.Listen(onClose);
        Part.Download.Listen(onDownload);
    }

    protected override void OnHide()
    {
        Part.Close.Unlisten();
        Part.Download.Unlisten();
    }
}
