/*
 * Builds an alert that sets a gold warning icon and subheading between its header and its
 * description.
 */
namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class AlertAttentionView
{
    protected override Element Compose() =>
        Popup(
            Close = CloseButton(),
            _header = Heading(),
            Row(Icon(Glyphs.Warning).Tinted(Tints.Gold), _attention = Subheading().Tinted(Tints.Gold)),
            _description = Paragraph(),
            Row(Ok = MainButton("Button.Ok"))
        );
}
