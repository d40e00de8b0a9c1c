using System.Globalization;
using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Items.Recipes;

/// <summary>The craft recipes that the server offers. There are none until its list has arrived.</summary>
public interface IRecipesController
{
    /// <summary>By the tab of the crafting window.</summary>
    Dictionary<string, List<RecipeVo>> Recipes { get; }

    /// <exception cref="KeyNotFoundException">No listed recipe has this uid.</exception>
    RecipeVo GetByUid(string uid);

    /// <summary>Adds those that are visible and make a known item. Nothing is cleared first.</summary>
    void SetRecipes(List<CraftRecipe> recipes);
}

public sealed class RecipesController(ItemSettingsDatabase items) : IRecipesController
{
    readonly List<RecipeVo> _recipeList = [];

    public Dictionary<string, List<RecipeVo>> Recipes { get; } = [];

    public RecipeVo GetByUid(string uid) =>
        _recipeList.Find(recipe => recipe.Uid == uid)
        ?? throw new KeyNotFoundException($"{GetType().FullName} Doesn't exist recipe with uid : {uid}");

    public void SetRecipes(List<CraftRecipe> recipes)
    {
        foreach (var recipe in recipes.Select(entry => entry.GetRecipe()))
        {
            if (!recipe.IsVisible || items.Get(recipe.Result.Thing) is not { } result)
                continue;
            recipe.Result.Link(result);
            foreach (var ingredient in recipe.Ingredients)
                ingredient.Link(items.Get(ingredient.Thing));

            Recipes.TryAdd(recipe.Type, []);
            Recipes[recipe.Type].Add(recipe);
            _recipeList.Add(recipe);
        }
    }
}

public static class CraftRecipeExtensions
{
    /// <exception cref="FormatException">Its experience is no integer.</exception>
    public static RecipeVo GetRecipe(this CraftRecipe entry) =>
        RecipeVo.FromServer(
            entry.Uid,
            entry.Icon,
            entry.Order,
            entry.Kind,
            entry.Tools,
            entry.Rate,
            entry.Ingredients,
            entry.Amounts,
            entry.Level,
            entry.Result,
            entry.Amount,
            entry.Visible,
            entry.Requirement,
            entry.Time,
            entry.SpeedUpTime,
            entry.UnlockCost,
            string.IsNullOrEmpty(entry.Exp) ? 0 : int.Parse(entry.Exp, CultureInfo.InvariantCulture),
            entry.Points,
            entry.Type,
            entry.AdsCount
        );
}
