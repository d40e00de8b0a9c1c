/*
 * Finds gains by comparing a copy of the cells, taken at opening, with the cells at closing.
 * Without an opening before it, a closing reports nothing.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;

namespace Tessmoor.Game.AdsAnalytics.Events;

/// <summary>Reports each item of which the player has more when a window closes than when it opened.</summary>
public sealed class CheckInventoryForGetItemsAnalytic(PlayerChestsBackpack belongings)
{
    Cell[]? _snapshot;

    public void OpenInventory() => _snapshot = belongings.GetLargeBackpackWithChests().Storage.CopyCells();

    public void CloseInventory(string placement)
    {
        if (_snapshot is not { } before)
            return;
        // A second closing stays silent until the next opening.
        _snapshot = null;
        var now = belongings.GetLargeBackpackWithChests().Storage.Cells;
        // Distinct reports an item once however many cells hold it: 5 before, then 5 and 3, gives
        // one gain of 3.
        foreach (var item in now.Take(before.Length).Select(cell => cell.Thing).OfType<ItemVo>().Distinct())
            if (Total(now, item) - Total(before, item) is > 0 and var gain)
                AnalyticsEvents.GetItem(placement, item.GetUid(), gain);
    }

    static int Total(Cell[] cells, ItemVo item) =>
        cells.Where(cell => cell.Contains(item.Uid)).Sum(cell => cell.Quantity);
}
