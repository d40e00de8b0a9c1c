using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Widgets.Popups;

/// <summary>
/// A popup that hands the player one item: a heading, the item in a large slot, a line about it, and the buttons that
/// close it. The crafting result and the lottery box's prize both are one.
/// </summary>
public abstract partial class ResultPopupView : UiView
{
    Label _header = null!;
    Label _description = null!;
    UISimpleButton[] _closeButtons = [];
    UISimpleButton _againButton = null!;
    Label _againText = null!;
    UIUpgradableResultSlot _itemSlot = null!;

    public UIUpgradableResultSlot ItemSlot => _itemSlot;
    public string Description => _description.Text;
    public bool IsAgainShown => _againButton.Object.IsActiveSelf || _againText.Object.IsActiveSelf;

    protected Label Header => _header;
    protected Label DescriptionLabel => _description;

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

    /// <param name="count">0 shows no number.</param>
    public void SetItem(ItemVo item, int count) => _itemSlot.Set(item, count);

    protected override void OnHide()
    {
        _againButton.Unlisten();
        Array.ForEach(_closeButtons, button => button.Unlisten());
    }
}
