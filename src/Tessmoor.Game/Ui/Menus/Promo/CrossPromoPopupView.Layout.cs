/*
 * Builds the popup for one promoted game and sizes its picture. The header and description are
 * verbatim because Refresh fills them with the offer's own words, while the button starts with a
 * localized caption that an offer may replace.
 */
namespace Tessmoor.Game.Ui.Menus.Promo;

public sealed partial class CrossPromoPopupView
{
    const string DownloadKey = "CrossPromo.Download";
    static readonly Vector2 LargestImage = new(448, 252);

    protected override Element Compose()
    {
        Label header;
        Label description;
        Label buttonText;
        Image image;
        UISimpleButton download;
        UISimpleButton close;
        var root = Popup(
                close = CloseButton(),
                header = Title().Aligned(Anchor.Centre).Verbatim(),
                Row(image = Decoration(null)),
                description = Paragraph().Verbatim().AtMost(height: 130),
                Row(
                    download = Face(ButtonStyle.Main, buttonText = ButtonText(DownloadKey))
                        .AtLeast(Sizes.ButtonWidth)
                        .With<UISimpleButton>()
                )
            )
            .ClosedByBackdrop(out var backdrop);
        _parts = new(header, description, buttonText, image, download, close, backdrop);
        return root;
    }

    /// <summary>
    /// Finds the largest size of this ratio, width over height, that fits in 448 by 252. A ratio of
    /// 2 gives 448 by 224; a ratio of 1 is bound by the height and gives 252 by 252. The ratio must
    /// be above 0.
    /// </summary>
    void FitImage(float aspectRatio)
    {
        var width = MathF.Min(LargestImage.X, LargestImage.Y * aspectRatio);
        Part.Image.Sized(width, width / aspectRatio);
    }
}
