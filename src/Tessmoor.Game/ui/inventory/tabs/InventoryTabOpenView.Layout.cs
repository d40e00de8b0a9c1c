/*
 * Builds the popup that offers an inventory tab at a price, and fills the button and label fields
 * that SetCost and Listen rely on.
 */
namespace Tessmoor.Game.Ui.Inventory.Tabs;

public sealed partial class InventoryTabOpenView
{
    protected override Element Compose() =>
        Popup(
            _closeButton = CloseButton(),
            Heading("Popups.InventoryTabOpen.Header"),
            Row(Picture("StartBackpack", Sizes.Portrait)).Justify(Alignment.Centre),
            Paragraph("Popups.InventoryTabOpen.Description"),
            Row(_buyButton = PriceFace(_cost = ButtonText().Verbatim()).With<UISimpleButton>())
                .Justify(Alignment.Centre)
        );
}
