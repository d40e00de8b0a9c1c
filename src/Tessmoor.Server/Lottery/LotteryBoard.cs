using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Shop;

namespace Tessmoor.Server.Lottery;

/// <summary>A player's prizes on the lottery boxes of one room, under the player's key. Taken ones leave it.</summary>
sealed class LotteryBoard : Record
{
    public List<BoardPrize> Prizes = [];

    /// <summary>In ticks of the server's clock.</summary>
    public long EndTime;

    /// <summary>
    /// A prize that the box's table could not have put on the board leaves it, for a draw to meet only real ones. A
    /// board that lasts longer from now than a board lasts is drawn again then.
    /// </summary>
    public override void Check(RecordCheck check)
    {
        var table = GameContent.Shipped.Get<LotteryPrizes>();
        var (heaviest, most) = (
            table.Prizes.Max(prize => prize.Weight),
            table.Prizes.Max(prize => prize.Quantity)
        );
        var items = GameContent.Shipped.Get<ItemTable>();
        var places = new HashSet<int>();
        check.Keep(
            nameof(Prizes),
            Prizes,
            prize =>
                prize is null ? "is no prize"
                : items.Find(prize.Item) is null ? $"is of '{prize.Item}', which is no item"
                : prize.Weight < 1 || prize.Weight > heaviest ? $"weighs {prize.Weight}, not 1 to {heaviest}"
                : prize.Quantity < 1 || prize.Quantity > most ? $"gives {prize.Quantity}, not 1 to {most}"
                : prize.Index < 0 || prize.Index >= table.BoardSize || !places.Add(prize.Index)
                    ? $"stands at {prize.Index}, which is no free place on the board"
                : null
        );
        EndTime = check.NoLaterThan(
            nameof(EndTime),
            check.InRange(nameof(EndTime), EndTime, 0, DateTimeOffset.MaxValue.UtcTicks, 0),
            TimeSpan.FromHours(table.BoardHours)
        );
    }

    /// <summary>Draws <see cref="LotteryPrizes.BoardSize"/> different prizes by weight, as many as there are.</summary>
    public void Fill(LotteryPrizes table, DateTimeOffset now, Random random)
    {
        List<LotteryPrize> left = [.. table.Prizes];
        Prizes = [];
        for (var index = 0; index < table.BoardSize && left.Count > 0; index++)
        {
            var prize = Draw(left, prize => prize.Weight, random);
            left.Remove(prize);
            Prizes.Add(
                new()
                {
                    Index = index,
                    Item = prize.Item,
                    Quantity = prize.Quantity,
                    Weight = prize.Weight,
                }
            );
        }
        EndTime = (now + TimeSpan.FromHours(table.BoardHours)).UtcTicks;
    }

    /// <summary>One of those left, by weight.</summary>
    public BoardPrize Draw(Random random) => Draw(Prizes, prize => prize.Weight, random);

    public LotteryBoxItems ToWire() =>
        new() { EndTime = EndTime, List = [.. Prizes.Select(prize => prize.ToWire())] };

    static T Draw<T>(List<T> choices, Func<T, int> weight, Random random)
    {
        var roll = random.Next(choices.Sum(weight));
        foreach (var choice in choices)
            if ((roll -= weight(choice)) < 0)
                return choice;
        throw new InvalidOperationException("Nothing to draw from.");
    }
}

sealed class BoardPrize
{
    /// <summary>Its place on the board, from 0.</summary>
    public int Index;
    public string Item = "";
    public int Quantity;
    public int Weight;

    public IndexItemQuantityMessage ToWire() =>
        new()
        {
            Index = Index,
            ItemName = Item,
            Quantity = Quantity,
        };
}
