/*
 * Builds the popup's controls and hands them to the rest of the class through _parts and
 * _closeButtons.
 */
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Widgets.Popups;

public abstract partial class ResultPopupView
{
    protected override Element Compose()
    {
        Label header;
        Label description;
        UISimpleButton againButton;
        Label againText;
        UIUpgradableResultSlot itemSlot;
        UISimpleButton close,
            take;
        var popup = Popup(
            close = CloseButton(),
            header = Heading(),
            Row(itemSlot = New<UIUpgradableResultSlot>().Sized(Sizes.Cell * 1.5f)),
            description = Paragraph(),
            againText = Caption().Hidden(),
            Row(againButton = Button("Button.Ok").Hidden(), take = MainButton("Button.Ok").Named("Take"))
        );
        // Listen and OnHide reach these two only through this array, so a closing button left out
        // of it would do nothing. The again button is wired separately, from _parts.
        _closeButtons = [close, take];
        var root = popup;
        _parts = new(header, description, againButton, againText, itemSlot);
        return root;
    }
}
