/*
 * Shows the price of an inventory tab and passes clicks on buy and close to the caller. Listen
 * attaches both callbacks and OnHide removes them, so they last for one showing.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Tabs;

public sealed partial class InventoryTabOpenView : UiView
{
    Label _cost = null!;
    UISimpleButton _buyButton = null!;
    UISimpleButton _closeButton = null!;

    public UISimpleButton Buy => _buyButton;
    public string Cost => _cost.Text;

    public void SetCost(int cost) => _cost.Text = $"{cost}";

    public void Listen(Action onBuy, Action onClose)
    {
        _buyButton.Listen(onBuy);
        _closeButton.Listen(onClose);
    }

    protected override void OnHide()
    {
        _buyButton.Unlisten();
        _closeButton.Unlisten();
    }
}
