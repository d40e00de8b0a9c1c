using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Items.Player;

/// <summary>Owns all that the player carries: belt, clothes, backpack, its extra cells and the rucksacks.</summary>
public sealed partial class PlayerBackpacksManager : ILargeBackpackSource
{
    public const int MAX_SIZE = BackpackVariants.MaxSize;
    public const int MIN_SIZE = 10;

    /// <summary>The cell of the belt in which a rucksack is worn.</summary>
    public const int RucksackCell = 2;

    const string DisplayName = "Inventory";

    readonly StackContainer _backpack;
    readonly StackContainer _belt;
    readonly StackContainer _equipment;
    readonly AddInventory _addInventory;
    readonly ContainersFactory _containersFactory;
    readonly ExtendableBackpackSettings _backpackSettings;
    Dictionary<string, IStorage>? _pBackPacks;

    public PlayerBackpacksManager(
        [Inject("Backpack")] StackContainer backpack,
        [Inject("Belt")] StackContainer belt,
        [Inject("Equipment")] StackContainer equipment,
        AddInventory addInventory,
        ContainersFactory containersFactory,
        ExtendableBackpackSettings backpackSettings,
        SignalBus signalBus
    )
    {
        (_backpack, _belt, _equipment) = (backpack, belt, equipment);
        (_addInventory, _containersFactory, _backpackSettings) = (
            addInventory,
            containersFactory,
            backpackSettings
        );
        signalBus.Subscribe<SignalPlayerBackpackActivate>(OnBackpackActivate);
    }

    /// <summary>The storage of the worn rucksack.</summary>
    public IStorage? SelectedBackpack { get; private set; }

    /// <summary>The extra cells, of which the first <see cref="SizeExtend"/> are usable. None until one is.</summary>
    public IStorage? Extend { get; private set; }
    public int SizeExtend { get; private set; }
    public int Size => SizeExtend + MIN_SIZE;

    /// <summary>Storages that exist already keep their contents.</summary>
    public void Init()
    {
        _backpack.Storage.Name = DisplayName;
        _pBackPacks = [];
        foreach (var variant in _backpackSettings.Variants)
            _pBackPacks[variant.ItemUid] = Offering(variant.Size, new StorageSettings(variant.Uid, MAX_SIZE));
        _addInventory.Init();
        if (SizeExtend > 0)
            OpenExtraCells();
    }

    public StackContainer GetBelt() => _belt;

    public StackContainer GetEquipment() => _equipment;

    public IStorage GetBeltStorage() => _belt.Storage;

    public IStorage GetEquipmentStorage() => _equipment.Storage;

    public IStorage GetBackpack() => _backpack.Storage;

    /// <summary>The storage of a rucksack, worn or not.</summary>
    public IStorage? GetBackpack(string itemUid, bool ifNoReturnSelected = false) =>
        _pBackPacks?.GetValueOrDefault(itemUid) ?? (ifNoReturnSelected ? SelectedBackpack : null);

    /// <summary>Counts cells that hold something, not units; 0 for an item that is no rucksack.</summary>
    public int GetQuantityItemsInBackpack(string itemUid) => FilledCells(GetBackpack(itemUid));

    public int GetQuantityItemsInCurrentBackpack() => FilledCells(SelectedBackpack);

    public int GetSizeBackpackForItem(string itemUid) => _backpackSettings.GetSizeBackpackForItem(itemUid);

    /// <summary>Unlocks one more extra cell, if any is left.</summary>
    public void CreateExtend()
    {
        if (SizeExtend >= _backpackSettings.ExtendStorageMaxSize)
            return;
        SizeExtend++;
        OpenExtraCells();
    }

    /// <returns>Whether the backpack was smaller. It never shrinks.</returns>
    public bool AddSizeTo(int backpackSize)
    {
        var missing = backpackSize - Size;
        for (var i = 0; i < Math.Min(missing, _backpackSettings.ExtendStorageMaxSize); i++)
            CreateExtend();
        return missing > 0;
    }

    /// <summary>Moves the worn rucksack's contents into another. What does not fit stays behind.</summary>
    public void TransferItemsFromCurrentToBackpack(string itemUid)
    {
        if (SelectedBackpack is not { } worn || GetBackpack(itemUid) is not { } target || target == worn)
            return;
        foreach (var cell in worn.Cells)
            if (cell.Thing is not null && Array.Find(target.Cells, free => free.IsEmpty()) is { } place)
            {
                place.CopyFrom(cell);
                cell.Reset();
            }
        foreach (var cell in target.Cells.Take(GetSizeBackpackForItem(itemUid)))
            cell.IsBlocked = false;
    }

    static int FilledCells(IStorage? storage) => storage?.Cells.Count(cell => cell.Thing is not null) ?? 0;

    void OpenExtraCells() =>
        Extend = Offering(
            SizeExtend,
            new StorageSettings("Extend", _backpackSettings.ExtendStorageMaxSize) { Resizable = true }
        );

    IStorage Offering(int usableCells, StorageSettings settings)
    {
        var storage = _containersFactory.Container(settings);
        storage.Name = DisplayName;
        foreach (var (index, cell) in storage.Cells.Index())
            cell.IsBlocked = index >= usableCells;
        return storage;
    }

    void OnBackpackActivate(SignalPlayerBackpackActivate signal)
    {
        if (_pBackPacks is null)
            Init();
        var (isWorn, itemUid) = signal;
        SelectedBackpack = isWorn ? GetBackpack(itemUid, ifNoReturnSelected: true) : null;
    }
}
