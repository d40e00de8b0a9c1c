/*
 * Builds the popup and fills the fields that the other members read, listen to and hide. The again
 * button and its caption start hidden.
 */
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Widgets.Popups;

public abstract partial class ResultPopupView
{
    protected override Element Compose()
    {
        UISimpleButton close,
            take;
        var popup = Popup(
            close = CloseButton(),
            _header = Heading(),
            Row(_itemSlot = New<UIUpgradableResultSlot>().Sized(Sizes.Cell * 1.5f)),
            _description = Paragraph(),
            _againText = Caption().Hidden(),
            Row(_againButton = Button("Button.Ok").Hidden(), take = MainButton("Button.Ok").Named("Take"))
        );
        // Both buttons close the popup, so Listen and OnHide treat them as one group.
        _closeButtons = [close, take];
        return popup;
    }
}
