/*
 * Sends the consume request with the caller's data unchanged and hands back the reply as it was
 * read. A refusal by the server therefore arrives with true, and the caller has to look into the
 * reply itself.
 */
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Resolvers;

// For these, success means only that the reply could be read.

public sealed class NetworkConsumeResolver(IGameServerClient client, SignalBus signals)
    : NetworkResolver<ConsumeSendData, UidResultEntity?, ConsumeSendData, UidResultEntity>(client, signals)
{
    protected override Request<ConsumeSendData, UidResultEntity> Request => VitalsCommands.Consume;

    protected override ConsumeSendData Ask(ConsumeSendData data) => data;

    protected override (UidResultEntity?, bool) Read(UidResultEntity? reply) => (reply, reply is not null);
}
