using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Shop.Feedback;

public sealed partial class SendMailView
{
    protected override Element Compose()
    {
        _checkImages = new Image[VariantKeys.Length];
        _variants = [.. VariantKeys.Select(Variant)];
        return Popup(
            Sizes.WidePopup,
            _closeButton = CloseButton(),
            Heading("SendMail.Header"),
            Paragraph("SendMail.Description"),
            Grid(
                new Vector2(Sizes.Sidebar, Sizes.SmallControl),
                columns: 2,
                _variants.Select(button => (Element)button)
            ),
            _input = TextField("SendMail.Hint", lines: 3),
            Row(_sendButton = MainButton("SendMail.Send").Named("SendMail.Send"))
        );
    }

    UISimpleButton Variant(string key, int index) =>
        Row(TickBox(out _checkImages[index]), Text(key).Wrapping().Grow())
            .Background(Color.Clear)
            .With<UISimpleButton>()
            .Named(key);
}
