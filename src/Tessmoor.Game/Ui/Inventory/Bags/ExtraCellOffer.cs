/*
 * Sells one more backpack cell for watched videos or for dublons. Ask requests the terms, and the
 * answer reaches OpenVideoPopup, which opens a window whose buttons lead back to OnExtendVideo or
 * OnExtendBuy. A counted video raises VideoCounted, which opens the window again, and _isLastVideo
 * is kept from the terms last shown.
 */
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Ui.Inventory.Video;

namespace Tessmoor.Game.Ui.Inventory.Bags;

/// <summary>One more backpack cell: the server says for how many videos and dublons, and grants it.</summary>
public sealed class ExtraCellOffer : IDisposable
{
    readonly IExtraCellService _cells;
    readonly IBackpackSync _fresher;
    readonly PlayerBackpacksManager _backpacks;
    readonly SelectionManager _selection;
    readonly SignalBus _signals;
    /// <summary>
    /// Holds one request at a time: asking again disposes the earlier subscription, so a late
    /// answer to it opens no second window.
    /// </summary>
    readonly SerialDisposable _request = new();
    bool _isLastVideo;

    public ExtraCellOffer(
        IExtraCellService cells,
        IBackpackSync fresher,
        PlayerBackpacksManager backpacks,
        SelectionManager selection,
        SignalBus signals
    )
    {
        (_cells, _fresher, _backpacks, _selection, _signals) = (
            cells,
            fresher,
            backpacks,
            selection,
            signals
        );
        // The offer opens again with the new counts after each video.
        cells.VideoCounted += OpenVideoPopup;
    }

    public void Ask() => _request.Disposable = _cells.AskTerms().SubscribeSafe(OpenVideoPopup);

    public void OpenVideoPopup(ExtraCellTerms offer)
    {
        _signals.Fire(
            new SignalOpenVideoOrDublonsWindow(
                new()
                {
                    WindowType = VideoOrDublonsTypeWindow.OpenInventoryCell,
                    ShownVideo = offer.VideosWatched,
                    MaxWatchVideo = offer.VideosNeeded,
                    Cost = offer.Cost,
                    OnBuy = OnExtendBuy,
                    OnVideo = OnExtendVideo,
                    Analytics = "backpack_extension",
                    IsCloseAfterVideo = true,
                }
            )
        );
        // With 3 videos needed and 2 watched the difference is 1, so the next video is the last;
        // with 1 watched it is 2, and more must follow.
        _isLastVideo = offer.VideosNeeded - offer.VideosWatched < 2;
    }

    public void Dispose()
    {
        _cells.VideoCounted -= OpenVideoPopup;
        _request.Dispose();
    }

    /// <summary>The last video brings the new cell, so whatever was moved is uploaded before it.</summary>
    void OnExtendVideo()
    {
        // CountVideo is passed as a callback here, not called, so the count waits for the refresh
        // to run it.
        if (_isLastVideo)
            _fresher.RefreshCurrentInventory(_cells.CountVideo);
        else
            _cells.CountVideo();
    }

    void OnExtendBuy()
    {
        _backpacks.CreateExtend();
        _selection.Refresh();
    }
}
