namespace Tessmoor.Game.Items.Model;

/// <summary>Works on single cells by index. An operation that answers false has changed nothing.</summary>
public class CellContainer(IStorage storage, ItemSettingsDatabase database)
    : AbstractContainer(storage, database)
{
    public bool Check(int index) => index >= 0 && index < Storage.Length;

    public int FindFirstEmpty() => Empty();

    public int GetIndex(Cell? cell) => Array.IndexOf(Cells, cell);

    public void Select(int index) => Mark(index, true);

    public void Deselect(int index) => Mark(index, false);

    /// <summary>Puts all of the units into that cell, or none.</summary>
    public bool Put(int index, ThingType uid, int count)
    {
        if (At(index) is not { IsBlocked: false } cell || uid == ItemVo.None || count < 1)
            return false;
        if (cell.Thing is not null && !cell.Contains(uid))
            return false;
        if (Database.Get(uid) is not { } item || count > item.StackSize - cell.Quantity)
            return false;
        cell.Put(item, count);
        return Changed();
    }

    /// <summary>Takes from whatever the cell holds: the uid only has to be one.</summary>
    /// <exception cref="InvalidOperationException">The cell holds fewer.</exception>
    public bool Remove(int index, ThingType uid, int count)
    {
        if (At(index) is not { Thing: not null } cell || uid == ItemVo.None || count < 1)
            return false;
        cell.Remove(count);
        return Changed();
    }

    public bool Swap(int index, Cell other)
    {
        if (At(index) is not { } cell || cell == other)
            return false;
        cell.Swap(other);
        return Changed();
    }

    /// <summary>Drops a dragged cell on one of this storage. The caller fires the source afterwards.</summary>
    public bool SwapOrCombine(int index, Cell dragged, CellContainer source)
    {
        if (
            At(index) is not { IsBlocked: false } target
            || target == dragged
            || dragged.Thing is not { } item
        )
            return false;

        if (item.Stackable && target.Contains(item.Uid))
            AddToCell(target, dragged, item);
        else if (item.Stackable && target.Thing is { } former && dragged.Quantity > target.StackSize)
        {
            if (!source.TakeIn(target, former))
                return false;
            Split(dragged, target, item, target.StackSize);
        }
        else if (target.Thing is null && dragged.Quantity > item.StackSize)
            Split(dragged, target, item, item.StackSize);
        else
            target.Swap(dragged);
        return Changed();
    }

    public virtual void AddCell(Cell cell, int amount) => cell.Add(amount);

    static void Split(Cell from, Cell to, ItemVo item, int count)
    {
        to.Set(item, count);
        from.Remove(count);
    }

    void AddToCell(Cell target, Cell dragged, ItemVo item)
    {
        var limit = target.StackSize == int.MaxValue ? item.StackSize : target.StackSize;
        var held = target.Quantity;
        if (held >= limit)
            return;
        AddCell(target, Math.Min(limit - held, dragged.Quantity));
        // The item's own stack size may have taken less than the cell's cap allows.
        dragged.Remove(target.Quantity - held);
    }

    /// <summary>Finds room for all that a cell holds: on a stack of the same item, or else in a free cell.</summary>
    bool TakeIn(Cell evicted, ItemVo item)
    {
        var stack = Holding(item.Uid)
            .FirstOrDefault(cell =>
                cell != evicted
                && !cell.IsBlocked
                && cell.Quantity + evicted.Quantity <= Math.Min(cell.StackSize, item.StackSize)
            );
        if ((stack ?? At(Empty())) is not { } place)
            return false;
        place.Put(item, evicted.Quantity, (stack ?? evicted).Durability);
        return true;
    }

    void Mark(int index, bool selected)
    {
        if (At(index) is not { } cell)
            return;
        cell.Selected = selected;
        Storage.Fire();
    }

    Cell? At(int index) => Check(index) ? Cells[index] : null;
}

/// <summary>Merges up to a cell's own cap, even beyond the item's stack size.</summary>
public sealed class LongUnlockContainer(IStorage storage, ItemSettingsDatabase database)
    : CellContainer(storage, database)
{
    public override void AddCell(Cell cell, int amount) => cell.UnsafeAdd(amount);
}
