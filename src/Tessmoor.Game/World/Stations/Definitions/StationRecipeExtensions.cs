using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Definitions;

/// <summary>What only a client does with the recipes and upgrades of a station.</summary>
public static class StationRecipeExtensions
{
    public static StationRecipeVo GetRecipe(this StationRecipeNet entry) =>
        new()
        {
            Uid = entry.Uid,
            Level = entry.Level,
            SpeedUpTime = entry.SpeedUpTime,
            Consume = Ingredient.CreateIngredientsWithName(entry.Ingredients, entry.Amounts, entry.Uid),
            Result = [new Ingredient(entry.Result, entry.Amount)],
            Type = entry.Type.ToEnum(StationRecipeType.Normal),
            Duration = entry.Duration,
        };

    /// <summary>Links what it consumes and produces to the items' definitions.</summary>
    public static void Inject(this StationRecipeVo recipe, ItemSettingsDatabase items) =>
        Link([.. recipe.Consume, .. recipe.Result], items);

    public static void Inject(this StationUpgradeVo upgrade, ItemSettingsDatabase items) =>
        Link(upgrade.Ingredients, items);

    /// <summary>Whether the cells together hold all that one run consumes.</summary>
    public static bool CanCreate(this StationRecipeVo recipe, Cell[] cells) =>
        recipe.Consume.All(needed =>
            cells.Where(cell => cell.Thing?.GetUid() == needed.Thing.Uid).ToList() is { Count: > 0 } held
            && held.Sum(cell => cell.Quantity) >= needed.Amount
        );

    static void Link(Ingredient[] ingredients, ItemSettingsDatabase items)
    {
        foreach (var ingredient in ingredients)
            ingredient.Link(items.Get(ingredient.Thing.Uid, logError: true));
    }
}
