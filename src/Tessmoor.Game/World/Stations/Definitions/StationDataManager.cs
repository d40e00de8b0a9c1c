using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Definitions;

/// <summary>Finds the definitions of stations and their recipes. Where several fit, the first one listed wins.</summary>
public interface IStationsDataManager
{
    /// <exception cref="InvalidOperationException">Two stations have this uid.</exception>
    StationVo? Find(string uid);

    /// <summary>Also finds a station that gives the item only beside its product.</summary>
    StationVo? FindWithRecipeResult(string itemUid);

    /// <returns>Empty when no station has it.</returns>
    string GetStationUidWithRecipe(string recipeUid);

    StationRecipeVo? GetRecipe(string recipeUid);

    StationRecipeVo? GetRecipeWithResult(string itemUid);
}

public sealed class StationDataManager(IStationsDataProvider provider) : IStationsDataManager
{
    IEnumerable<StationRecipeVo> Recipes => provider.Stations.SelectMany(station => station.Recipes);

    public StationVo? Find(string uid) => provider.Stations.SingleOrDefault(station => station.Uid == uid);

    /// <summary>Of the stations where a player makes things: a collector's recipes are the catches it brings in turn.</summary>
    public StationVo? FindWithRecipeResult(string itemUid) =>
        provider.Stations.Find(station =>
            station.Kind is not StationKinds.Collector
            && station.Recipes.Any(recipe => recipe.Result.Any(result => result.Item?.GetUid() == itemUid))
        );

    public string GetStationUidWithRecipe(string recipeUid) =>
        FindWith(recipe => recipe.Uid == recipeUid)?.Uid ?? "";

    public StationRecipeVo? GetRecipe(string recipeUid) =>
        Recipes.FirstOrDefault(recipe => recipe.Uid == recipeUid);

    /// <inheritdoc cref="FindWithRecipeResult"/>
    public StationRecipeVo? GetRecipeWithResult(string itemUid) =>
        provider
            .Stations.Where(station => station.Kind is not StationKinds.Collector)
            .SelectMany(station => station.Recipes)
            .FirstOrDefault(recipe => recipe.Result.FirstOrDefault()?.Item?.GetUid() == itemUid);

    StationVo? FindWith(Func<StationRecipeVo, bool> fits) =>
        provider.Stations.Find(station => station.Recipes.Any(fits));
}
