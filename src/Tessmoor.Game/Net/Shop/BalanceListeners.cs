/*
 * Keeps the player's dublon balance and announces it: a good balance reply updates the stored
 * figure and fires the signal, while a purchase receipt only fires the same signal.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Shop;

namespace Tessmoor.Game.Net.Shop;

public sealed class ReturnBalanceListener(IGameServerClient client, SignalBus signals)
    : ASfMessageListener<DooblonBalanceMessage>(client, ShopCommands.Balance)
{
    /// <summary>From the last balance reply. The receipt of a purchase does not change it.</summary>
    public int Balance { get; private set; }

    /// <summary>No balance has arrived yet.</summary>
    public bool FirstResponse { get; private set; } = true;

    protected override void On(DooblonBalanceMessage reply)
    {
        // A failed reply leaves Balance and FirstResponse as they were and fires no signal.
        if (reply.GetResult() != ResultType.Ok)
        {
            AnalyticsEvents.ErrorLoadDooblons($"{reply.Result} | {reply.Text}");
            return;
        }
        AnalyticsEvents.SuccessLoadDooblons();
        // The first balance is not counted as a gain. If 100 arrives first and then 130, a gain of
        // 30 is reported; a later 90 reports none.
        if (!FirstResponse && reply.Balance > Balance)
            AnalyticsEvents.GetDooblons($"{reply.Balance - Balance}");
        Balance = reply.Balance;
        signals.Fire(new SignalDooblonBalance(Balance));
        // Cleared last, so handlers that run during Fire on the first balance still find it true,
        // with Balance already set.
        FirstResponse = false;
    }
}

public sealed class ReturnBuyByDooblonsListener(IGameServerClient client, SignalBus signals)
    : ASfMessageListener<ResultBuyByDuoblonsMessage>(client, ShopCommands.Purchase.Reply)
{
    protected override void On(ResultBuyByDuoblonsMessage receipt) =>
        signals.Fire(new SignalDooblonBalance(receipt.Balance));
}
