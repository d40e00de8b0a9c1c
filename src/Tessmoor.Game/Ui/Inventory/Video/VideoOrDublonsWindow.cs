/*
 * Runs an offer from the signal that brings it to its purchase. Open stores the offer, sets up the
 * view and opens the window; OnShow then attaches the three buttons. A video goes through the ad
 * service and ends in OnShowVideo, while a purchase goes to the server and ends in Bought or
 * Failed. The offer and its analytics place stay in fields until the next signal replaces them.
 */
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Ui.Inventory.Video;

/// <summary>
/// Decides the words of the popup, the analytics place and which test switch allows buying.
/// </summary>
public enum VideoOrDublonsTypeWindow
{
    OpenInventoryCell,
    OpenStationCell,
}

/// <summary>What is on offer, for how many videos or how many dublons, and what follows either.</summary>
public sealed record VideoOrDublonsExtendedValue
{
    public VideoOrDublonsTypeWindow WindowType { get; init; }
    public int ShownVideo { get; init; }
    /// <summary>
    /// With zero, the video button and its count are hidden.
    /// </summary>
    public int MaxWatchVideo { get; init; }
    public int Cost { get; init; }
    public string Analytics { get; init; } = "";
    public string AnalyticsAdditive { get; init; } = "";
    public bool IsCloseAfterVideo { get; init; }
    public Action? OnBuy { get; init; }
    public Action? OnVideo { get; init; }

    /// <summary>Asks the server for what is offered; none for a cell of the backpack.</summary>
    public Func<IObservable<ResultMessage>>? Buy { get; init; }
}

public readonly record struct SignalOpenVideoOrDublonsWindow(VideoOrDublonsExtendedValue Data);

public sealed class VideoOrDublonsWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.VIDEO_OR_DUBLONS;

    protected override void AddControllers() => AddController<VideoOrDublonsController>();
}

/// <summary>Unlocks a cell for rewarded videos, or for dublons, which the server takes.</summary>
public sealed class VideoOrDublonsController(
    IAdService advertise,
    SignalBus signals,
    IExtraCellService extraCells,
    ABTestService abTests,
    Loading loading
) : UiController<VideoOrDublonsView>, IInitializable, IDisposable
{
    /// <summary>
    /// Holds the running purchase; assigning another disposes the one before, so at most one reply
    /// is listened for.
    /// </summary>
    readonly SerialDisposable _disposables = new();
    /// <summary>
    /// Starts as an empty offer, so that the handlers need no null check.
    /// </summary>
    VideoOrDublonsExtendedValue _value = new();
    string _analyticsPlace = "";

    public void Initialize() => signals.Subscribe<SignalOpenVideoOrDublonsWindow>(Open).AddTo(Lifetime);

    public void Dispose() => _disposables.Dispose();

    protected override void OnShow()
    {
        AnalyticsEvents.ExpandCells(_analyticsPlace, "show");
        View.Listen(OnBuy, OnVideo, OnClose);
    }

    void Open(SignalOpenVideoOrDublonsWindow signal)
    {
        // The offer and its place are set before the window opens, since OnShow reports the place.
        _value = signal.Data;
        _analyticsPlace =
            _value.WindowType is VideoOrDublonsTypeWindow.OpenInventoryCell
                ? "inventory.expand"
                : "station.expand";
        View.EnableVideoButton(_value.MaxWatchVideo > 0);
        View.EnableBuyButton(
            _value.WindowType is VideoOrDublonsTypeWindow.OpenInventoryCell
                ? abTests.InventoryExpanseForDooblonsEnable
                : abTests.StationExpanseForDooblonsEnable
        );
        View.Set(_value.WindowType, _value.Cost, _value.ShownVideo, _value.MaxWatchVideo);
        signals.OpenWindow<VideoOrDublonsWindow>();
    }

    void OnClose()
    {
        AnalyticsEvents.ExpandCells(_analyticsPlace, "close");
        signals.BackWindow();
    }

    void OnVideo() =>
        advertise.ShowVideo(new AdPlace(_value.Analytics), OnShowVideo, _value.AnalyticsAdditive);

    void OnShowVideo()
    {
        // Goes back first, so that a window opened by the caller's action stays.
        signals.BackWindow();
        _value.OnVideo?.Invoke();
    }

    void OnBuy()
    {
        // Runs before the request, because a reply that came at once would stop it before it had
        // started.
        loading.Run();
        // The reply is handled with the offer that was bought, even if another signal replaces the
        // field while the request is under way.
        var value = _value;
        // An offer without its own request buys a cell of the backpack.
        var request = value.Buy?.Invoke() ?? extraCells.Buy();
        // Loading also stops on completion, which covers a request that ends without any reply.
        _disposables.Disposable = request.Subscribe(reply => Bought(value, reply), Failed, loading.Stop);
    }

    /// <summary>
    /// Only Ok goes back and runs the caller's action. The other results leave the offer standing
    /// and fire a signal that tells the player why.
    /// </summary>
    void Bought(VideoOrDublonsExtendedValue value, ResultMessage reply)
    {
        loading.Stop();
        switch (reply.GetResult())
        {
            case ResultType.Ok:
                AnalyticsEvents.ExpandCells(_analyticsPlace, "expand", "coins", $"{value.Cost}");
                // A station's purchase is reported with the offer's additive as well, a backpack
                // cell's without it.
                if (value.WindowType is VideoOrDublonsTypeWindow.OpenInventoryCell)
                    AnalyticsEvents.SpendDooblons(_analyticsPlace, $"{value.Cost}");
                else
                    AnalyticsEvents.SpendDooblons(_analyticsPlace, value.AnalyticsAdditive, $"{value.Cost}");
                signals.BackWindow();
                value.OnBuy?.Invoke();
                break;
            case ResultType.NotEnoughDuoblons:
                AnalyticsEvents.Event("dooblons", "purchase.not.enough", _analyticsPlace);
                signals.Fire(new SignalNotEnoughDuoblons(_analyticsPlace, false, value.Cost));
                break;
            default:
                AnalyticsEvents.ExpandCells(_analyticsPlace, "error", reply.Result);
                signals.Fire(new SignalOpenAlertAttentionWindow("DooblonPurchaseError"));
                break;
        }
    }

    /// <summary>
    /// Reached when the request itself breaks off and there is no result to read; the player gets
    /// the same alert as for an unexpected result.
    /// </summary>
    void Failed(Exception error)
    {
        loading.Stop();
        AnalyticsEvents.ExpandCells(_analyticsPlace, "error", error.Message);
        signals.Fire(new SignalOpenAlertAttentionWindow("DooblonPurchaseError"));
    }
}
