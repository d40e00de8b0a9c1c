/*
 * Sells skins for dooblons through the inherited Purchase and sorts the server's reply into
 * success, too small a balance, or failure. The balance is noted before the request so that the
 * amount spent can be reported afterwards.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Shop;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Skins.Unlocking;

public sealed class DublonSkinUnlockStrategies(
    ISkinService skins,
    SignalBus signals,
    IShopService shop,
    ReturnBalanceListener balance
) : APurchaseSkinUnlockStrategies(skins, signals, shop, "DooblonPurchaseError")
{
    public override ELockSkinType LockType => ELockSkinType.Dublon;

    protected override void TryUnlockEffort(ESkinType skin)
    {
        // Read before the purchase is sent, as the balance may have changed by the time the reply
        // arrives.
        var before = balance.Balance;
        Purchase(skin, receipt => Settle(skin.ToString(), receipt, before));
    }

    void Settle(string skin, ResultBuyByDuoblonsMessage receipt, int balanceBefore)
    {
        switch (receipt.GetResult())
        {
            case ResultType.Ok:
                AnalyticsEvents.SuccessPurchaseForDooblons(skin);
                // The spend is the difference of balances: 500 before and 350 in the receipt
                // report 150.
                AnalyticsEvents.SpendDooblons("skins", skin, $"{balanceBefore - receipt.Balance}");
                Succeed();
                break;
            case ResultType.NotEnoughDuoblons:
                AnalyticsEvents.NotEnoughPurchaseForDooblons(skin);
                // A shortage has its own signal and does not pass through Fail, so the failure
                // alert stays away.
                Signals.Fire(new SignalNotEnoughDuoblons(skin, IsPurchase: true, DooblonPrice: 0));
                break;
            default:
                Fail(receipt.Result);
                break;
        }
        Log.Info($"{ShopCommands.Purchase.Reply} {receipt}");
    }
}
