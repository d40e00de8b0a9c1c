/*
 * Checks how lottery replies become prizes for the caller. Each test starts a request through the
 * shared resolver, steps the host so that it goes out, and then pushes the reply as JSON. Item
 * names are looked up in the prize fabric, which is why an unknown name shows up in the result and
 * the log.
 */
using Tessmoor.Game.Items.Lottery;
using Tessmoor.Game.Net.Lottery;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Net.Lottery;

public sealed class LotteryTests : NetTest
{
    readonly RxResolver _resolver;
    readonly PrizesFabric _fabric = new(Database);

    public LotteryTests()
    {
        _resolver = new RxResolver(Client);
        Connect();
    }

    [Fact]
    public void The_prize_set_arrives_in_order_with_its_end_and_an_unknown_prize_is_nothing()
    {
        List<string> heard = [];
        new ExternalPrizesGetter(_resolver, _fabric).GetPrizes(
            (prizes, end) =>
                heard.AddRange([.. prizes.Select(p => $"{p.Index}:{p.Item.GetUid()}:{p.Count}"), $"{end}"])
        );
        Host.Step();
        // Index 2 comes before 0 and stays first. "Gem" is not in the database, so it turns into
        // "0:Nothing:1", keeping its index and count, and logs one error.
        Push(
            "ReturnLotteryBoxRefresh",
            """{"EndTime":-1,"List":[{"Index":2,"ItemName":"Rope","Quantity":3},{"Index":0,"ItemName":"Gem","Quantity":1}]}"""
        );

        Assert.Equal(["SendLotteryBoxRefresh"], Server.Commands.Where(c => c.StartsWith("SendLottery")));
        Assert.Equal(["2:Rope:3", "0:Nothing:1", "-1"], heard);
        Assert.Equal(["[ItemDB] Can't find: Gem"], Host.TakeErrors());
    }

    [Theory]
    [InlineData("Ok", "Ok", 0)]
    [InlineData("InvFull", "InvFull", 0)]
    [InlineData("NoRes", null, 1)]
    public void A_take_hears_of_its_prize_also_without_room_and_of_nothing_else(
        string result,
        string? heard,
        int errors
    )
    {
        List<PrizeForMainBox> taken = [];
        new LotteryBoxTaker(_resolver, _fabric).Get(taken.Add);
        Host.Step();
        Push(
            "ReturnLotteryBoxTake",
            $$$"""{"Result":"{{{result}}}","Prize":{"Index":1,"ItemName":"Plank","Quantity":4}}"""
        );

        // For "NoRes" the list is empty and gives null. SingleOrDefault would throw if the
        // callback had run twice.
        Assert.Equal(heard, taken.SingleOrDefault()?.OnTakeResult.ToString());
        // The && binds tighter than ||, so taken[0] is not touched when nothing was heard.
        Assert.True(heard is null || taken[0] is { Index: 1, Count: 4 } && taken[0].Item.GetUid() == "Plank");
        Assert.Equal(
            errors,
            Host.TakeErrors().Count(e => e == $"LotteryBoxTaker have strange Result=`{result}`")
        );
    }
}
