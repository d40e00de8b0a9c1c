using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Shop;

/// <summary>Buys a good for dublons on the server, behind the waiting window, and tells the player how it went.</summary>
public interface IDublonPurchases
{
    /// <summary>
    /// On "Ok" the purchase-done popup opens; lack of dublons fires <see cref="SignalNotEnoughDuoblons"/>; any other
    /// answer, a failure or no answer within 10 s opens the attention alert "DooblonPurchaseError".
    /// </summary>
    void Buy(string productId);
}

public sealed class DublonPurchases(IShopService shop, ReturnBalanceListener balance, SignalBus signals)
    : IDublonPurchases,
        IDisposable
{
    public const string ErrorAlert = "DooblonPurchaseError";

    readonly CompositeDisposable _requests = [];

    public void Buy(string productId)
    {
        var before = balance.Balance;
        signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        // This service lasts for the whole scene, so it lets go of each purchase that has ended.
        var request = new SingleAssignmentDisposable().AddTo(_requests);
        request.Disposable = shop.Buy(productId)
            .Finally(() =>
            {
                signals.Fire<SignalCloseWaitingWindow>();
                _requests.Remove(request);
            })
            .Subscribe(
                receipt =>
                {
                    D.Log(
                        $"ReturnBuyPurchaseByDuoblons {receipt.Result} {receipt.ProductId} {receipt.Balance}"
                    );
                    Settle(productId, receipt.GetResult(), receipt.Result, before - receipt.Balance);
                },
                error =>
                {
                    AnalyticsEvents.ErrorPurchaseForDooblons(error.Message);
                    signals.Fire(new SignalOpenAlertAttentionWindow(ErrorAlert));
                }
            );
    }

    public void Dispose() => _requests.Dispose();

    void Settle(string productId, ResultType result, string text, int spent)
    {
        switch (result)
        {
            case ResultType.Ok:
                AnalyticsEvents.SuccessPurchaseForDooblons(productId);
                AnalyticsEvents.SpendDooblons("shop", productId, $"{spent}");
                signals.OpenWindow<PurchaseDoneWindow>(EWindowLayer.Project);
                break;
            case ResultType.NotEnoughDuoblons:
                AnalyticsEvents.NotEnoughPurchaseForDooblons(productId);
                signals.Fire(new SignalNotEnoughDuoblons(productId, IsPurchase: true, DooblonPrice: 0));
                break;
            default:
                AnalyticsEvents.ErrorPurchaseForDooblons(text);
                signals.Fire(new SignalOpenAlertAttentionWindow(ErrorAlert));
                break;
        }
    }
}
