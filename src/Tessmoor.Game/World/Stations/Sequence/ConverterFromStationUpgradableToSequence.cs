using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Sequence;

/// <summary>
/// Moves a sequence station saved in the slot layout of upgradable stations into its own entries: the product of
/// the first slot becomes the main cell's, the other open slots queued cells, each with the product of its own slot.
/// </summary>
public sealed class ConverterFromStationUpgradableToSequence(
    ContainersFactory factory,
    IStationsDataManager definitions
)
{
    const int OldSlots = 4;
    const int OrdinaryCells = 3;

    /// <summary>Before the station's entries are made, so that they take up what is written here.</summary>
    public void Convert(string stationUid, string definitionUid)
    {
        if (definitions.Find(definitionUid) is not { Kind: StationKinds.Sequence })
            return;
        var mine = factory.Entries.Where(entry => entry.Key.Contains(stationUid)).ToList();
        if (mine.Count == 0 || !mine.Exists(entry => entry.Key.Contains("Cell")))
            return;
        var slots = new long[OldSlots];
        for (var i = 0; i < OldSlots; i++)
        {
            if (!factory.Entries.TryGetValue($"Cell{i}{stationUid}", out var slot))
                return;
            slots[i] = slot.Value;
        }

        var output = factory.GetSavedContainer("Output" + stationUid);
        var index = 0;
        for (var i = 0; i < OldSlots && index < OrdinaryCells; i++)
        {
            if (slots[i] < 1)
                continue;
            if (i == 0)
            {
                // The first slot's product is kept whenever there is one, as the main cell's.
                if (slots[0] > 1 && ProductIn(output, 0) is { } main)
                {
                    Write("MainRecipe", stationUid, main.Uid);
                    Write("MainStatus", stationUid, (long)SequenceStationCellState.Ready);
                }
                continue;
            }
            Write($"Status{index}", stationUid, (long)SequenceStationCellState.Empty);
            if (slots[i] > 1 && ProductIn(output, i) is { } product)
            {
                Write($"Recipe{index}", stationUid, product.Uid);
                Write($"Status{index}", stationUid, (long)SequenceStationCellState.Ready);
            }
            index++;
        }

        for (var i = 0; i < OldSlots; i++)
            foreach (var old in new[] { "Cell", "Timestamp", "Duration" })
                factory.Entries.Remove($"{old}{i}{stationUid}");
        factory.Entries.Remove("Recipie" + stationUid);
    }

    /// <summary>The recipe whose first product lies in the slot's own output cell.</summary>
    StationRecipeVo? ProductIn(IStorage? output, int slot) =>
        output?.Cells.ElementAtOrDefault(slot)?.Thing is { } item
            ? definitions.GetRecipeWithResult(item.GetUid())
            : null;

    void Write(string key, string stationUid, long value) =>
        factory.Entries[key + stationUid] = new LongEntry { Key = key, Value = value };

    void Write(string key, string stationUid, string value) =>
        factory.StringEntries[key + stationUid] = new StringEntry { Key = key, Value = value };
}
