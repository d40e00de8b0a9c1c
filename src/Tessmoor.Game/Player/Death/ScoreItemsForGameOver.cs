using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Game.Player.Death;

/// <summary>How many things there were when the player died, in each place.</summary>
public sealed record ItemsForGameOver
{
    public int InInventory { get; init; }
    public int InChest { get; init; }
    public int InInventory5Cells { get; init; }
}

/// <summary>
/// Counts, and can clear, what a dead player would lose: everything destructible and not special. In a room the
/// server makes the body, so nothing calls this; it stands ready for a flow that scores a death on the device.
/// </summary>
/// <remarks>
/// The backpack, belt and equipment are the ones the player's backpacks hold: a room forgets the registered storages
/// when it starts, so any asked for by name after that would be new and empty.
/// </remarks>
public sealed class ScoreItemsForGameOver(
    IDataService dataService,
    StationManager stationManager,
    PlayerBackpacksManager playerBackpacksManager,
    AddInventory addInventory,
    ContainersFactory containersFactory
)
{
    public const string SPECIAL_SUPER_ITEM = "Hook";
    public const string SAVED_ITEMS_QUANTITY = "saved.items.quantity.for.game.over";
    const string Chest = "ChestNormal";
    const int SparedCells = 5;

    StackContainer? _overallInventory;

    public StackContainer GetContainer() =>
        _overallInventory ??= containersFactory.SuperStack([
            playerBackpacksManager.GetBackpack(),
            playerBackpacksManager.GetBeltStorage(),
            playerBackpacksManager.GetEquipmentStorage(),
            .. new[]
            {
                playerBackpacksManager.Extend,
                playerBackpacksManager.SelectedBackpack,
            }.OfType<IStorage>(),
            .. addInventory.GetEnabledStorages(),
        ]);

    public void ScoreQuantity()
    {
        var record = new ItemsForGameOver
        {
            InInventory = Counted(GetContainer().Storage.Cells),
            InChest = Chests().Sum(chest => Counted(chest.Cells)),
            InInventory5Cells = GetItemsIn5Cells(),
        };
        dataService.SetObject(SAVED_ITEMS_QUANTITY, record);
        dataService.Save();
    }

    public int GetItemsIn5Cells() => Member("Backpack")?.GetItemsQuantityInFirstFilledCells(SparedCells) ?? 0;

    /// <summary>A hook among what is lost comes back, once.</summary>
    public void ClearThingsInventory()
    {
        var hadHook = false;
        foreach (var cell in GetContainer().Storage.Cells.Where(cell => Counts(cell.Thing)))
        {
            hadHook |= cell.Contains(SPECIAL_SUPER_ITEM);
            cell.Reset();
        }
        if (hadHook)
            playerBackpacksManager.GetBelt().Put(SPECIAL_SUPER_ITEM, 1);
    }

    public void ClearAllThingsInventory() => GetContainer().Storage.Clear(hard: true);

    public void ClearAfter5CellsInventory()
    {
        Member("Belt")?.Clear(hard: true);
        Member("Backpack")?.ClearAfterCells(SparedCells);
    }

    public void ClearAllThingsChest()
    {
        foreach (var chest in Chests())
            chest.Clear(hard: true);
    }

    /// <summary>All that counts, but the hook.</summary>
    public ItemsForAdd PutInDropItemsInventory()
    {
        var items = new ItemsForAdd();
        foreach (var cell in GetContainer().Storage.Cells.Where(cell => Counts(cell.Thing)))
            if (!cell.Contains(SPECIAL_SUPER_ITEM))
                items.Put(cell);
        return items;
    }

    static bool Counts(ItemVo? item) => item is { IsDesctructable: true, IsSpecial: false };

    static int Counted(IEnumerable<Cell> cells) =>
        cells.Where(cell => Counts(cell.Thing)).Sum(cell => cell.Quantity);

    Storage? Member(string uid) =>
        (GetContainer().Storage as SuperStorage)?.Containers.FirstOrDefault(part => part.Uid == uid)
        as Storage;

    IEnumerable<IStorage> Chests() =>
        stationManager.FindStations(Chest).Select(chest => chest.StorageInput).OfType<IStorage>();
}
