using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>
/// What a station's recipe is shown as, and what its cooks and takes count in the statistics. A rain catcher is the
/// one station shown by what it is filled from, though it names what it makes.
/// </summary>
public static class StationProducts
{
    const string RainCatcher = "RainCatcher";

    public static Ingredient Shown(StationInstance station, StationRecipeVo recipe) =>
        station.Name is RainCatcher && recipe.Consume is [var first, ..] ? first : recipe.Result[0];

    public static string CookCounter(StationInstance station, StationRecipeVo recipe) =>
        $"{station.Name}.Cook.{Shown(station, recipe).Thing.Uid}";

    /// <summary>A rain catcher counts a bottle taken, and what filled it where a recipe of its makes the product.</summary>
    public static IEnumerable<string> TakeCounters(StationInstance station, string product)
    {
        if (station.Name is not RainCatcher)
        {
            yield return $"{station.Name}.Take.{product}";
            yield break;
        }
        yield return $"{station.Name}.Take.Bottle";
        if (
            station.Recipes.FirstOrDefault(recipe => recipe.Result[0].Thing.Uid == product) is
            { Consume: [var first, ..] }
        )
            yield return $"{station.Name}.Take.{first.Thing.Uid}";
    }
}
