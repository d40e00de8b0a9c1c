/*
 * Lays out a popup that starts as an offline notice with a retry button; the emblem and the ok
 * text are kept so that OfferUpdate can change them.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class UpdateApplicationView
{
    protected override Element Compose(out UISimpleButton close, out UISimpleButton ok)
    {
        Image emblem;
        Label description;
        Label okText;
        var root = Popup(
            Row(emblem = Icon(Glyphs.Offline, Sizes.Portrait).Tinted(Tints.Gold)),
            description = Paragraph(),
            Row(
                close = Button("Button.Close").AsClose(),
                ok = Face(ButtonStyle.Main, okText = ButtonText("Button.Retry"))
                    .AtLeast(Sizes.ButtonWidth)
                    .With<UISimpleButton>()
            )
        );
        _parts = new(emblem, description, okText);
        return root;
    }
}
