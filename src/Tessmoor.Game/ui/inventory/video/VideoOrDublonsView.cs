/*
 * Offers an extra cell for a price or for watching videos, and reports the choice through
 * callbacks. Set fills in the price and the video count, the Enable methods decide which offers
 * are visible, and Listen is undone by OnHide.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Video;

public sealed class VideoOrDublonsView : UiView
{
    Label _cost = null!;
    Label _videos = null!;
    UISimpleButton _buyButton = null!;
    UISimpleButton _videoButton = null!;
    UISimpleButton _closeButton = null!;

    public void Set(int cost, int countVideo, int maxVideo)
    {
        _cost.Text = $"{cost}";
        // The counts are put into the localized text, which needs the places {0} and {1}: for 1
        // and 3, a text "{0}/{1}" reads "1/3".
        _videos.Localized("WatchVideo.Count", text => string.Format(text, countVideo, maxVideo));
    }

    /// <summary>
    /// The count has a meaning only beside its button, so both are shown or hidden together.
    /// </summary>
    public void EnableVideoButton(bool on)
    {
        _videoButton.Object.SetActive(on);
        _videos.Object.SetActive(on);
    }

    public void EnableBuyButton(bool on) => _buyButton.Object.SetActive(on);

    public void Listen(Action buy, Action video, Action close)
    {
        _buyButton.Listen(buy);
        _videoButton.Listen(video);
        _closeButton.Listen(close);
    }

    protected override void OnHide()
    {
        _buyButton.Unlisten();
        _videoButton.Unlisten();
        _closeButton.Unlisten();
    }

    protected override Element Compose() =>
        Popup(
            _closeButton = CloseButton(),
            Heading("ExtraCell.Header"),
            Row(Picture("cell", Sizes.Cell).Holding(Icon(Glyphs.Plus).At(Anchor.Centre)))
                .Justify(Alignment.Centre),
            Paragraph("ExtraCell.Description"),
            _videos = Caption().Aligned(Anchor.Centre),
            Row(
                    _buyButton = PriceFace(_cost = ButtonText().Verbatim()).With<UISimpleButton>().Grow(),
                    _videoButton = VideoFace().With<UISimpleButton>().Grow()
                )
                .Gap(Gaps.Medium)
        );
}
