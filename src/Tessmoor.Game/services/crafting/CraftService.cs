/*
 * Sends craft requests through one resolver, so real and test crafts share its limits on pending
 * calls. No onNotResponse is passed, so a caller is not told when the reply fails to come.
 */
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Services.Crafting;

/// <summary>The completion gets the reply and whether it means success. Without a reply it is never called.</summary>
public interface ICraftService
{
    void SendCraft(string uid, Action<SumResult, bool> completion);

    void SendTestCraft(string uid, Action<SumResult, bool> completion);
}

public sealed class CraftService(IResolver<ItemNameEntity, SumResult> resolver) : ICraftService
{
    public void SendCraft(string uid, Action<SumResult, bool> completion) =>
        resolver.StartResolve(new ItemNameEntity { ItemName = uid }, completion, showWaitingWindow: false);

    /// <summary>
    /// Goes out as an ItemNameEntity like a real craft; only the entity's type and IsTest set it
    /// apart.
    /// </summary>
    public void SendTestCraft(string uid, Action<SumResult, bool> completion) =>
        resolver.StartResolve(
            new ItemNameTestEntity { ItemName = uid, IsTest = true },
            completion,
            showWaitingWindow: false
        );
}
