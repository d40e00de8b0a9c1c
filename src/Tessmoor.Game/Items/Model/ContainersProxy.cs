namespace Tessmoor.Game.Items.Model;

/// <param name="Item1">The uids.</param>
/// <param name="Item2">How many of each were asked for, whether or not they were there.</param>
/// <param name="Item3">What took them, such as a station and its recipe.</param>
public readonly record struct SignalRemoveItemsSuccess(string[] Item1, int[] Item2, string Item3);

/// <summary>Removes sets of items and announces each set with one signal.</summary>
public sealed class ContainersProxy(SignalBus signalBus)
{
    public void RemoveItems(IEnumerable<Cell> cells, StackContainer container, string placement) =>
        Remove(
            [
                .. cells
                    .Where(cell => cell.Thing is not null)
                    .Select(cell => new UidCount(cell.ToString(), cell.Quantity)),
            ],
            container,
            placement
        );

    /// <summary>Leaves out the ingredients that are not linked.</summary>
    public void RemoveItems(
        IEnumerable<Ingredient> ingredients,
        StackContainer container,
        string placement
    ) =>
        Remove(
            [
                .. ingredients
                    .Where(part => part.Item is not null)
                    .Select(part => new UidCount(part.Thing.Uid, part.Amount)),
            ],
            container,
            placement
        );

    public void RemoveItem(string uid, int amount, StackContainer container, string placement) =>
        Remove([new UidCount(uid, amount)], container, placement);

    // The set is listed before anything goes, since the cells it is read from may be the container's own.
    void Remove(UidCount[] items, StackContainer container, string placement)
    {
        foreach (var (uid, count) in items)
            container.Remove(uid, count);
        signalBus.Fire(
            new SignalRemoveItemsSuccess(
                [.. items.Select(item => item.Uid)],
                [.. items.Select(item => item.Count)],
                placement
            )
        );
    }
}
