/*
 * Saves the contents of a set of storages under a key for each place and restores them from there.
 * Fire parks first and returns second, with StorageJson and CellData as the stored form, matched
 * to storages by their dictionary key.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Items.Player;

public enum HideAndReturnPlace
{
    SingleGame,
    Sandbox,
}

public interface IHideAndReturnInventory
{
    /// <summary>Parks the storages' contents for the old place, and puts back, once, what was parked for the current one.</summary>
    void Fire(
        HideAndReturnPlace current,
        HideAndReturnPlace old,
        IReadOnlyDictionary<string, IStorage> storages
    );
}

public sealed class HideAndReturnInventoryManager(IDataService data, ItemSettingsDatabase database)
    : IHideAndReturnInventory
{
    public void Fire(
        HideAndReturnPlace current,
        HideAndReturnPlace old,
        IReadOnlyDictionary<string, IStorage> storages
    )
    {
        // Parking must come first, because Return overwrites the same cells.
        Park(KeyOf(old), storages);
        Return(KeyOf(current), storages);
    }

    static string KeyOf(HideAndReturnPlace place) => $"hide.inventory.{place}";

    void Park(string key, IReadOnlyDictionary<string, IStorage> storages)
    {
        var parked = storages.Select(entry => new StorageJson
        {
            U = entry.Key,
            C = Array.ConvertAll(entry.Value.Cells, cell => new CellData(cell)),
        });
        data.SetList(key, parked.ToList());
        data.Save();
    }

    void Return(string key, IReadOnlyDictionary<string, IStorage> storages)
    {
        // Parking does not empty the storages, so with nothing parked for this place they keep
        // what they hold.
        if (!data.Has(key) || data.GetList<StorageJson>(key) is not { } parked)
            return;
        foreach (var stored in parked)
            if (!string.IsNullOrEmpty(stored.U) && storages.TryGetValue(stored.U, out var storage))
                Fill(storage, stored.C);
        data.Delete(key);
    }

    void Fill(IStorage storage, CellData[] cells)
    {
        storage.Clear(hard: true);
        // Zip pairs cells by index and stops at the shorter side. Cells stored without contents
        // are skipped and keep their present blocked state.
        foreach (var (cell, stored) in storage.Cells.Zip(cells))
            if (!string.IsNullOrEmpty(stored.U) && stored.Q != 0)
            {
                cell.Set(database.Get(stored.U, logError: true), stored.Q, stored.D);
                cell.IsBlocked = stored.B;
            }
    }
}
