/*
 * Builds the lottery popup: a heading, a description, the prize grid, a timer that starts hidden,
 * and a row with a closing and a video button. Compose fills the fields that Listen, SetPrizes and
 * SetTimer use, so it has to run before them.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Shop.Lottery;

public sealed partial class LotteryBoxView
{
    protected override Element Compose()
    {
        Label timer;
        UISimpleButton openVideo;
        UISimpleButton close,
            later;
        // A slot's place here is the prize index it shows; six make two rows of three.
        _slots =
        [
            .. Enumerable.Range(0, Slots).Select(_ => New<UIUpgradableResultSlot>().Sized(Sizes.Cell * 1.2f)),
        ];
        var popup = Popup(
            Sizes.WidePopup,
            close = CloseButton(),
            Heading("Window.Lottery.Header"),
            Paragraph("Window.Lottery.Description"),
            Grid(new Vector2(Sizes.Cell * 1.3f), columns: 3, _slots.Select(slot => (Element)slot)),
            timer = Caption().Hidden(),
            Row(
                later = Button("Button.Close"),
                openVideo = Face(
                        ButtonStyle.Main,
                        ButtonIcon(Glyphs.Video),
                        ButtonText().Localized("Window.Lottery.Take", TextCase.Upper)
                    )
                    .With<UISimpleButton>()
                    .Named("WatchVideo")
            )
        );
        // Listen wires only the first two of these, so a third button would need a change there
        // too.
        _close = [close, later];
        var root = popup;
        _parts = new(timer, openVideo);
        return root;
    }
}
