/*
 * Builds the full window that asks for a rating, with one star for each entry of StillScales.
 */
namespace Tessmoor.Game.Ui.Menus.RateUs;

public sealed partial class RateUsFullscreenView
{
    protected override Element Compose() =>
        FullWindow(
            Header(_close = BackButton(), Title("RateUs.Title")),
            Panel(
                    Heading("RateUs.Header"),
                    Row(StillScales.Select(Star)).Gap(Gaps.Small).AlignSelf(Alignment.Centre),
                    Paragraph("RateUs.Description"),
                    _rate = MainButton("RateUs.Rate").Named("Rate").Large().AlignSelf(Alignment.Centre)
                )
                .Padded(Gaps.Huge)
                .Gap(Gaps.Large)
                .Wide(Sizes.WidePopup)
                .At(Anchor.Centre)
        );

    /// <summary>
    /// A null scale means the plain size: null gives an icon of 64, 0.8125 gives 52 and 1.125 gives
    /// 72.
    /// </summary>
    static Element Star(float? scale) => Icon(Glyphs.Star, 64 * (scale ?? 1)).Tinted(Tints.Gold);
}
