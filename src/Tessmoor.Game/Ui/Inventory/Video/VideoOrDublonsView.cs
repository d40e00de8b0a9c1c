/*
 * Shows one offer that can be paid for with videos or with dublons. Compose builds the popup once
 * with general wording, then Set puts in the words, price and video count of the offer at hand.
 * The two Enable methods choose which ways to pay are visible, and Listen attaches the handlers
 * that OnHide takes off.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Video;

public sealed class VideoOrDublonsView : UiView
{
    sealed record Parts(
        Label Header,
        Label Description,
        Label Cost,
        Label Videos,
        UISimpleButton BuyButton,
        UISimpleButton VideoButton,
        UISimpleButton CloseButton
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>What is unlocked: a cell of the backpack, or a station's slot, each said in its own words.</summary>
    public void Set(VideoOrDublonsTypeWindow unlocked, int cost, int countVideo, int maxVideo)
    {
        // Anything but a station's cell takes the backpack's words, so a new type does too until
        // it is given its own.
        var words = unlocked is VideoOrDublonsTypeWindow.OpenStationCell ? "StationCell" : "ExtraCell";
        Part.Header.Localized($"{words}.Header");
        Part.Description.Localized($"{words}.Description");
        Part.Cost.Text = $"{cost}";
        // The looked-up text is a format that receives the watched count first and the maximum
        // second: "{0} of {1}" with 1 and 3 reads "1 of 3".
        Part.Videos.Localized("WatchVideo.Count", text => string.Format(text, countVideo, maxVideo));
    }

    /// <summary>
    /// The count goes with the button, as it means nothing without videos to watch.
    /// </summary>
    public void EnableVideoButton(bool on)
    {
        Part.VideoButton.Object.SetActive(on);
        Part.Videos.Object.SetActive(on);
    }

    public void EnableBuyButton(bool on) => Part.BuyButton.Object.SetActive(on);

    public void Listen(Action buy, Action video, Action close)
    {
        Part.BuyButton.Listen(buy);
        Part.VideoButton.Listen(video);
        Part.CloseButton.Listen(close);
    }

    protected override void OnHide()
    {
        Part.BuyButton.Unlisten();
        Part.VideoButton.Unlisten();
        Part.CloseButton.Unlisten();
    }

    protected override Element Compose()
    {
        Label header;
        Label description;
        Label cost;
        Label videos;
        UISimpleButton buyButton;
        UISimpleButton videoButton;
        UISimpleButton closeButton;
        var root = Popup(
            closeButton = CloseButton(),
            header = Heading("ExtraCell.Header"),
            Row(Picture("cell", Sizes.Cell).Holding(Icon(Glyphs.Plus).At(Anchor.Centre)))
                .Justify(Alignment.Centre),
            description = Paragraph("ExtraCell.Description"),
            videos = Caption().Aligned(Anchor.Centre),
            Row(
                    buyButton = PriceFace(cost = ButtonText().Verbatim()).With<UISimpleButton>().Grow(),
                    videoButton = VideoFace().With<UISimpleButton>().Grow()
                )
                .Gap(Gaps.Medium)
        );
        // The arguments go by position, and two labels or two buttons swapped would still compile.
        _parts = new(header, description, cost, videos, buyButton, videoButton, closeButton);
        return root;
    }
}
