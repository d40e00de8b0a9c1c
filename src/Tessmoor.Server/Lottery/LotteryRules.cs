using Tessmoor.Shared.Protocol.Inventory;
using static Tessmoor.Shared.Protocol.Shop.LotteryCommands;

namespace Tessmoor.Server.Lottery;

/// <summary>
/// The lottery box's board and its draw. No room can hold a lottery box yet, so every board is empty and never
/// ends, and there is nothing to take.
/// </summary>
sealed class LotteryRules : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Request(Place.Aboard, Board, ShowBoard, (_, _, _) => NoBoard());
        commands.Request(
            Place.Aboard,
            Take,
            TakePrize,
            (_, _, refused) => new PrizeResultMessage { Result = refused.Result }
        );
    }

    static void ShowBoard(Player player, NetMessage request) => player.Reply(Board, NoBoard());

    /// <summary>Nothing to draw is an answer, not a refusal: the request was sound.</summary>
    static void TakePrize(Player player, NetMessage request) =>
        player.Reply(Take, new PrizeResultMessage { Result = nameof(ResultType.NoAct) });

    /// <summary>A negative end tells the client that there is no countdown to run.</summary>
    static LotteryBoxItems NoBoard() => new() { EndTime = -1 };
}
