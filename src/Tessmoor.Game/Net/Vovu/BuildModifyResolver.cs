/*
 * Sends the caller's move data unchanged and hands back the room's reply.
 */
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>Asks the room to move a construction, and answers with its reply.</summary>
public sealed class BuildModifyResolver(IGameServerClient client, SignalBus signals)
    : NetworkResolver<UidNameTransformSkin, UidResult, UidNameTransformSkin, UidResult>(client, signals)
{
    protected override Request<UidNameTransformSkin, UidResult> Request => VovuCommands.Move;

    protected override UidNameTransformSkin Ask(UidNameTransformSkin data) => data;

    /// <summary>
    /// Success means only that a reply could be read; a refusal also arrives as true, so callers
    /// must look at the UidResult itself. Without a reply they get Empty, not null.
    /// </summary>
    protected override (UidResult Data, bool Success) Read(UidResult? reply) =>
        reply is not null ? (reply, true) : (UidResult.Empty, false);
}
