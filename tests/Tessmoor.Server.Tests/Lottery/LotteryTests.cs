namespace Tessmoor.Server.Tests.Lottery;

/// <summary>No room can hold a lottery box yet, so its board is always the empty one.</summary>
public sealed class LotteryTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_board_is_empty_and_never_ends_and_nothing_is_taken(bool isAboard)
    {
        using var rig = new ServerRig();
        var ann = isAboard ? rig.Aboard("Ann") : rig.Login("Ann");
        var carried = isAboard ? rig.CarriedBy(ann) : "";

        var board = ann.Ask<LotteryBoxItems>(SendLotteryBoxRefresh);
        var take = ann.Ask<PrizeResultMessage>(SendLotteryBoxTake);

        Assert.Equal((-1L, 0), (board.EndTime, board.List.Count));
        Assert.Equal(("NoAct", ""), (take.Result, take.Prize.ItemName));
        if (isAboard)
            Assert.Equal(carried, rig.CarriedBy(ann));
    }
}
