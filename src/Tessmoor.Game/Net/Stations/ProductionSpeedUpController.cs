/*
 * Runs a production slot's speed-up from offer to payment. SpeedUp asks the server for leave,
 * OnStatus opens the popup on an Ok, and the popup's callbacks lead to OnClickDooblon or
 * OnShowVideo, each of which sends its own request. Initialize must run beforehand, because the
 * slot timer it listens for sets the price that OnClickDooblon works out. Neither payment changes
 * the slot here.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Settings;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Net.Stations;

/// <summary>Opens the speed-up popup for a slot at work, if the server allows it, and pays as the player chooses.</summary>
public sealed class ProductionSpeedUpController(
    RxResolver resolver,
    SignalBus signals,
    ServerConstantsService constants,
    Loading loading,
    Lazy<IWindowsController> windows
) : IInitializable, IDisposable
{
    const string Product = "station.speed_up";

    readonly CompositeDisposable _compositeDisposable = [];
    /// <summary>
    /// Shared by the offer and the dublon payment: starting either one drops the subscription of
    /// the one before. Video requests go into _compositeDisposable instead, so they outlast a new
    /// offer.
    /// </summary>
    readonly SerialDisposable _request = new();
    SlotSendData _data = new();
    string _recipe = "";
    string _station = "";
    SignalProductionSlotTimer _lastTimer;
    SignalProductionSlotTimer _timerOnBuy;

    public void Initialize() =>
        signals
            .Subscribe<SignalProductionSlotTimer>(timer =>
            {
                // Timers of other slot indexes are passed over, so the price follows the slot
                // asked about last.
                if (timer.Index == _data.Slot)
                    _lastTimer = timer;
            })
            .AddTo(_compositeDisposable);

    public void Dispose()
    {
        _compositeDisposable.Dispose();
        _request.Dispose();
    }

    public void SpeedUp(StationInstance station, int slot)
    {
        // The local goes into the popup's callbacks, which keep naming this slot, while the field
        // moves on with each call and steers the timer filter.
        var data = _data = new SlotSendData(station.Uid, (byte)slot);
        (_recipe, _station) = (GetRecipe(station, slot), station.Name);
        _request.Disposable = resolver
            .Resolve(StationCommands.SpeedUpOffer, data)
            .SubscribeSafe(reply => OnStatus(station.Uid, data, reply));
    }

    /// <returns>The uid of the item in the slot's output cell; empty for none.</returns>
    public static string GetRecipe(StationInstance? station, int slot)
    {
        if (station?.StorageOutput is not { } output)
            return "";
        // ElementAtOrDefault makes a slot outside the cells end like an empty cell, with a logged
        // error and an empty string, not an exception. A station without output storage gives the
        // empty string unlogged.
        if (output.Cells.ElementAtOrDefault(slot) is { Thing: not null } cell)
            return cell.ToString();
        Log.Error(
            $"[{nameof(ProductionSpeedUpController)}] station {station.Uid} has nothing in output cell {slot}"
        );
        return "";
    }

    void OnStatus(string uid, SlotSendData data, SpeedUpMessage reply)
    {
        if (reply.GetResult() is not ResultType.Ok)
        {
            Log.Error($"CanShowPopup for {uid} receive = {reply.Result}");
            return;
        }
        signals.Fire(
            new SignalOpenSpeedUpWindow(
                new()
                {
                    OnVideo = () => OnShowVideo(data),
                    OnDooblon = () => OnClickDooblon(data),
                    VideoSpeedUp = "Open.Now",
                    Description = "Popups.SpeedUp.Description",
                    Recipe = _recipe,
                    Placement = "station",
                    Station = _station,
                    Index = data.Slot,
                }
            )
        );
    }

    void OnClickDooblon(SlotSendData data)
    {
        loading.Run();
        _timerOnBuy = _lastTimer;
        var (station, recipe) = (_station, _recipe);
        // Reckoned from the timer as it stood at the click. The request carries only the slot, so
        // this figure serves analytics and the not-enough-dublons signal, not the charge.
        var price = StationWork.SpeedUpPrice(constants.GetMinuteSpeedUpCost(), _timerOnBuy.Timer);
        // Finally stops the loading on a reply, on an error and also when the subscription is
        // disposed, so each Run gets its Stop.
        _request.Disposable = resolver
            .Resolve(StationCommands.SpeedUpForDublons, data)
            .Finally(loading.Stop)
            .Subscribe(
                reply => OnPaid(reply.GetResult(), reply.Result, station, recipe, price),
                error =>
                {
                    AnalyticsEvents.ErrorSpeedUp(error.Message);
                    signals.Fire(new SignalOpenAlertAttentionWindow("DooblonPurchaseError"));
                }
            );
    }

    void OnPaid(ResultType result, string text, string station, string recipe, int price)
    {
        // Only Ok closes the popup. A shortage passes the price on to its own signal, and any
        // other result gets the same alert as a request that failed.
        switch (result)
        {
            case ResultType.Ok:
                AnalyticsEvents.SpeedUp("coins", station, recipe, $"{price}");
                AnalyticsEvents.SpendDooblons(Product, station, recipe, $"{price}");
                ClosePopup();
                break;
            case ResultType.NotEnoughDuoblons:
                AnalyticsEvents.NotEnoughPurchaseForDooblons(Product);
                signals.Fire(new SignalNotEnoughDuoblons(Product, IsPurchase: true, price));
                break;
            default:
                AnalyticsEvents.ErrorSpeedUp(text);
                signals.Fire(new SignalOpenAlertAttentionWindow("DooblonPurchaseError"));
                break;
        }
    }

    /// <summary>
    /// The popup may have closed itself while the payment was on its way, once the work came too near its end; going
    /// back then would close the station window instead.
    /// </summary>
    void ClosePopup()
    {
        // With no window open TryPeek returns false, and nothing is closed.
        if (windows.Value.Windows.TryPeek(out var top) && top.Name == WindowNames.Game.SPEED_UP)
            signals.BackWindow(EWindowLayer.Local);
    }

    /// <summary>Nothing is shown: the next slot list tells the player.</summary>
    void OnShowVideo(SlotSendData data)
    {
        // Copied now because a later SpeedUp overwrites both fields without ending this request,
        // and the reply would then be logged under another station or recipe.
        var (station, recipe) = (_station, _recipe);
        resolver
            .Resolve(StationCommands.SpeedUpForVideo, data)
            .Subscribe(
                reply =>
                {
                    if (reply.GetResult() is ResultType.Ok)
                        AnalyticsEvents.SpeedUp("RV", station, recipe);
                    else
                        AnalyticsEvents.ErrorSpeedUp(reply.Result);
                },
                error => AnalyticsEvents.ErrorSpeedUp(error.Message)
            )
            .AddTo(_compositeDisposable);
    }
}
