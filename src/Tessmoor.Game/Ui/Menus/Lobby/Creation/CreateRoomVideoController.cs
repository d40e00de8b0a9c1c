/*
 * Runs the window that asks the player to watch videos before a room may be created. An incoming
 * signal stores the offer, fills the view and opens the window; each rewarded video then sends a
 * request to the server, whose reply updates the progress and, once the count is reached, closes
 * the window and runs the offer's callback. The stored offer also feeds the analytics, so it has
 * to be set before the window shows.
 */
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Creation;

/// <param name="OnPremiumReceived">Runs once enough videos have been watched.</param>
public readonly record struct SignalOpenInAppCreateRoomWindow(
    int WatchCount,
    int WatchLimit,
    Action OnPremiumReceived,
    string OfferPlacement
);

public sealed class CreateRoomVideoWindow : WindowBase
{
    public override string Name => WindowNames.Lobby.CREATE_ROOM_VIDEO;

    protected override void AddControllers() => AddController<CreateRoomVideoController>();
}

/// <summary>Shows the videos that a server may ask for before one room replaces another. The server counts them.</summary>
public sealed class CreateRoomVideoController(IAdService ads, SignalBus signals, IRoomCreation creation)
    : UiController<CreateRoomVideoView>,
        IInitializable,
        IDisposable
{
    const string OfferName = "create_room_video";

    readonly SerialDisposable _request = new();
    SignalOpenInAppCreateRoomWindow _offer;

    public void Initialize()
    {
        View.Listen(Close, onVideo: () => ads.ShowVideo(AdPlace.CreateRoom, OnReward));
        signals.Subscribe<SignalOpenInAppCreateRoomWindow>(Open).AddTo(Lifetime);
    }

    public void Dispose() => _request.Dispose();

    protected override void OnShow() => Report(AnalyticActions.Show);

    void Open(SignalOpenInAppCreateRoomWindow offer)
    {
        _offer = offer;
        View.SetParameters(offer.WatchCount, offer.WatchLimit);
        signals.OpenWindow<CreateRoomVideoWindow>();
    }

    void Close()
    {
        // Assigning null disposes the running subscription, so a reply that comes after closing is
        // not acted on.
        _request.Disposable = null;
        Report(AnalyticActions.Close);
        signals.BackWindow();
    }

    void OnReward() => _request.Disposable = creation.VideoWatched().SubscribeSafe(OnCounted);

    void OnCounted(CreateRoomVideoStateMessage videos)
    {
        View.SetParameters(videos.ShownCount, videos.AdsCountForOpen);
        // With 2 of 3 watched the window stays open; with 3 of 3 it goes on, provided that it is
        // in focus.
        if (videos.ShownCount < videos.AdsCountForOpen || !InFocus)
            return;

        // The window goes back first, so that whatever the callback opens is not what BackWindow
        // closes.
        Close();
        _offer.OnPremiumReceived();
    }

    void Report(AnalyticActions action) =>
        AnalyticsEvents.Offer(OfferName, new AnalyticActions(_offer.OfferPlacement), action);
}
