using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Markers;

/// <summary>
/// A sequence station's state in the slot form that markers read: four slots, the first timed from the station's
/// start. It reads stations with four "Status" entries.
/// </summary>
public sealed class StationProgressDataGetterForSequenceStation(
    IStationsDataManager definitions,
    ItemSettingsDatabase items
)
{
    const int Slots = 4;

    public LongEntry[] GetData(StationInstance station)
    {
        var start = station.FindEntry("Timestamp")?.Value ?? 0;
        var statuses = station.EntriesOf("Status");
        var durations = GetDurations(station);
        var data = new List<LongEntry>(3 * Slots);
        for (var index = 0; index < Slots; index++)
        {
            data.Add(new() { Key = $"Timestamp{index}", Value = index == 0 ? start : 0 });
            data.Add(new() { Key = $"Duration{index}", Value = durations[index] });
            data.Add(new() { Key = $"Cell{index}", Value = statuses[index].Value });
        }
        return [.. data];
    }

    /// <summary>In seconds, 0 for a slot without a recipe.</summary>
    public List<int> GetDurations(StationInstance station) =>
        GetRecipes(station).ConvertAll(recipe => recipe?.Duration ?? 0);

    /// <summary>The recipe of each slot that waits or is ready, in the order of the "Status" entries.</summary>
    public List<StationRecipeVo?> GetRecipes(StationInstance station)
    {
        var statuses = station.EntriesOf("Status");
        var recipes = Array.FindAll(station.StringData, entry => entry.Key.Contains("Recipe"));
        return
        [
            .. statuses.Select(
                (status, index) =>
                    status.Value is 2 or 3 && recipes.ElementAtOrDefault(index) is { } uid
                        ? definitions.GetRecipe(uid.Value)
                        : null
            ),
        ];
    }

    /// <summary>Each slot's first product, or an empty cell.</summary>
    public Cell[] GetCells(StationInstance station) =>
        [.. GetRecipes(station).Select(recipe => ProductCell(recipe, items))];

    /// <summary>A cell holding the recipe's first product, or an empty one.</summary>
    public static Cell ProductCell(StationRecipeVo? recipe, ItemSettingsDatabase items)
    {
        var cell = new Cell();
        if (recipe?.Result.FirstOrDefault() is { } product && items.Get(product.Thing) is { } item)
            cell.Set(item, product.Amount);
        return cell;
    }
}
