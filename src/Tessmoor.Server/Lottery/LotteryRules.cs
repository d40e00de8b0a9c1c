using Tessmoor.Server.Carrying;
using Tessmoor.Server.Limits;
using Tessmoor.Server.Mail;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Stations;
using static Tessmoor.Shared.Protocol.Shop.LotteryCommands;

namespace Tessmoor.Server.Lottery;

/// <summary>
/// The lottery box's board and its draw. Each player has a board of their own in a room where a lottery box stands;
/// it lasts its hours, and one that has been emptied is drawn anew at once. Takes come no faster than the videos
/// that pay for them can be watched, together with every other video of the account.
/// </summary>
sealed class LotteryRules(
    Store store,
    StationsData stations,
    LotteryPrizes prizes,
    VideoPace videos,
    TimeProvider clock,
    Random random
) : IRules
{
    /// <summary>A board that ends sooner is drawn anew, so that a client's countdown never starts at 0.</summary>
    static readonly TimeSpan Margin = TimeSpan.FromSeconds(1);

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

    void ShowBoard(Player player, NetMessage request)
    {
        if (!HasBox(player.Room))
        {
            player.Reply(Board, NoBoard());
            return;
        }

        var board = Current(player);
        store.Save(board);
        player.Reply(Board, board.ToWire());
    }

    /// <summary>What the inventory cannot take goes to the mail, and the reply says InvFull with the prize.</summary>
    void TakePrize(Player player, NetMessage request)
    {
        if (!HasBox(player.Room))
            throw new Refused(ResultType.NoAct, "No lottery box stands here");
        videos.Check(player);
        var board = Current(player);
        var prize = board.Draw(random);
        if (Delivery.Grant(player, [ItemStack.Of(prize.Item, prize.Quantity)], clock) is not { } delivered)
            throw new Refused(ResultType.NoSlot, "Neither the inventory nor the mail has room");

        board.Prizes.Remove(prize);
        if (board.Prizes.Count == 0)
            board.Fill(prizes, clock.GetUtcNow(), random);
        // One transaction: a prize is never both on the board and had.
        store.Save(player.Account, player.Inventory, board);
        videos.Spend(player);
        player.Reply(
            Take,
            new PrizeResultMessage
            {
                Result = delivered is Delivered.Carried ? nameof(ResultType.Ok) : nameof(ResultType.InvFull),
                Prize = prize.ToWire(),
            }
        );
        player.PushInventory(source: "Lottery");
    }

    /// <summary>The player's board, drawn anew when there is none or it is about to end. The caller saves it.</summary>
    LotteryBoard Current(Player player)
    {
        var now = clock.GetUtcNow();
        var board =
            player.Room.Records<LotteryBoard>().GetValueOrDefault(player.RecordKey)
            ?? new LotteryBoard { Scope = player.Room.Info.Uid, Key = player.RecordKey };
        if (board.Prizes.Count == 0 || board.EndTime - now.UtcTicks < Margin.Ticks)
            board.Fill(prizes, now, random);
        return board;
    }

    bool HasBox(GameRoom room) =>
        room.Records<Construction>()
            .Values.Any(construction =>
                stations.Find(construction.Kind) is { Kind: StationKinds.LotteryBox }
            );

    /// <summary>A negative end tells the client that there is no countdown to run.</summary>
    static LotteryBoxItems NoBoard() => new() { EndTime = -1 };
}
