/*
 * Turns the server's message about a prize into a PrizeForMainBox by looking its item up in the
 * settings database. The index and quantity are passed on as received.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Items.Lottery;

/// <param name="Index">Its place in the server's set.</param>
public sealed record PrizeForMainBox(int Index, ItemVo Item, int Count)
{
    public ResultType OnTakeResult { get; init; } = ResultType.Ok;
}

public interface IPrizesFabric
{
    PrizeForMainBox? Create(IndexItemQuantityMessage entry);
}

public sealed class PrizesFabric(ItemSettingsDatabase database) : IPrizesFabric
{
    /// <summary>
    /// Returns null when the database has no such item, so callers have to skip that prize.
    /// </summary>
    public PrizeForMainBox? Create(IndexItemQuantityMessage entry)
    {
        if (database.Get(entry.ItemName, logError: true) is { } item)
            return new(entry.Index, item, entry.Quantity);
        Log.Error($"Can`t find item {entry.ItemName}");
        return null;
    }
}
