/*
 * Moves things between storages in two passes, merging into stacks of the same uid first so that
 * empty cells are spent only on the remainder.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;

namespace Tessmoor.Game.Items.Adding;

public sealed class TransferBetweenStorage(SelectionManager selection)
{
    /// <summary>Tops up stacks, then fills empty cells, and redraws the open windows. What does not fit stays.</summary>
    /// <returns>Whether the source holds nothing afterwards.</returns>
    public bool Transfer(IStorage from, IStorage to, Action? onRefresh = null)
    {
        // The query is lazy, so the second loop tests the source cells afresh after the topping
        // up.
        var sources = from.Cells.Where(cell => cell is { Thing: not null, IsBlocked: false });
        foreach (var source in sources)
        foreach (var target in to.Cells)
            TopUp(target, source);

        foreach (var source in sources)
            if (Array.Find(to.Cells, cell => cell.IsEmpty()) is { } target)
            {
                target.Set(source.Thing, source.Quantity, source.Durability);
                source.Reset();
            }

        onRefresh?.Invoke();
        selection.Refresh();
        // Blocked source cells are skipped above but still count here, so a thing in one makes the
        // result false.
        return from.Cells.All(cell => cell.Thing is null);
    }

    static void TopUp(Cell target, Cell source)
    {
        if (source.Thing is not { } item || target.IsBlocked || !target.Contains(item.Uid))
            return;
        // With a stack size of 20, 15 in the target and 8 in the source, 5 move and 3 stay.
        if (Math.Min(source.Quantity, item.StackSize - target.Quantity) is > 0 and var moved)
        {
            target.Add(moved);
            source.Remove(moved);
        }
    }
}
