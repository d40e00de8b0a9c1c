/*
 * Holds the cells of a lootable container, with an optional second compartment, and turns item
 * lists or rolled entries into them. Both constructors go through Build, which makes a storage,
 * calls Fill and then blocks the cells that stayed empty. FillStorage and AddItem later change
 * that same storage, while SetNewItems puts a new one in its place. Fill and AddItem unblock a
 * cell before putting into it, because Cell.Put ignores a blocked one.
 */
using System.Runtime.CompilerServices;
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Game.Items.Drops.Models;

/// <summary>The contents of a loot bag, a box or a body. Cells that start empty are blocked.</summary>
public sealed class Container
{
    const int MinSize = 20;
    const int RowLength = 5;

    readonly ItemSettingsDatabase _itemSettingsDatabase;

    public Container(
        IReadOnlyList<ItemForAdd> items,
        ItemSettingsDatabase database,
        string uid,
        TypeDropContainers type,
        bool isOpenAnimation
    )
    {
        (_itemSettingsDatabase, Uid, TypeDropContainers, IsOpenAnimation) = (
            database,
            uid,
            type,
            isOpenAnimation
        );
        // Build reads Uid and, through Fill, the database, so both have to be set before this.
        ItemsToDrop = Build(items);
    }

    /// <summary>Rolls the contents of both compartments.</summary>
    public Container(
        IEnumerable<ItemEntry> entries,
        ItemSettingsDatabase database,
        string uid,
        IEnumerable<ItemEntry> doubleBottomEntries,
        string itemToOpen,
        int itemToOpenCount,
        int videosShown,
        TypeDropContainers type,
        bool isOpenAnimation,
        string icon,
        string name,
        bool isDoubleBottomOpen
    )
        : this(Roll(entries), database, uid, type, isOpenAnimation)
    {
        (Icon, Name, ItemsToDrop.Name) = (icon, name, $"DropContainer.{uid}");
        AddDrop = new DoubleBottom(Build(Roll(doubleBottomEntries)), itemToOpen, itemToOpenCount)
        {
            DoubleBottomVideoShown = videosShown,
            IsDoubleBottomOpen = isDoubleBottomOpen,
        };
        AddDrop.ItemsDoubleBottom.Name = $"Container.{uid}.DoubleBottom";
    }

    public string Uid { get; }
    public string Icon { get; } = "";
    public string Name { get; } = "";
    public TypeDropContainers TypeDropContainers { get; }
    public bool IsOpenAnimation { get; }
    public Storage ItemsToDrop { get; private set; }
    /// <summary>
    /// Null when the container was made from a plain item list; FillStorageDoubleBottom then does
    /// nothing.
    /// </summary>
    public DoubleBottom? AddDrop { get; }
    public bool IsDoubled { get; set; }
    public string IslandUnique { get; set; } = "";
    public int ProbalityMainPrize { get; set; }

    /// <summary>The cells for that many items: whole rows, and never fewer than 20.</summary>
    public static int GetTotalSize(int count) =>
        Math.Max(MinSize, (count + RowLength - 1) / RowLength * RowLength);

    /// <summary>Replaces the contents, and unblocks as many cells as the list is long.</summary>
    public void FillStorage(IReadOnlyList<ItemForAdd?> items) => Fill(ItemsToDrop, items);

    /// <inheritdoc cref="FillStorage"/>
    public void FillStorageDoubleBottom(IReadOnlyList<ItemForAdd?> items)
    {
        if (AddDrop is not null)
            Fill(AddDrop.ItemsDoubleBottom, items);
    }

    /// <summary>
    /// Replaces the storage object itself, so code that kept the former ItemsToDrop still sees the
    /// old cells.
    /// </summary>
    public void SetNewItems(IEnumerable<ItemEntry> entries) => ItemsToDrop = Build(Roll(entries));

    /// <summary>Adds one unit in a cell of its own, if there is one.</summary>
    public void AddItem(ItemVo item, int durability)
    {
        // Below 20 cells the storage grows by one and the last cell is used. From 20 up, the first
        // cell without a thing is taken, even a blocked one; if there is none, the item is not
        // added.
        var grows = ItemsToDrop.Length < MinSize;
        if (grows)
            ItemsToDrop.ResizeOnDelta(1);
        if (
            (grows ? ItemsToDrop.Cells[^1] : Array.Find(ItemsToDrop.Cells, cell => cell.Thing is null))
            is not { } place
        )
            return;
        place.IsBlocked = false;
        place.Put(item, 1, durability);
    }

    public ItemsForAdd GetItemsFromStorage() => new(ItemsToDrop.Cells, withoutSpecial: false);

    public ItemsForAdd GetItemsFromStorageDoubleBottom() =>
        new(AddDrop?.ItemsDoubleBottom.Cells ?? [], withoutSpecial: false);

    /// <summary>
    /// Entries that stand for nothing are left out before cells are counted, so they take up no
    /// place. The array fixes the rolled quantities, so reading it again does not roll again.
    /// </summary>
    static ItemForAdd[] Roll(IEnumerable<ItemEntry> entries) =>
        [
            .. entries
                .Where(entry => entry.Name != ItemVo.Nothing)
                .Select(entry => new ItemForAdd(entry.Name, Chance.Range(entry.Min, entry.Max + 1))),
        ];

    /// <summary>
    /// Seven items give 20 cells, of which at least 13 end up blocked; 22 items give (22 + 4) / 5 *
    /// 5 = 25 cells.
    /// </summary>
    Storage Build(IReadOnlyList<ItemForAdd> items)
    {
        var storage = new Storage(
            new StorageSettings(Uid + RuntimeHelpers.GetHashCode(items), GetTotalSize(items.Count))
        );
        // Fill unblocks a cell for each place in the list, even one whose item is unknown, so the
        // blocking has to come after it.
        Fill(storage, items);
        foreach (var cell in storage.Cells)
            cell.IsBlocked = cell.Thing is null;
        return storage;
    }

    void Fill(Storage storage, IReadOnlyList<ItemForAdd?> items)
    {
        if (items.Count > storage.Length)
            Log.Error($"Container {Uid} has {storage.Length} cells for {items.Count} items");
        // Zip below stops at the shorter side: 22 items for 20 cells are logged and the last two
        // are lost.
        storage.Clear(hard: true);
        foreach (var (cell, wanted) in storage.Cells.Zip(items))
        {
            cell.IsBlocked = false;
            // A null, an empty uid, a quantity below 1 or an unknown item leaves the cell open but
            // unfilled, so later items keep their places.
            if (
                wanted is { Uid.Length: > 0, Quantity: > 0 }
                && _itemSettingsDatabase.Get(wanted.Uid, logError: true) is { } item
            )
                cell.Put(item, wanted.Quantity, wanted.Durability);
        }
    }
}
