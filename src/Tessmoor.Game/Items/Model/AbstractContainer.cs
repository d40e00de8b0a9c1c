namespace Tessmoor.Game.Items.Model;

/// <summary>Rules that work on a storage. A container holds nothing itself, so any number can share one.</summary>
public abstract class AbstractContainer(IStorage storage, ItemSettingsDatabase database)
{
    public IStorage Storage => storage;
    public Cell? Selected => storage.Selected;

    protected ItemSettingsDatabase Database => database;
    protected Cell[] Cells => storage.Cells;

    public bool Contains(ThingType uid) => Holding(uid).Any();

    public bool Contains(string? uid) => uid is not (null or "" or "null") && Contains(new ThingType(uid));

    /// <summary>Looks only at the first cell that holds the item.</summary>
    public bool Contains(ThingType uid, int count) => Holding(uid).FirstOrDefault()?.Quantity >= count;

    public bool ContainsThingUse(ThingUse use) => Cells.Any(cell => cell.EqualByThingClass(use));

    /// <summary>The index of the first free cell, or -1.</summary>
    public int Empty() => Array.FindIndex(Cells, cell => cell.IsEmpty());

    public bool Full() => Empty() < 0;

    public void Clear() => storage.Clear(hard: false);

    public void ClearAll() => storage.Clear(hard: true);

    public void Deselect() => storage.Selected?.Selected = false;

    public void Listen(Action callback) => storage.Listen(callback);

    public void Unlisten(Action callback) => storage.Unlisten(callback);

    protected IEnumerable<Cell> Holding(ThingType uid) =>
        uid == ItemVo.None ? [] : Cells.Where(cell => cell.Contains(uid));

    /// <summary>Tells the storage's listeners, and answers true for the operation that succeeded.</summary>
    protected bool Changed()
    {
        storage.Fire();
        return true;
    }
}
