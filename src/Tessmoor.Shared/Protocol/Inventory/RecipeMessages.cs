/*
 * Carries the table of craft recipes to clients, each recipe flattened into plain fields that the
 * payload code can copy by name. The server's recipe goes through CraftRecipe.Of, and the results
 * fill the list of a CraftRecipes message. Public field names are the wire keys, so both peers
 * must agree on them.
 */
using System.Globalization;
using Tessmoor.Shared.Items;

namespace Tessmoor.Shared.Protocol.Inventory;

public sealed class CraftRecipes : NetMessage
{
    public List<CraftRecipe> List = [];
}

/// <summary>A craft recipe as it travels.</summary>
public sealed class CraftRecipe
{
    public int Order;
    public string Uid = "";
    public int UnlockCost;
    public int SpeedUpTime;
    public int Rate;
    /// <summary>
    /// How many of the result one craft makes, whereas Amounts counts what it uses up.
    /// </summary>
    public int Amount;
    public string[] Ingredients = [];

    /// <summary>One uid, or empty.</summary>
    public string Tools = "";
    public int Time;
    public string Result = "";
    public string Requirement = "";
    public string Type = "";
    public int Points;

    /// <summary>Parallel to <see cref="Ingredients"/>.</summary>
    public int[] Amounts = [];
    public string Kind = "";

    /// <summary>"YES" for a recipe that is offered.</summary>
    public string Visible = "";
    public int Level;
    public string Icon = "";

    /// <summary>A whole number, as text.</summary>
    public string Exp = "";
    public int AdsCount;

    /// <summary>
    /// Ingredients and Amounts are both drawn from the same sequence in the same order, so equal
    /// indexes belong together: 3 of "a" and 2 of "b" become ["a", "b"] and [3, 2]. Only the first
    /// tool travels. Exp is formatted invariantly, so its text does not vary with the server's
    /// culture.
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
