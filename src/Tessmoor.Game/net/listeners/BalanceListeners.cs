/*
 * Both listeners announce the player's dooblon balance with the same signal, one from a balance
 * reply and one from the receipt of a purchase. Only the first keeps the amount, which it needs to
 * report gains to analytics.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Shop;

namespace Tessmoor.Game.Net.Listeners;

public sealed class ReturnBalanceListener(IGameServerClient client, SignalBus signals)
    : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.ReturnRoomBalance;

    /// <summary>From the last balance reply. The receipt of a purchase does not change it.</summary>
    public int Balance { get; private set; }

    /// <summary>No balance has arrived yet.</summary>
    public bool FirstResponse { get; private set; } = true;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        if (payload.GetData<DooblonBalanceMessage>() is not { } reply)
            return;
        // A refused reply is only reported; Balance and FirstResponse stay as they were.
        if (reply.GetResult() != ResultType.Ok)
        {
            AnalyticsEvents.ErrorLoadDooblons($"{reply.Result} | {reply.Text}");
            return;
        }
        AnalyticsEvents.SuccessLoadDooblons();
        // The first balance is no gain, having nothing to be compared with. After that, going from
        // 50 to 80 reports 30, and a drop reports nothing.
        if (!FirstResponse && reply.Balance > Balance)
            AnalyticsEvents.GetDooblons($"{reply.Balance - Balance}");
        // Set before the signal, so that a handler reading Balance gets the new amount.
        // FirstResponse is still true during the first signal.
        Balance = reply.Balance;
        signals.Fire(new SignalDooblonBalance(Balance));
        FirstResponse = false;
    }
}

public sealed class ReturnBuyByDooblonsListener(IGameServerClient client, SignalBus signals)
    : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.ReturnBuyPurchaseByDuoblons;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        if (payload.GetData<ResultBuyByDuoblonsMessage>() is { } receipt)
            signals.Fire(new SignalDooblonBalance(receipt.Balance));
    }
}
