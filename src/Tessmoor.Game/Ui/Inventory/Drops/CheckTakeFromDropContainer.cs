using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Services.Statistics;
using DropContainer = Tessmoor.Game.Items.Drops.Models.Container;

namespace Tessmoor.Game.Ui.Inventory.Drops;

/// <summary>Counts how much of each thing a container lost or gained while it was open.</summary>
public sealed class CheckTakeFromDropContainer(SignalBus signals)
{
    ItemsForAdd _items = new();

    public void SaveBeginState(DropContainer container) => _items = container.GetItemsFromStorage();

    /// <summary>Taking counts negative: every change is what is in the container now, less what was there.</summary>
    public void CheckAfterClose(DropContainer container)
    {
        var before = Sums(_items);
        var after = Sums(container.GetItemsFromStorage());
        foreach (var (uid, quantity) in before)
            if (after.GetValueOrDefault(uid) - quantity is not 0 and var change)
                signals.Fire(new SignalStatisticsAdd($"drop.change.{uid}", change));
    }

    static Dictionary<string, int> Sums(ItemsForAdd items) =>
        items
            .Items.GroupBy(item => item.Uid)
            .ToDictionary(group => group.Key, group => group.Sum(item => item.Quantity));
}
