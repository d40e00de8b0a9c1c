/*
 * Copies the registered storages, number entries and string entries into the player's data and
 * rebuilds them from it. Load restores the storages first, then the entries, and merges old
 * ammunition last. It does not empty the registry beforehand: a saved key already in use is logged
 * and loaded into the storage that has it.
 */
using Tessmoor.Game.Services.Save;

namespace Tessmoor.Game.Items.Model;

public sealed partial class ContainersFactory
{
    static readonly HashSet<string> RetiredUids =
    [
        "",
        "PumpkinSeed",
        "Candle",
        "Pumpkin",
        "ChristmasToyStar",
        "ChristmasToyRed",
        "ChristmasToyYellow",
        "ChristmasToyBlue",
        "TreeCone",
        "Garland",
        "SantaHat",
        "SantaPants",
        "SantaJacket",
        "SantaBoots",
    ];

    /// <summary>
    /// The entries go in as the live objects, not clones, so later changes to their values show in
    /// the player's data too.
    /// </summary>
    public void Save(PlayerJson player)
    {
        player.Containers =
        [
            .. Storages.Select(stored => new StorageJson
            {
                U = stored.Key,
                C = [.. stored.Value.Cells.Select(cell => new CellData(cell))],
            }),
        ];
        (player.UidEntries, player.Entries) = ([.. Entries.Keys], [.. Entries.Values]);
        (player.UidStringEntries, player.StringEntries) = (
            [.. StringEntries.Keys],
            [.. StringEntries.Values]
        );
    }

    /// <summary>Also brings what older versions stored up to date.</summary>
    public void Load(PlayerJson player)
    {
        foreach (var stored in player.Containers ?? [])
            Load(stored);
        Refill(Entries, player.UidEntries, player.Entries);
        Refill(StringEntries, player.UidStringEntries, player.StringEntries);
        foreach (var storage in Storages.Values)
            MergeAmmunition(storage);
    }

    /// <summary>
    /// Without keys or values the registry stays as it is. Otherwise it is replaced, surplus keys
    /// or values are ignored, and the last of a repeated key wins.
    /// </summary>
    static void Refill<T>(OrderedDictionary<string, T> registry, string[]? keys, T[]? values)
    {
        if (keys is null || values is not { Length: > 0 })
            return;
        registry.Clear();
        foreach (var (key, value) in keys.Zip(values))
            registry[key] = value;
    }

    void Load(StorageJson stored)
    {
        // "ChestNormal.North.3" becomes "Input.North"; a bare "ChestNormal" has no second part and
        // stays as it is.
        if (stored.U.Split('.', StringSplitOptions.RemoveEmptyEntries) is ["ChestNormal", var chest, ..])
            stored.U = $"Input.{chest}";
        var storage = Container(stored.U, stored.C.Length, 0, "");
        foreach (var (cell, data) in storage.Cells.Zip(stored.C))
        {
            cell.IsBlocked = data.B;
            // The empty uid counts as retired, so an empty cell skips the lookup. Set is used
            // because, unlike Put, it also fills a blocked cell.
            if (!RetiredUids.Contains(data.U))
                cell.Set(
                    database.Get(data.U == "WoodenHammer" ? "Hammer" : data.U, logError: true),
                    data.Q,
                    data.D
                );
        }
        storage.Fire();
    }

    void MergeAmmunition(IStorage storage)
    {
        var rounds = 0;
        foreach (
            var cell in storage.Cells.Where(cell => cell.Contains("Bullet") || cell.Contains("RifleAmmo"))
        )
        {
            rounds += cell.Quantity;
            cell.Reset();
        }
        // The old cells are reset first, so they no longer occupy places: 30 "Bullet" and 12
        // "RifleAmmo" become one Put of 42 "Ammo".
        Stack(storage).Put("Ammo", rounds);
    }
}
