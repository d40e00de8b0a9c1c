using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Carrying;

/// <summary>What one more backpack cell costs: so many videos, of which some are watched, or so many dublons.</summary>
public readonly record struct ExtraCellTerms(int VideosWatched, int VideosNeeded, int Cost)
{
    public static ExtraCellTerms Of(InventoryCellAddMessage offer) =>
        new(offer.ShownCount, offer.AdsCountForOpen, offer.OpenChestCellByGoldCost);
}

/// <summary>One more backpack cell, which the server grants for videos or for dublons.</summary>
public interface IExtraCellService
{
    /// <summary>The terms anew after each video but the last, which the new cell answers instead.</summary>
    event Action<ExtraCellTerms>? VideoCounted;

    /// <summary>Fails with a <see cref="TimeoutException"/> when no reply comes within 10 s.</summary>
    IObservable<ExtraCellTerms> AskTerms();

    /// <summary>A video has been watched towards the cell.</summary>
    void CountVideo();

    /// <summary>Pays the dublons, and reports why the server refused. Fails like <see cref="AskTerms"/>.</summary>
    IObservable<ResultMessage> Buy();
}

public sealed class ExtraCellService(IGameServerClient client, RxResolver rxResolver) : IExtraCellService
{
    public event Action<ExtraCellTerms>? VideoCounted;

    public IObservable<ExtraCellTerms> AskTerms() =>
        rxResolver.Resolve(CarryingCommands.CellOffer, new NetMessage()).Select(ExtraCellTerms.Of);

    public void CountVideo() => client.Send(CarryingCommands.CellVideo, new NetMessage());

    public IObservable<ResultMessage> Buy() => rxResolver.Resolve(CarryingCommands.BuyCell, new NetMessage());

    /// <summary>For the listener of the server's counts.</summary>
    internal void OnVideoCounted(InventoryCellAddMessage offer) =>
        VideoCounted?.Invoke(ExtraCellTerms.Of(offer));
}

/// <summary>Hears the terms that follow a video, and hands them to the service.</summary>
public sealed class ExtraCellVideoListener(IGameServerClient client, ExtraCellService cells)
    : ASfMessageListener<InventoryCellAddMessage>(client, CarryingCommands.CellVideoCounted)
{
    protected override void On(InventoryCellAddMessage message) => cells.OnVideoCounted(message);
}
