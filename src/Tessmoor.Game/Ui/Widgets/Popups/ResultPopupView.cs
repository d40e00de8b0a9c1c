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
    sealed record Parts(
        Label Header,
        Label Description,
        UISimpleButton AgainButton,
        Label AgainText,
        UIUpgradableResultSlot ItemSlot
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    UISimpleButton[] _closeButtons = [];

    public UIUpgradableResultSlot ItemSlot => Part.ItemSlot;
    public string Description => Part.Description.Text;
    public bool IsAgainShown => Part.AgainButton.Object.IsActiveSelf || Part.AgainText.Object.IsActiveSelf;

    protected Label Header => Part.Header;
    protected Label DescriptionLabel => Part.Description;

    public void Listen(Action close)
    {
        Part.AgainButton.Listen(close);
        Array.ForEach(_closeButtons, button => button.Listen(close));
    }

    public void HideAgain()
    {
        Part.AgainButton.Object.SetActive(false);
        Part.AgainText.Object.SetActive(false);
    }

    /// <param name="count">0 shows no number.</param>
    public void SetItem(ItemVo item, int count) => Part.ItemSlot.Set(item, count);

    protected override void OnHide()
    {
        Part.AgainButton.Unlisten();
        Array.ForEach(_closeButtons, button => button.Unlisten());
    }
}
