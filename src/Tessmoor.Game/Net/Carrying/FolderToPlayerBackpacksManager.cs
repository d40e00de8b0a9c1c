using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol.Inventory;
using static Tessmoor.Game.Net.Carrying.PlayerBackpackSettings;

namespace Tessmoor.Game.Net.Carrying;

/// <summary>Merges the server's cells into what the player carries, and announces every gain.</summary>
public sealed class FolderToPlayerBackpacksManager(
    ItemSettingsDatabase database,
    SignalBus signalBus,
    PlayerBackpacksManager backpacks
) : FolderFromNetworkCells(database)
{
    /// <param name="source">Why the server sent them; empty for no reason worth reporting.</param>
    public void Put(IReadOnlyList<NetworkCell> entries, string? source)
    {
        // By item: one haul often tops up a stack and begins the next.
        OrderedDictionary<string, int> gains = [];
        Merge(backpacks.GetBeltStorage(), 0, BELT_LENGTH);
        Merge(backpacks.GetEquipmentStorage(), BELT_LENGTH, BackpackOffset);
        Merge(backpacks.GetLargeBackpack().Storage, BackpackOffset, RucksackOffset);

        // The rucksack that has just been written into the belt is the one whose cells follow.
        var worn = backpacks.GetBeltStorage().Cells[PlayerBackpacksManager.RucksackCell];
        var former = backpacks.SelectedBackpack;
        signalBus.Fire(new SignalPlayerBackpackActivate(worn.Thing is not null, worn.ToString()));

        // A change of rucksacks that the server never heard of is undone, and with it whatever was packed into the new one.
        if (former != backpacks.SelectedBackpack)
            former?.Clear(hard: true);
        if (backpacks.SelectedBackpack is { } rucksack)
            Merge(rucksack, RucksackOffset, ExtraExtendOffset);

        if (!string.IsNullOrEmpty(source))
            AnalyticsEvents.SendItems([.. gains.Select(gain => new UidCount(gain.Key, gain.Value))], source);

        void Merge(IStorage storage, int from, int until)
        {
            foreach (var entry in entries.Where(entry => entry.Index >= from && entry.Index < until))
            {
                var added =
                    entry.Quantity - (storage.Cells.ElementAtOrDefault(entry.Index - from)?.Quantity ?? 0);
                if (added > 0)
                {
                    signalBus.Fire(new SignalAddItemMessage(entry.ItemName, added));
                    gains[entry.ItemName] = gains.GetValueOrDefault(entry.ItemName) + added;
                }
                PutInCell(storage.Cells, entry, from);
            }
        }
    }

    /// <inheritdoc cref="PlayerBackpacksManager.AddSizeTo"/>
    public bool AddSizeTo(int backpackSize) => backpacks.AddSizeTo(backpackSize);

    public void Clear() => backpacks.Init();
}
