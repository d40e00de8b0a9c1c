using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Popups;

namespace Tessmoor.Game.Ui.Crafting;

public sealed class CraftResultView : ResultPopupView
{
    /// <summary>The header in capitals; both follow the language.</summary>
    public void SetTexts(string headerKey, string descriptionKey)
    {
        Header.Localized(headerKey, TextCase.Upper);
        DescriptionLabel.Localized(descriptionKey);
    }
}
