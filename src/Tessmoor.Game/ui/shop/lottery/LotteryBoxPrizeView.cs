using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Lottery;

public sealed partial class LotteryBoxPrizeView : UiView
{
    Label _header = null!;
    Label _description = null!;
    UISimpleButton[] _closeButtons = [];
    UISimpleButton _againButton = null!;
    Label _againText = null!;
    UIUpgradableResultSlot _itemSlot = null!;

    public UIUpgradableResultSlot ItemSlot => _itemSlot;
    public string Description => _description.Text;

    public void Listen(Action close)
    {
        _againButton.Listen(close);
        Array.ForEach(_closeButtons, button => button.Listen(close));
    }

    public void HideAgain()
    {
        _againButton.Object.SetActive(false);
        _againText.Object.SetActive(false);
    }

    public void SetItem(ItemVo item, int count) => _itemSlot.Set(item, count);

    public void SetHeader(string text) => _header.Text = text;

    public void SetDescription(string text) => _description.Text = text;

    protected override void OnHide()
    {
        _againButton.Unlisten();
        Array.ForEach(_closeButtons, button => button.Unlisten());
    }
}
