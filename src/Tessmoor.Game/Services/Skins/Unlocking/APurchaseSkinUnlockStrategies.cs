using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol.Shop;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Skins.Unlocking;

/// <summary>A strategy that ends in asking the server to sell the skin.</summary>
/// <param name="failureAlert">The body key of the alert that tells of a failed purchase.</param>
public abstract class APurchaseSkinUnlockStrategies(
    ISkinService skins,
    SignalBus signals,
    IShopService shop,
    string failureAlert
) : ASkinUnlockStrategies(skins)
{
    protected SignalBus Signals => signals;

    /// <summary>Holds the waiting window until the reply or a failure.</summary>
    protected void Purchase(ESkinType skin, Action<ResultBuyByDuoblonsMessage> onReply)
    {
        signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        shop.Buy(skin.ToString())
            .Do(_ => CloseWaiting(), _ => CloseWaiting())
            .Subscribe(onReply, error => Fail(error.Message))
            .AddTo(Disposables);
    }

    /// <summary>The skin opens when the new list arrives.</summary>
    protected void Succeed()
    {
        signals.OpenWindow<PurchaseDoneWindow>(EWindowLayer.Project);
        Skins.RequestSkins();
    }

    protected void Fail(string reason)
    {
        AnalyticsEvents.ErrorPurchaseForDooblons(reason);
        signals.Fire(new SignalOpenAlertAttentionWindow(failureAlert));
    }

    void CloseWaiting() => signals.Fire<SignalCloseWaitingWindow>();
}
