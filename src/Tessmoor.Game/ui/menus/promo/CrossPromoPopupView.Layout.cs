/*
 * Builds the promo popup and fits its picture into a largest size.
 */
namespace Tessmoor.Game.Ui.Menus.Promo;

public sealed partial class CrossPromoPopupView
{
    const string DownloadKey = "CrossPromo.Download";
    static readonly Vector2 LargestImage = new(448, 252);

    protected override Element Compose() =>
        Popup(
                _close = CloseButton(),
                _header = Title().Aligned(Anchor.Centre).Verbatim(),
                Row(_image = Decoration(null)),
                _description = Paragraph().Verbatim().AtMost(height: 130),
                Row(
                    _download = Face(ButtonStyle.Main, _buttonText = ButtonText(DownloadKey))
                        .AtLeast(Sizes.ButtonWidth)
                        .With<UISimpleButton>()
                )
            )
            .ClosedByBackdrop(out _backdrop);

    void FitImage(float aspectRatio)
    {
        // Keeps the proportions within 448 by 252: a ratio of 2 gives 448 by 224, while a ratio of
        // 1 is bound by the height and gives 252 by 252.
        var width = MathF.Min(LargestImage.X, LargestImage.Y * aspectRatio);
        _image.Sized(width, width / aspectRatio);
    }
}
