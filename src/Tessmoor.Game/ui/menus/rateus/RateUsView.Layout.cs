/*
 * Builds the rating popup with five equal stars and all three buttons. The lone rate button starts
 * hidden, so until ShowOneButton is called the popup offers mail and rating side by side.
 */
namespace Tessmoor.Game.Ui.Menus.RateUs;

public sealed partial class RateUsView
{
    protected override Element Compose() =>
        Popup(
            _close = CloseButton(),
            Heading("RateUs.Header"),
            Row(Enumerable.Range(0, 5).Select(_ => (Element)Icon(Glyphs.Star, 48).Tinted(Tints.Gold)))
                .Gap(Gaps.Small)
                .Justify(Alignment.Centre),
            Paragraph("RateUs.Description"),
            Row(
                    _sendMail = Button("RateUs.SendMail").Named("SendMail"),
                    _rate = MainButton("RateUs.Rate").Named("Rate"),
                    _rateIos = MainButton("RateUs.Rate").Named("RateAlone").Hidden()
                )
                .Gap(Gaps.Medium)
                .Justify(Alignment.Centre)
        );
}
