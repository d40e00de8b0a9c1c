/*
 * Turns the server's offer for a closed slot into a signal that opens the payment popup.
 * OnAddCellRequest notes the slot and station name, then asks for the offer; its answer and each
 * SlotStatusData the listener hears both end in AddCellPopup. A message names no slot there, so
 * the last request supplies it.
 */
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Ui.Inventory.Video;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Stations;

/// <summary>Offers a closed slot for dublons or videos. The popup buys it; the server then pushes the slots.</summary>
public sealed class AddCellStation(RxResolver resolver, IGameServerClient client, SignalBus signals)
    : IDisposable
{
    readonly SerialDisposable _request = new();
    SlotSendData? _data;
    string _stationName = "";

    /// <param name="stationName">The uid of the station's definition, for analytics.</param>
    public void OnAddCellRequest(SlotSendData data, string stationName)
    {
        (_data, _stationName) = (data, stationName);
        // Assigning here disposes the request before it, so a late offer for an earlier slot opens
        // no popup.
        _request.Disposable = resolver.Resolve(StationCommands.SlotOffer, data).SubscribeSafe(AddCellPopup);
    }

    /// <summary>Also when a video has been counted and more are needed.</summary>
    public void AddCellPopup(SlotStatusData status)
    {
        // Held in a local so that Buy still names this popup's slot after a later request has
        // replaced the field.
        var data = _data;
        // IsCloseAfterVideo is true when one video or none is missing: with 3 needed, 2 shown
        // gives 1 and closes, while 1 shown gives 2 and keeps the popup open.
        signals.Fire(
            new SignalOpenVideoOrDublonsWindow(
                new()
                {
                    WindowType = VideoOrDublonsTypeWindow.OpenStationCell,
                    ShownVideo = status.ShownCount,
                    MaxWatchVideo = status.AdsCountForOpen,
                    Cost = status.OpenStationCellByGoldCost,
                    OnVideo = OnVideo,
                    Analytics = "station",
                    Buy = () => resolver.Resolve(StationCommands.BuySlot, data ?? new()),
                    IsCloseAfterVideo = status.AdsCountForOpen - status.ShownCount < 2,
                    AnalyticsAdditive = _stationName,
                }
            )
        );
    }

    public void Dispose() => _request.Dispose();

    void OnVideo()
    {
        if (_data is not null)
            client.Send(StationCommands.SlotVideoWatched, _data);
    }
}

public sealed class ReturnStationUpgSlotAdsWatchedListener(IGameServerClient client, AddCellStation addCell)
    : ASfMessageListener<SlotStatusData>(client, StationCommands.SlotVideoCounted)
{
    protected override void On(SlotStatusData message) => addCell.AddCellPopup(message);
}
