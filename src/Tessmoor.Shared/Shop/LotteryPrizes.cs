using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;

namespace Tessmoor.Shared.Shop;

/// <summary>What a lottery box's board is drawn from, and how long a board lasts.</summary>
[ContentFile("shop/lottery.json")]
public sealed record LotteryPrizes : IChecked
{
    public int BoardSize { get; init; } = 6;
    public int BoardHours { get; init; } = 4;
    public required List<LotteryPrize> Prizes { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(BoardSize > 0, "a board shows at least one prize");
        check.That(BoardHours > 0, "a board lasts at least an hour");
        check.That(Prizes.Count > 0, "there is at least one prize to draw");
    }
}

/// <summary>A prize, drawn with a chance in proportion to its weight.</summary>
public sealed record LotteryPrize : IChecked
{
    [UidOf<ItemTable>]
    public required string Item { get; init; }
    public required int Quantity { get; init; }
    public required int Weight { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(Quantity > 0, "a prize gives at least one");
        check.That(Weight > 0, "a prize that can never be drawn has a weight above 0");
    }
}
