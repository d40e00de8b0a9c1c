using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Ads.Offers;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Ads;
using Tessmoor.Game.Net.Offers;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Game.Ui.Shop.Offers;

/// <summary>A few items, each unlocked by videos and then taken. The window beneath stays in sight.</summary>
public sealed class StartOfferWindow : WindowBase, IPopUp, INoneHidden
{
    public override string Name => WindowNames.Game.START_OFFER;

    protected override void AddControllers() => AddController<StartOfferController>();
}

/// <summary>
/// Opens on an offer once a video is ready and the player is out of the water. A row counts as taken only when the
/// server says "Ok"; rows without an offer are hidden.
/// </summary>
public sealed class StartOfferController(
    IStartOfferService service,
    IAdService ads,
    SignalBus signals,
    ItemSettingsDatabase items
) : UiController<StartOfferView>, IInitializable, ITickable, IDisposable
{
    readonly SerialDisposable _sendStartOfferDisposable = new();
    readonly CompositeDisposable _swimming = [];
    List<StartOffer> _offers = [];
    List<ViewCountLimit> _viewCounts = [];
    bool _isSwimming;
    bool _isWaitingToOpen;

    public IReadOnlyList<ViewCountLimit> Rows => _viewCounts;

    public void Initialize()
    {
        signals.Subscribe<SignalOpenStartOfferWindow>(signal => Receive(signal.Data)).AddTo(Lifetime);
        FollowSwimming();
    }

    public void Tick()
    {
        if (!_isWaitingToOpen || _isSwimming || !ads.IsVideoReady())
            return;
        _isWaitingToOpen = false;
        signals.OpenWindow<StartOfferWindow>();
    }

    public void Dispose()
    {
        _sendStartOfferDisposable.Dispose();
        _swimming.Dispose();
    }

    protected override void OnShow()
    {
        FollowSwimming();
        View.Listen(Close, OnVideo, OnTake);
        for (var i = 0; i < View.Rows; i++)
            Draw(i);
    }

    protected override void OnHide()
    {
        _sendStartOfferDisposable.Disposable = null;
        _swimming.Clear();
    }

    void FollowSwimming()
    {
        if (_swimming.Count == 0)
            signals.Subscribe<SignalSwimming>(signal => _isSwimming = signal.IsSwim).AddTo(_swimming);
    }

    /// <summary>What does not fit the rows is dropped.</summary>
    void Receive(List<StartOffer> offers)
    {
        _offers = [.. offers.Take(View.Rows)];
        _viewCounts = [.. _offers.Select(offer => new ViewCountLimit(offer.AdsCountForOpen, 0))];
        _isWaitingToOpen = true;
    }

    void Draw(int row)
    {
        if (row >= _offers.Count)
        {
            View.HideRow(row);
            return;
        }

        var offer = _offers[row];
        var item = items.Get(offer.Uid, logError: true);
        View.SetRow(row, offer.Uid, item?.Icon ?? "", offer.Quantity, _viewCounts[row]);
    }

    void OnVideo(int row)
    {
        if (row >= _offers.Count)
            return;
        ads.ShowVideo(
            () =>
            {
                _viewCounts[row].AddWatch();
                Draw(row);
                AnalyticsEvents.VastEvent(
                    "ad_place",
                    "start_offer",
                    $"{_offers[row].Uid}.{_offers[row].Quantity}"
                );
            },
            new VideoShownSettings(AdPlace.StartOffer, $"{row + 1}")
        );
    }

    void OnTake(int row)
    {
        if (row >= _offers.Count)
            return;
        var offer = _offers[row];
        AnalyticsEvents.Event("ad.impression.offer", "Start", "ad_place", "StartOffer", offer.Uid);
        _sendStartOfferDisposable.Disposable = service
            .Take(row)
            .Subscribe(
                reply =>
                {
                    if (reply.GetResult() is not ResultType.Ok)
                        return;
                    _viewCounts[row].TakeItem();
                    Draw(row);
                    signals.OpenWindow<PurchaseDoneWindow>(EWindowLayer.Project);
                },
                // The resolver has logged it; the row can be taken again.
                _ => { }
            );
    }

    /// <summary>
    /// Asks before the offer is left untaken, and says so when some of it was taken; once all of it is, there is nothing
    /// to lose and it simply closes.
    /// </summary>
    void Close()
    {
        if (_viewCounts.TrueForAll(row => row.IsTaked))
        {
            signals.BackWindow();
            return;
        }
        var question = _viewCounts.Exists(row => row.IsTaked) ? "StartOfferRest" : "StartOffer";
        signals.Fire(new SignalOpenYesNoWindow(new() { Uid = question, OnYes = () => signals.BackWindow() }));
    }
}
