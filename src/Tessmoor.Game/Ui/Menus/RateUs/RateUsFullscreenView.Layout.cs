/*
 * Builds the full-window rating screen: a header with a back button, and a centred panel with the
 * stars, the texts and the rate button.
 */
namespace Tessmoor.Game.Ui.Menus.RateUs;

public sealed partial class RateUsFullscreenView
{
    protected override Element Compose()
    {
        UISimpleButton close;
        UISimpleButton rate;
        // Made before the row because the same images serve three uses: the row shows them, the
        // animation scales their transforms, and Stars exposes them.
        _stars = [.. Enumerable.Range(0, StarCount).Select(_ => Icon(Glyphs.Star, 64).Tinted(Tints.Gold))];
        var stars = Row(_stars.Select(star => (Element)star)).Gap(Gaps.Small).AlignSelf(Alignment.Centre);
        stars.With(new RateUsStarsAnimation([.. _stars.Select(star => star.Transform)]));
        var root = FullWindow(
            Header(close = BackButton(), Title("RateUs.Title")),
            Panel(
                    Heading("RateUs.Header"),
                    stars,
                    Paragraph("RateUs.Description"),
                    rate = MainButton("RateUs.Rate").Named("Rate").Large().AlignSelf(Alignment.Centre)
                )
                .Padded(Gaps.Huge)
                .Gap(Gaps.Large)
                .Wide(Sizes.WidePopup)
                .At(Anchor.Centre)
        );
        _parts = new(close, rate);
        return root;
    }
}
