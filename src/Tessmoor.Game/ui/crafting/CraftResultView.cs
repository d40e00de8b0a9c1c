/*
 * Presents a crafted item with its header and description, and passes clicks on to one close
 * action. Listen binds the buttons and OnHide unbinds them, so Listen must be called again each
 * time the view is shown. The item, the texts and the "again" controls are set separately by the
 * caller.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Crafting;

public sealed partial class CraftResultView : UiView
{
    Label _header = null!;
    Label _description = null!;
    UISimpleButton[] _closeButtons = [];
    UISimpleButton _againButton = null!;
    Label _againText = null!;
    UIUpgradableResultSlot _itemSlot = null!;

    public UIUpgradableResultSlot ItemSlot => _itemSlot;
    /// <summary>
    /// True while either of the two is active, which is why HideAgain turns off both.
    /// </summary>
    public bool IsAgainShown => _againButton.Object.IsActiveSelf || _againText.Object.IsActiveSelf;

    public void Listen(Action close)
    {
        // The "again" button closes as well; it starts no new craft from here.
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

    /// <summary>The header in capitals; both follow the language.</summary>
    public void SetTexts(string headerKey, string descriptionKey)
    {
        _header.Localized(headerKey, TextCase.Upper);
        _description.Localized(descriptionKey);
    }

    protected override void OnHide()
    {
        _againButton.Unlisten();
        Array.ForEach(_closeButtons, button => button.Unlisten());
    }
}
