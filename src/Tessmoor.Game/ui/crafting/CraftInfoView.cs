/*
 * Swaps two stacked panels, so that either the prompt or the recipe details are visible: ResetView
 * brings back the prompt and SetRecipe fills and shows the details. Both work on elements that
 * Compose creates, so it must have run before them. The values given to Init are only stored and
 * published here.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>The right side of the crafting window: a prompt until a recipe is chosen, then its details.</summary>
public sealed partial class CraftInfoView : UiView
{
    Element _chooseRecipePanel = null!;
    UICraftShowRecipePanel _showRecipePanel = null!;

    public UICraftShowRecipePanel Panel => _showRecipePanel;
    public bool IsPromptShown => _chooseRecipePanel.Object.IsActiveSelf;
    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public ILocalizationProvider? Localization { get; private set; }
    public bool IsTestCraftEnabled { get; private set; }
    public bool IsVideoEnabled { get; private set; }

    public void Init(ILocalizationProvider localization, bool isTestCraftEnabled, bool isVideoEnabled) =>
        (Localization, IsTestCraftEnabled, IsVideoEnabled) = (
            localization,
            isTestCraftEnabled,
            isVideoEnabled
        );

    public void ResetView()
    {
        _chooseRecipePanel.SetActive(true);
        _showRecipePanel.Object.SetActive(false);
    }

    /// <summary>
    /// Can be called again for another recipe without ResetView in between, as both panels are set
    /// each time.
    /// </summary>
    public void SetRecipe(string header, string description, RecipeVo recipe)
    {
        _chooseRecipePanel.SetActive(false);
        _showRecipePanel.Object.SetActive(true);
        _showRecipePanel.Set(header, description, recipe);
    }
}
