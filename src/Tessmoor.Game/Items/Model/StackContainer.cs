namespace Tessmoor.Game.Items.Model;

/// <summary>Treats a storage as one pile of items.</summary>
public sealed class StackContainer(IStorage storage, ItemSettingsDatabase database)
    : AbstractContainer(storage, database)
{
    /// <summary>Tops up partial stacks first, then fills free cells.</summary>
    /// <returns>False when not all of it fitted. What did fit stays, and the storage does not fire.</returns>
    public bool Put(ThingType uid, int count, int durability = 0)
    {
        if (!IsRequest(uid, count) || Pick(uid) is not { } item)
            return false;
        foreach (var cell in PlacesFor(item))
        {
            var units = Math.Min(count, RoomIn(cell, item));
            if (cell.Thing is null)
                cell.Set(item, units, durability);
            else
                cell.Add(units);
            if ((count -= units) == 0)
                return Changed();
        }
        return false;
    }

    /// <summary>Unlike <see cref="Put"/>, it does not count on partial stacks in blocked cells.</summary>
    public bool IsEnoughSpace(ThingType uid, int count)
    {
        if (!IsRequest(uid, count))
            return false;
        if (Pick(uid) is { } item)
            return PlacesFor(item).Where(cell => !cell.IsBlocked).Sum(cell => RoomIn(cell, item)) >= count;
        Log.Error($"can`t find Items with uid = `{uid}`");
        return false;
    }

    /// <summary>How many of the units <see cref="Put"/> would place.</summary>
    public int GetFitAmount(ThingType uid, int count) =>
        IsRequest(uid, count) && Pick(uid) is { } item
            ? Math.Min(count, PlacesFor(item).Sum(cell => RoomIn(cell, item)))
            : 0;

    /// <summary>Puts one new unit into that cell; "Nothing" for an unknown uid.</summary>
    public void Set(int index, string uid)
    {
        if (Database.Get(uid, logError: true) is { } item)
            Cells[index].Put(item, 1);
    }

    /// <summary>Adds to what the cell holds, and makes that as good as new.</summary>
    public void Add(int index, int count)
    {
        if (Cells[index].Thing is { } item)
            Cells[index].Put(item, count);
    }

    public int Count(ThingType uid) => Holding(uid).Sum(cell => cell.Quantity);

    public void Remove(ThingType uid) => Remove(uid, 1);

    /// <summary>Takes from the first cells on: all of the units, or none.</summary>
    public bool Remove(ThingType uid, int count)
    {
        if (!IsRequest(uid, count) || Count(uid) < count)
            return false;
        foreach (var cell in Holding(uid))
        {
            var units = Math.Min(count, cell.Quantity);
            cell.Remove(units);
            if ((count -= units) == 0)
                break;
        }
        return Changed();
    }

    public bool IsEnoughResourcesForRecipe(RecipeVo recipe) =>
        recipe.Ingredients.All(ingredient => Count(ingredient.Thing) >= ingredient.Amount);

    public int GetFirstIndex(ThingType uid) => Array.FindIndex(Cells, cell => cell.Contains(uid));

    public int GetFirstIndex(ThingUse use) => Array.FindIndex(Cells, cell => cell.EqualByThingClass(use));

    public ItemVo? GetFirstItem(ThingType uid) => Holding(uid).FirstOrDefault()?.Thing;

    public ItemVo? GetFirstItem(ThingUse use) =>
        Array.Find(Cells, cell => cell.EqualByThingClass(use))?.Thing;

    /// <summary>What the first cell that is not free holds.</summary>
    public ItemVo? Head() => Array.Find(Cells, cell => !cell.IsEmpty())?.Thing;

    /// <summary>Selects every cell that holds the item, and no other.</summary>
    /// <exception cref="InvalidOperationException">No cell holds it.</exception>
    public void Select(ThingType uid)
    {
        foreach (var cell in Cells)
            cell.Selected = cell.Contains(uid);
        if (!Contains(uid))
            throw new InvalidOperationException($"No item of \"{uid}\" kind in inventory!");
        Storage.Fire();
    }

    static bool IsRequest(ThingType uid, int count) => uid != ItemVo.None && count >= 1;

    static int RoomIn(Cell cell, ItemVo item) => item.RoomIn(cell.Thing?.Uid.Uid, cell.Quantity);

    IEnumerable<Cell> PlacesFor(ItemVo item) =>
        Holding(item.Uid)
            .Where(cell => item.Stackable && cell.Quantity < item.StackSize)
            .Concat(Cells.Where(cell => cell.IsEmpty()));

    ItemVo? Pick(ThingType uid)
    {
        var item = Database.Get(uid);
        if (item is null)
            Log.Info($"[StackContainer] pick: {uid}");
        return item;
    }
}
