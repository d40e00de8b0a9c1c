/*
 * Runs the offer of an extra backpack cell. Ask requests the counts from the server, and the reply
 * goes to OpenVideoPopup, which opens a window with two ways to pay. Buying goes through the
 * backpacks manager; a watched video is reported to the server, whose answer reaches
 * ExtraCellVideoListener and opens the offer again with fresh counts. _isLastVideo carries over
 * from the opening of the offer to the moment the video has been watched.
 */
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Ui.Inventory.Video;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Ui.Inventory.Bags;

/// <summary>One more backpack cell: the server says for how many videos and dublons, and grants it.</summary>
public sealed class ExtraCellOffer(
    IGameServerClient client,
    RxResolver rxResolver,
    NetworkBackpackFresher fresher,
    PlayerBackpacksManager backpacks,
    SelectionManager selection,
    SignalBus signals
) : IDisposable
{
    const double ReplySeconds = 10;

    /// <summary>
    /// Assigning a new subscription disposes the one before, so asking twice leaves a single
    /// request waiting.
    /// </summary>
    readonly SerialDisposable _request = new();
    bool _isLastVideo;

    /// <summary>
    /// Pairs the status command with its return command and waits up to ReplySeconds for the
    /// answer.
    /// </summary>
    public void Ask() =>
        _request.Disposable = rxResolver
            .Resolve<InventoryCellAddMessage>(
                ECommandType.SendInvCellAddStatus,
                ECommandType.ReturnInvCellAddStatus,
                null,
                ReplySeconds
            )
            .SubscribeSafe(OpenVideoPopup);

    public void OpenVideoPopup(InventoryCellAddMessage offer)
    {
        signals.Fire(
            new SignalOpenVideoOrDublonsWindow(
                new()
                {
                    WindowType = VideoOrDublonsTypeWindow.OpenInventoryCell,
                    ShownVideo = offer.ShownCount,
                    MaxWatchVideo = offer.AdsCountForOpen,
                    Cost = offer.OpenChestCellByGoldCost,
                    OnBuy = OnExtendBuy,
                    OnVideo = OnExtendVideo,
                    Analytics = "backpack_extension",
                    IsCloseAfterVideo = true,
                }
            )
        );
        // True when at most one video is left: with 3 needed, 1 shown leaves 2 and gives false, 2
        // shown leaves 1 and gives true. It is worked out anew for each offer.
        _isLastVideo = offer.AdsCountForOpen - offer.ShownCount < 2;
    }

    public void Dispose() => _request.Dispose();

    /// <summary>The last video brings the new cell, so whatever was moved is uploaded before it.</summary>
    void OnExtendVideo()
    {
        // SendWatched is handed over as the callback here, so the report waits for the refresh;
        // earlier videos change no cells and are reported at once.
        if (_isLastVideo)
            fresher.RefreshCurrentInventory(SendWatched);
        else
            SendWatched();
    }

    void SendWatched() => client.Send(ECommandType.SendInvCellAddAdsWatched);

    /// <summary>
    /// The selection is refreshed after the cell is created, so that it works from the extended
    /// backpack.
    /// </summary>
    void OnExtendBuy()
    {
        backpacks.CreateExtend();
        selection.Refresh();
    }
}

/// <summary>Opens the offer again with the new counts after each video.</summary>
public sealed class ExtraCellVideoListener(IGameServerClient client, ExtraCellOffer offer)
    : ASfMessageListener<InventoryCellAddMessage>(client, ECommandType.ReturnInvCellAddAdsWatched)
{
    /// <summary>
    /// The reply to a watched video has the same shape as the status reply, so both take the same
    /// path.
    /// </summary>
    protected override void On(InventoryCellAddMessage message) => offer.OpenVideoPopup(message);
}
