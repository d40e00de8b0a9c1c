using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Sequence;

/// <summary>The entries a sequence station's definition starts with, every value 0 or empty.</summary>
public static class SequenceStationEdiData
{
    static readonly string[] LongKeys =
    [
        "Level",
        "ProcessCount",
        "MainStatus",
        "Timestamp",
        "Status0",
        "Status1",
        "Status2",
    ];

    static readonly string[] StringKeys = ["MainRecipe", "Recipe0", "Recipe1", "Recipe2", "Recipe3"];

    public static LongEntry[] CreateEntries() => [.. LongKeys.Select(key => new LongEntry { Key = key })];

    public static StringEntry[] CreateStringEntries() =>
        [.. StringKeys.Select(key => new StringEntry { Key = key })];

    /// <summary>The sizes the definition editor lays a sequence station out with.</summary>
    public static (int, int) GetSizes() => (2, 5);
}
