/*
 * Builds the feedback popup: a grid of tickable topics, a three-line text field and a send button.
 * Topics come from VariantKeys, so a tick, its button and its key share one index.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Shop.Feedback;

public sealed partial class SendMailView
{
    protected override Element Compose()
    {
        UISimpleButton closeButton;
        UISimpleButton sendButton;
        TextField input;
        // Must exist before the next line, as Variant writes each tick's image into it. The spread
        // there runs Variant at once, so the array is full before the grid is built.
        _checkImages = new Image[VariantKeys.Length];
        _variants = [.. VariantKeys.Select(Variant)];
        var root = Popup(
            Sizes.WidePopup,
            closeButton = CloseButton(),
            Heading("SendMail.Header"),
            Paragraph("SendMail.Description"),
            Grid(
                new Vector2(Sizes.Sidebar, Sizes.SmallControl),
                columns: 2,
                _variants.Select(button => (Element)button)
            ),
            input = TextField("SendMail.Hint", lines: 3),
            Row(sendButton = MainButton("SendMail.Send").Named("SendMail.Send"))
        );
        _parts = new(closeButton, sendButton, input);
        return root;
    }

    UISimpleButton Variant(string key, int index) =>
        Row(TickBox(out _checkImages[index]), Text(key).Wrapping().Grow())
            .Background(Color.Clear)
            .With<UISimpleButton>()
            .Named(key);
}
