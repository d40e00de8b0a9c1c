/*
 * Builds the popup for a yes/no question, with the no button left of the yes button, and keeps its
 * labels and buttons in _parts, through which the rest of the class reaches them.
 */
namespace Tessmoor.Game.Ui.Menus.Common;

public sealed partial class YesNoView
{
    protected override Element Compose()
    {
        Label header;
        Label description;
        UISimpleButton yes;
        UISimpleButton no;
        UISimpleButton close;
        var root = Popup(
            close = CloseButton(),
            header = Heading(),
            description = Paragraph(),
            Row(
                no = Button("Button.No"),
                yes = Face(ButtonStyle.Inactive, "Button.Yes").With<UISimpleButton>()
            )
        );
        _parts = new(header, description, yes, no, close);
        return root;
    }
}
