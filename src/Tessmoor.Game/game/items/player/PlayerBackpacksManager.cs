using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Items.Player;

/// <summary>Keeps one storage for each kind of rucksack.</summary>
public sealed class PlayerBackpacksManager(
    ContainersFactory containersFactory,
    ExtendableBackpackSettings backpackSettings
)
{
    readonly Dictionary<string, IStorage> _pBackPacks = [];

    /// <summary>Storages that exist already keep their contents.</summary>
    public void Init()
    {
        _pBackPacks.Clear();
        foreach (var variant in backpackSettings.Variants)
        {
            var storage = containersFactory.Container(
                new StorageSettings(variant.Uid, BackpackVariants.MaxSize)
            );
            storage.Name = "Inventory";
            foreach (var cell in storage.Cells.Skip(variant.Size))
                cell.IsBlocked = true;
            _pBackPacks[variant.ItemUid] = storage;
        }
    }

    /// <summary>Counts cells that hold something, not units; 0 for an item that is no rucksack.</summary>
    public int GetQuantityItemsInBackpack(string itemUid) =>
        _pBackPacks.GetValueOrDefault(itemUid)?.Cells.Count(cell => cell.Thing is not null) ?? 0;

    public int GetSizeBackpackForItem(string itemUid) => backpackSettings.GetSizeBackpackForItem(itemUid);
}
