/*
 * Builds the popup that offers a tab for a price, and keeps its cost label and two buttons in
 * _parts, through which the rest of the class reaches them.
 */
namespace Tessmoor.Game.Ui.Inventory.Tabs;

public sealed partial class InventoryTabOpenView
{
    protected override Element Compose()
    {
        Label cost;
        UISimpleButton buyButton;
        UISimpleButton closeButton;
        var root = Popup(
            closeButton = CloseButton(),
            Heading("Popups.InventoryTabOpen.Header"),
            Row(Picture("StartBackpack", Sizes.Portrait)).Justify(Alignment.Centre),
            Paragraph("Popups.InventoryTabOpen.Description"),
            Row(buyButton = PriceFace(cost = ButtonText().Verbatim()).With<UISimpleButton>())
                .Justify(Alignment.Centre)
        );
        // Listen, SetCost and OnHide need these parts.
        _parts = new(cost, buyButton, closeButton);
        return root;
    }
}
