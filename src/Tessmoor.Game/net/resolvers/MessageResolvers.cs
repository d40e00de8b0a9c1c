/*
 * Two requests built on NetworkResolver, which differ in the command they name and in how they
 * judge the reply. Ask sends the caller's data unchanged, and Read pairs the reply with a success
 * flag.
 */
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Resolvers;

// Each hands on the reply as it was read: none, and failure, when it could not be.

public sealed class InvSyncResolver(IGameServerClient client, SignalBus signals)
    : NetworkResolver<BackpacksSyncEntity, UidBoolResultEntity?, BackpacksSyncEntity, UidBoolResultEntity>(
        client,
        signals
    )
{
    protected override Request<BackpacksSyncEntity, UidBoolResultEntity> Request => CarryingCommands.Sync;

    protected override BackpacksSyncEntity Ask(BackpacksSyncEntity data) => data;

    /// <summary>
    /// Success is the server's own Result. A reply with Result false is still handed on, while
    /// default stands for no reply and false.
    /// </summary>
    protected override (UidBoolResultEntity?, bool) Read(UidBoolResultEntity? reply) =>
        reply is not null ? (reply, reply.Result) : default;
}

public sealed class CraftResolverMultiplayer(IGameServerClient client, SignalBus signals)
    : NetworkResolver<ItemNameEntity, SumResult?, ItemNameEntity, SumResult>(client, signals)
{
    protected override Request<ItemNameEntity, SumResult> Request => CraftingCommands.Craft;

    protected override ItemNameEntity Ask(ItemNameEntity data) => data;

    /// <summary>
    /// A result other than Ok counts as failure, yet the caller still gets the reply and can look
    /// into it.
    /// </summary>
    protected override (SumResult?, bool) Read(SumResult? reply) =>
        reply is not null ? (reply, reply.GetResult() is ResultType.Ok) : default;
}
