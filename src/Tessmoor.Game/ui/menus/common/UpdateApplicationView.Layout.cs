/*
 * Builds a notice whose Close is an ordinary button in the row. The Ok caption is kept in _okText,
 * apart from its button, and starts as "Button.Retry".
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class UpdateApplicationView
{
    protected override Element Compose() =>
        Popup(
            Row(_emblem = Icon(Glyphs.Offline, Sizes.Portrait).Tinted(Tints.Gold)),
            _description = Paragraph(),
            Row(
                Close = Button("Button.Close").AsClose(),
                Ok = Face(ButtonStyle.Main, _okText = ButtonText("Button.Retry"))
                    .AtLeast(Sizes.ButtonWidth)
                    .With<UISimpleButton>()
            )
        );
}
