/*
 * Turns the flat values of a recipe into a RecipeVo, pairing the parallel arrays of ingredient
 * names and amounts by index. FromServer relies on CreateIngredientsWithName, which tolerates null
 * or short arrays and drops empty names. CreateIngredients keeps the position of each name
 * instead, and throws if a name that is not empty has no amount at its index.
 */
using Tessmoor.Game.Toolkit.Helpers;

namespace Tessmoor.Game.Items.Model;

/// <summary>Makes recipes and ingredients of the flat form in which the server sends them.</summary>
public static class RecipeForms
{
    extension(RecipeVo)
    {
        // Only the exact text "YES" makes a recipe visible; null or other casing hides it. Tools
        // is taken whole as a single entry, not split, and an empty type lands in the "Decorative"
        // tab.
        public static RecipeVo FromServer(
            string uid,
            string icon,
            int order,
            string? kind,
            string? tools,
            int rate,
            string?[]? ingredients,
            int[]? amounts,
            int level,
            string result,
            int amount,
            string? visible,
            string requirement,
            int time,
            int speedUpTime,
            int unlockCost,
            int exp,
            int points,
            string? type,
            int adsCount
        ) =>
            new()
            {
                Uid = uid,
                Icon = icon.Replace(" ", ""),
                Order = order,
                Kind = kind.ToEnum(RecipeClass.None),
                Tools = string.IsNullOrEmpty(tools) ? [] : [tools],
                Rate = rate,
                Ingredients = Ingredient.CreateIngredientsWithName(ingredients, amounts, uid),
                Level = level,
                Result = new Ingredient(result, amount),
                IsVisible = visible == "YES",
                Requirement = requirement,
                Time = time,
                SpeedUpTime = speedUpTime,
                UnlockCost = unlockCost,
                Exp = exp,
                Points = points,
                Type = string.IsNullOrEmpty(type) ? "Decorative" : type,
                AdsCount = adsCount,
            };
    }

    extension(Ingredient)
    {
        /// <summary>Skips empty names. A missing amount is logged under the source's name and taken as 0.</summary>
        public static Ingredient[] CreateIngredientsWithName(string?[]? names, int[]? amounts, string source)
        {
            List<Ingredient> ingredients = [];
            amounts ??= [];
            foreach (var (index, name) in (names ?? []).Index())
            {
                // Checked before the name, so an empty name beyond the end of the amounts is
                // logged as well.
                if (index >= amounts.Length)
                    Log.Error($"Can't create `{source}` ingredients cause amounts is short!");
                // The index also advances over skipped names, which keeps later amounts paired.
                // Names "wood", "", "nail" with amounts 5, 7 give wood 5 and nail 0, with one
                // error for index 2. ItemSettingsDatabase later cuts the list at that 0, dropping
                // nail and whatever follows it.
                if (!string.IsNullOrEmpty(name))
                    ingredients.Add(new Ingredient(name, amounts.ElementAtOrDefault(index)));
            }
            return [.. ingredients];
        }

        /// <summary>One slot for each name, left empty where the name is.</summary>
        public static Ingredient?[] CreateIngredients(string?[] names, int[] amounts) =>
            [
                .. names.Select(
                    (name, index) => string.IsNullOrEmpty(name) ? null : new Ingredient(name, amounts[index])
                ),
            ];
    }
}
