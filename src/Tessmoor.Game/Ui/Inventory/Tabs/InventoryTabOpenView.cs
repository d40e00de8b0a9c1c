/*
 * Shows the price of a tab and passes presses of its two buttons to the handlers given to Listen.
 * OnHide takes both handlers off, so Listen has to be called again for each showing.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Tabs;

public sealed partial class InventoryTabOpenView : UiView
{
    sealed record Parts(Label Cost, UISimpleButton BuyButton, UISimpleButton CloseButton);

    Parts? _parts;
    Parts Part => Built(_parts);

    public UISimpleButton Buy => Part.BuyButton;
    public string Cost => Part.Cost.Text;

    public void SetCost(int cost) => Part.Cost.Text = $"{cost}";

    public void Listen(Action onBuy, Action onClose)
    {
        Part.BuyButton.Listen(onBuy);
        Part.CloseButton.Listen(onClose);
    }

    protected override void OnHide()
    {
        Part.BuyButton.Unlisten();
        Part.CloseButton.Unlisten();
    }
}
