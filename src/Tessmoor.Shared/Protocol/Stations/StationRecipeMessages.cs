/*
 * Carries the station recipes in a flat shape of texts and numbers. Of builds one entry from a
 * StationRecipeVo, replacing each thing by its uid.
 */
using Tessmoor.Shared.Stations;

namespace Tessmoor.Shared.Protocol.Stations;

public sealed class StationRecipes : NetMessage
{
    public List<StationRecipeNet> List = [];
}

/// <summary>A station recipe as it travels.</summary>
public sealed class StationRecipeNet
{
    public string Uid = "";

    /// <summary>In seconds.</summary>
    public int Duration;
    public string Result = "";
    public int Amount;
    /// <summary>
    /// Ingredients[i] is needed Amounts[i] times, so both arrays must keep the same length and
    /// order.
    /// </summary>
    public string[] Ingredients = [];

    /// <summary>Parallel to <see cref="Ingredients"/>.</summary>
    public int[] Amounts = [];
    public int Level;
    public int SpeedUpTime;
    public string Type = "";

    /// <summary>
    /// Takes only the first result, so the recipe must have at least one. Both ingredient arrays
    /// come from the same walk over Consume, which keeps them parallel. Type is sent as the enum's
    /// or object's text.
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

public sealed class SpeedUpTimeLimitMessage : NetMessage
{
    /// <summary>Work with fewer seconds left than this cannot be sped up.</summary>
    public int SpeedUpTimeLimit;
}
