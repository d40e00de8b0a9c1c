using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Items.Recipes;

public static class BuiltRequirements
{
    extension(IBuildProxyHelper vovu)
    {
        /// <summary>Whether a construction of this kind stands on the vovu.</summary>
        public bool IsItemAlreadyBuild(string uid) => vovu.GetAll().Exists(placed => placed.Value.Uid == uid);

        /// <summary>An empty requirement is always met.</summary>
        public bool IsRequirementMet(RecipeVo recipe) =>
            string.IsNullOrEmpty(recipe.Requirement) || vovu.IsItemAlreadyBuild(recipe.Requirement);
    }

    extension(StackContainer backpack)
    {
        /// <summary>Whether it holds every ingredient in its amount; true for a recipe without any.</summary>
        public bool HoldsIngredientsOf(RecipeVo recipe) =>
            recipe.Ingredients.All(part => backpack.Count(part.Thing) >= part.Amount);
    }
}
