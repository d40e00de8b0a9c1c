/*
 * Flattens recipes into plain fields for sending. Each Of method copies one recipe object,
 * splitting its ingredients into two parallel arrays and reducing nested things to their uids. The
 * lists then wrap the flat recipes as messages. Nothing here turns a flat recipe back, so a reader
 * must pair the arrays itself.
 */
using System.Globalization;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Shared.Protocol.Recipes;

public sealed class CraftRecipes : NetMessage
{
    public List<CraftRecipe> List = [];
}

/// <summary>The flat form of a <see cref="RecipeVo"/>.</summary>
public sealed class CraftRecipe
{
    public int Order;
    public string Uid = "";
    public int UnlockCost;
    public int SpeedUpTime;
    public int Rate;
    /// <summary>
    /// How many of Result one craft yields; the ingredients' counts are in Amounts.
    /// </summary>
    public int Amount;
    /// <summary>
    /// Paired with Amounts by index, so reordering or filtering one array alone would give
    /// ingredients the wrong counts.
    /// </summary>
    public string[] Ingredients = [];

    /// <summary>One uid, or empty.</summary>
    public string Tools = "";
    public int Time;
    public string Result = "";
    public string Requirement = "";
    public string Type = "";
    public int Points;

    /// <summary>One for each of <see cref="Ingredients"/>.</summary>
    public int[] Amounts = [];

    /// <summary>The name of a <see cref="RecipeClass"/>.</summary>
    public string Kind = "";

    /// <summary>"YES", or anything else.</summary>
    public string Visible = "";
    public int Level;
    public string Icon = "";

    /// <summary>An integer as text; empty is 0.</summary>
    public string Exp = "";
    public int AdsCount;

    /// <summary>
    /// Both ingredient arrays come from the same sequence, which keeps their indexes aligned: 3
    /// wood and 1 rope making 2 rafts gives Amounts [3, 1] and Amount 2. Only the first tool is
    /// kept, and a recipe without tools takes the Uid of a default element. Exp is written in the
    /// invariant culture, so the text does not vary with the machine's regional settings.
    /// </summary>
    public static CraftRecipe Of(RecipeVo recipe) =>
        new()
        {
            Order = recipe.Order,
            Uid = recipe.Uid,
            UnlockCost = recipe.UnlockCost,
            SpeedUpTime = recipe.SpeedUpTime,
            Rate = recipe.Rate,
            Amount = recipe.Result.Amount,
            Ingredients = [.. recipe.Ingredients.Select(ingredient => ingredient.Thing.Uid)],
            Tools = recipe.Tools.FirstOrDefault().Uid,
            Time = recipe.Time,
            Result = recipe.Result.Thing.Uid,
            Requirement = recipe.Requirement,
            Type = recipe.Type,
            Points = recipe.Points,
            Amounts = [.. recipe.Ingredients.Select(ingredient => ingredient.Amount)],
            Kind = recipe.Kind.ToString(),
            Visible = recipe.IsVisible ? "YES" : "NO",
            Level = recipe.Level,
            Icon = recipe.Icon,
            Exp = recipe.Exp.ToString(CultureInfo.InvariantCulture),
            AdsCount = recipe.AdsCount,
        };
}

public sealed class StationRecipes : NetMessage
{
    public List<StationRecipeNet> List = [];
}

/// <summary>The flat form of a <see cref="StationRecipeVo"/>.</summary>
public sealed class StationRecipeNet
{
    public string Uid = "";
    public int Duration;
    public string Result = "";
    public int Amount;
    public string[] Ingredients = [];
    public int[] Amounts = [];
    public int Level;
    public int SpeedUpTime;
    public string Type = "";

    /// <summary>
    /// Needs at least one result, since index 0 throws on an empty Result; any further results are
    /// not sent. The ingredients come from Consume, again with one amount at each uid's index.
    /// </summary>
    public static StationRecipeNet Of(StationRecipeVo recipe) =>
        new()
        {
            Uid = recipe.Uid,
            Duration = recipe.Duration,
            Result = recipe.Result[0].Thing.Uid,
            Amount = recipe.Result[0].Amount,
            Ingredients = [.. recipe.Consume.Select(ingredient => ingredient.Thing.Uid)],
            Amounts = [.. recipe.Consume.Select(ingredient => ingredient.Amount)],
            Level = recipe.Level,
            SpeedUpTime = recipe.SpeedUpTime,
            Type = recipe.Type.ToString(),
        };
}
