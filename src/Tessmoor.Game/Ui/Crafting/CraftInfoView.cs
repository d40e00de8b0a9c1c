/*
 * Swaps two panels by turning one off and the other on. ResetView puts the prompt back; SetRecipe
 * replaces it with the recipe panel and then hands the texts and the recipe on to that panel. Init
 * stands apart: it only stores the provider and two flags for others to read, and touches neither
 * panel.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>The right side of the crafting window: a prompt until a recipe is chosen, then its details.</summary>
public sealed partial class CraftInfoView : UiView
{
    sealed record Parts(Element ChooseRecipePanel, UICraftShowRecipePanel ShowRecipePanel);

    Parts? _parts;
    Parts Part => Built(_parts);

    public UICraftShowRecipePanel Panel => Part.ShowRecipePanel;
    public bool IsPromptShown => Part.ChooseRecipePanel.Object.IsActiveSelf;
    /// <summary>
    /// Null until Init has run, so readers must allow for that.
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
        Part.ChooseRecipePanel.SetActive(true);
        Part.ShowRecipePanel.Object.SetActive(false);
    }

    public void SetRecipe(string header, string description, RecipeVo recipe)
    {
        Part.ChooseRecipePanel.SetActive(false);
        Part.ShowRecipePanel.Object.SetActive(true);
        Part.ShowRecipePanel.Set(header, description, recipe);
    }
}
