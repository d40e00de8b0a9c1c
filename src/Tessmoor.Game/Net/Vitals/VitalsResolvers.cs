using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Vitals;

/// <summary>Asks the server how long the player lived and what killed them. The request says nothing more.</summary>
public sealed class DeathInfoCallback(IGameServerClient client, SignalBus signals)
    : NetworkResolver<string, TimeReason, NetMessage, TimeReason>(client, signals)
{
    protected override Request<NetMessage, TimeReason> Request => VitalsCommands.Obituary;

    protected override NetMessage Ask(string data) => new();

    // An answer that cannot be read leaves the window's own words: it is no failure of the player's.
    protected override (TimeReason, bool) Read(TimeReason? reply) => (reply ?? new TimeReason(), true);
}

/// <summary>Eats or drinks from a cell; success means only that the reply could be read.</summary>
public sealed class NetworkConsumeResolver(IGameServerClient client, SignalBus signals)
    : NetworkResolver<ConsumeSendData, UidResultEntity?, ConsumeSendData, UidResultEntity>(client, signals)
{
    protected override Request<ConsumeSendData, UidResultEntity> Request => VitalsCommands.Consume;

    protected override ConsumeSendData Ask(ConsumeSendData data) => data;

    protected override (UidResultEntity?, bool) Read(UidResultEntity? reply) => (reply, reply is not null);
}
