/*
 * Builds the small rating popup with five stars and a row of three buttons, of which two are
 * visible at first.
 */
namespace Tessmoor.Game.Ui.Menus.RateUs;

public sealed partial class RateUsView
{
    protected override Element Compose()
    {
        UISimpleButton close;
        UISimpleButton rate;
        UISimpleButton rateIos;
        UISimpleButton sendMail;
        // Rate and RateAlone carry the same caption. The second starts hidden and takes over when
        // the view is switched to one button.
        var root = Popup(
            close = CloseButton(),
            Heading("RateUs.Header"),
            Row(Enumerable.Range(0, 5).Select(_ => (Element)Icon(Glyphs.Star, 48).Tinted(Tints.Gold)))
                .Gap(Gaps.Small)
                .Justify(Alignment.Centre),
            Paragraph("RateUs.Description"),
            Row(
                    sendMail = Button("RateUs.SendMail").Named("SendMail"),
                    rate = MainButton("RateUs.Rate").Named("Rate"),
                    rateIos = MainButton("RateUs.Rate").Named("RateAlone").Hidden()
                )
                .Gap(Gaps.Medium)
                .Justify(Alignment.Centre)
        );
        _parts = new(close, rate, rateIos, sendMail);
        return root;
    }
}
