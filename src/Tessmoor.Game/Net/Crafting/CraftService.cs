using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Crafting;

/// <summary>The server's answer to a craft: why it was refused, or how many were made.</summary>
public readonly record struct CraftOutcome(ResultType Result, int Count)
{
    /// <summary>What a reply that could not be read counts as: no success, and nothing to say about it.</summary>
    public static CraftOutcome Unread => new(ResultType.NotRecognized, 0);

    public static CraftOutcome Of(SumResult? reply) =>
        reply is null ? Unread : new(reply.GetResult(), reply.Sum);
}

/// <summary>
/// The crafts that the player asks the server for, and what the server tells of them. One craft at a time is waited
/// for, at most 10 s; without a reply its completion is never called.
/// </summary>
public interface ICraftService
{
    /// <summary>The server's count of the videos watched towards a recipe, whenever it tells it: the recipe's uid and the count.</summary>
    event Action<string, int>? VideosCounted;

    /// <summary>What a craft has made is in the backpack now, as the server's refresh says.</summary>
    event Action? ProductArrived;

    /// <param name="uid">The item's, which a craft treats as the recipe's.</param>
    void SendCraft(string uid, Action<CraftOutcome> completion);

    /// <summary>A craft that costs nothing, which only a server in debug mode honours.</summary>
    void SendTestCraft(string uid, Action<CraftOutcome> completion);

    /// <summary>The count comes as <see cref="VideosCounted"/>.</summary>
    void AskVideoCount(string recipe);

    /// <summary>A video has been watched towards the recipe; the new count comes as <see cref="VideosCounted"/>.</summary>
    void CountVideo(string recipe);

    /// <summary>Crafts the recipe for its videos. Fails with a <see cref="TimeoutException"/> when no reply comes within 10 s.</summary>
    IObservable<CraftOutcome> CraftByVideos(string recipe);
}

public sealed class CraftService(
    IResolver<CraftRequest, SumResult?> resolver,
    IGameServerClient client,
    RxResolver rxResolver
) : ICraftService
{
    public event Action<string, int>? VideosCounted;
    public event Action? ProductArrived;

    public void SendCraft(string uid, Action<CraftOutcome> completion) =>
        Send(new CraftRequest { ItemName = uid }, completion);

    public void SendTestCraft(string uid, Action<CraftOutcome> completion) =>
        Send(new CraftRequest { ItemName = uid, IsTest = true }, completion);

    public void AskVideoCount(string recipe) =>
        client.Send(CraftingCommands.AskVideoCount, new ItemNameEntity(recipe));

    public void CountVideo(string recipe) =>
        client.Send(CraftingCommands.WatchVideo, new ItemNameEntity(recipe));

    public IObservable<CraftOutcome> CraftByVideos(string recipe) =>
        rxResolver
            .Resolve(CraftingCommands.CraftByVideos, new ItemNameEntity(recipe))
            .Select(CraftOutcome.Of);

    /// <summary>For the listener of the server's counts.</summary>
    internal void OnVideosCounted(ItemNameCount count) =>
        VideosCounted?.Invoke(count.ItemName, count.AdsShown);

    /// <summary>For the listener of the refreshes.</summary>
    internal void OnProductArrived() => ProductArrived?.Invoke();

    void Send(CraftRequest request, Action<CraftOutcome> completion) =>
        resolver.StartResolve(
            request,
            (reply, _) => completion(CraftOutcome.Of(reply)),
            showWaitingWindow: false
        );
}
