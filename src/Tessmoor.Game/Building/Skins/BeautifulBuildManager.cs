using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Items;

namespace Tessmoor.Game.Building.Skins;

/// <summary>
/// The skin panel's side of building: it remembers, per craft tab, which recipe was chosen last, and when the player
/// builds now it asks for the best place for that recipe's construction.
/// </summary>
/// <param name="craft">The crafting window's recipe panel, whose tab and recipe a build-now goes by; none where
/// there is no crafting window, and so no build-now.</param>
public sealed class BeautifulBuildManager(
    ItemSettingsDatabase itemSettingsDatabaseDb,
    SignalBus signalBus,
    CraftInfoController? craft = null
)
{
    readonly List<int> _positionsInTabs = [];
    int _currentTab;

    /// <summary>Building needs no more resources than the crafted count: this gate is always open.</summary>
    public static bool IsEnoughResForBuild { get; } = true;

    /// <summary>Building has no further conditions: this gate is always open.</summary>
    public static bool IsConditionsMet { get; } = true;

    /// <summary>Between a build-now and the next reset. Nothing reads it.</summary>
    public bool IsShow { get; private set; }

    /// <summary>For the crafting window's present tab and recipe.</summary>
    public void Show() => Show(craft?.CurrentTab, craft?.Recipe);

    /// <param name="currentTab">The crafting window's tab; none or empty proposes nothing.</param>
    /// <param name="recipe">The recipe chosen in it.</param>
    public void Show(string? currentTab, RecipeVo? recipe)
    {
        if (string.IsNullOrEmpty(currentTab))
            return;
        CreatePositionInTabs();
        if (_positionsInTabs.Count == 0)
            return;
        _currentTab = Math.Clamp(GetIndexTab(currentTab), 0, _positionsInTabs.Count - 1);
        _positionsInTabs[_currentTab] = recipe is null ? -1 : GetIndexRecipe(currentTab, recipe);
        IsShow = true;
        Temp();
    }

    public void Hide() => IsShow = false;

    public void CreatePositionInTabs()
    {
        if (_positionsInTabs.Count == 0)
            _positionsInTabs.AddRange(itemSettingsDatabaseDb.GetAllTabs().Select(_ => 0));
    }

    /// <returns>−1 when the tab is not among the craft tabs.</returns>
    public int GetIndexTab(string tab) => itemSettingsDatabaseDb.GetAllTabs().IndexOf(tab);

    /// <returns>−1 when the tab does not list it.</returns>
    public int GetIndexRecipe(string tab, RecipeVo recipe) =>
        itemSettingsDatabaseDb.GetRecipesByTab(tab).FindIndex(listed => listed.Uid == recipe.Uid);

    /// <summary>A position outside the tab's list is logged and taken as its first recipe.</summary>
    public RecipeVo? GetRecipe(int tab, int position)
    {
        if (itemSettingsDatabaseDb.GetAllTabs().ElementAtOrDefault(tab) is not { } name)
            return null;
        var recipes = itemSettingsDatabaseDb.GetRecipesByTab(name);
        if (position < 0 || position >= recipes.Count)
        {
            Log.Error("Ошибка превышения длины массива");
            position = 0;
        }
        return recipes.ElementAtOrDefault(position);
    }

    /// <summary>Asks for the best place of the remembered recipe's construction.</summary>
    public void Temp()
    {
        if (GetRecipe(_currentTab, _positionsInTabs[_currentTab]) is { } recipe)
            signalBus.Fire(new SignalFindConstructionPlace(recipe.Result.Thing.Uid));
    }
}
