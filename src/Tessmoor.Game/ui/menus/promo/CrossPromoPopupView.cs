/*
 * Shows one promo offer and reports whether it is closed or its download is pressed. Refresh sets
 * the texts, the picture and the button anew, so it can be called again for another offer.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Promo;

public sealed partial class CrossPromoPopupView : UiView
{
    Label _header = null!;
    Label _description = null!;
    Label _buttonText = null!;
    Image _image = null!;
    UISimpleButton _download = null!;
    UISimpleButton _close = null!;
    BackForClose _backdrop = null!;

    public void Refresh(CrossPromoPopupData offer)
    {
        (_header.Text, _description.Text) = (offer.HeaderText, offer.DescriptionText);
        // The default caption comes back first, since an earlier offer may have replaced it with
        // its own.
        _buttonText.Localized(DownloadKey);
        if (offer.ButtonText is { } caption)
            _buttonText.Localized(null).Text = caption;
        (_image.Sprite, _image.Color) = (offer.Sprite, offer.Sprite is null ? Tints.Deep : Color.White);
        FitImage(offer.ImageAspectRatio);
        // Without a valid link there is nothing to open, so the button is hidden.
        _download.Object.SetActive(WebLink.IsValid(offer.AppUrl));
    }

    public void Listen(Action onClose, Action onDownload)
    {
        _close.Listen(onClose);
        _backdrop.Listen(onClose);
        _download.Listen(onDownload);
    }

    protected override void OnHide()
    {
        _close.Unlisten();
        _download.Unlisten();
    }
}
