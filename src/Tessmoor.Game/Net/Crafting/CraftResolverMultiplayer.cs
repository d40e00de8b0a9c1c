using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Crafting;

/// <summary>Hands on the reply as it was read: none, and failure, when it could not be.</summary>
public sealed class CraftResolverMultiplayer(IGameServerClient client, SignalBus signals)
    : NetworkResolver<CraftRequest, SumResult?, CraftRequest, SumResult>(client, signals)
{
    protected override Request<CraftRequest, SumResult> Request => CraftingCommands.Craft;

    protected override CraftRequest Ask(CraftRequest data) => data;

    protected override (SumResult?, bool) Read(SumResult? reply) =>
        reply is not null ? (reply, reply.GetResult() is ResultType.Ok) : default;
}
