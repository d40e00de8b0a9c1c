using Tessmoor.Shared.Protocol.Inventory;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Shop;

/// <summary>The lottery box's board of prizes, and the one prize a player takes from it.</summary>
public static class LotteryCommands
{
    /// <summary>The prizes on the board and the server's tick at which it is drawn anew, negative for never.</summary>
    public static readonly Request<NetMessage, LotteryBoxItems> Board = new(
        SendLotteryBoxRefresh,
        new(ReturnLotteryBoxRefresh)
    );

    /// <summary>Takes the prize that the server draws; one for which the inventory has no room comes back as InvFull.</summary>
    public static readonly Request<NetMessage, PrizeResultMessage> Take = new(
        SendLotteryBoxTake,
        new(ReturnLotteryBoxTake)
    );
}
