using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Definitions;

public interface IStationsDataProvider
{
    List<StationVo> Stations { get; }
}

/// <summary>
/// The stations with the server's recipes: the client's own say only which recipe belongs to which station. Empty
/// until the server's have arrived.
/// </summary>
public sealed class ExternalRecipesStationsDataProvider(StationsData data, ItemSettingsDatabase items)
    : IStationsDataProvider
{
    public List<StationVo> Stations { get; } = [];

    /// <summary>Replaces the stations of an earlier call.</summary>
    public void SetRecipes(StationRecipes recipes)
    {
        var served = recipes.List.ConvertAll(entry => entry.GetRecipe());
        Stations.Clear();
        foreach (var definition in data.Stations)
        {
            var station = definition.CloneRecipeEmpty();
            station.Recipes =
            [
                .. served.Where(recipe => definition.Recipes.Any(own => own.Uid == recipe.Uid)),
            ];
            foreach (var recipe in station.Recipes)
                recipe.Inject(items);
            foreach (var upgrade in station.Upgrades)
                upgrade.Inject(items);
            Stations.Add(station);
        }
    }
}
