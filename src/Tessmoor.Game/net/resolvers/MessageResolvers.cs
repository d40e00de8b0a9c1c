using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Resolvers;

// Each hands on the reply as it was read: none, and failure, when it could not be.

/// <summary>Is given the collector's uid.</summary>
public sealed class NetworkCollectorRefreshResolver(IGameServerClient client, SignalBus signals)
    : NetworkResolver<string, NetworkCollectorRefreshEntity?, UidEntity, NetworkCollectorRefreshEntity>(
        client,
        signals
    )
{
    protected override Request<UidEntity, NetworkCollectorRefreshEntity> Request =>
        StationCommands.CollectorRefresh;

    protected override UidEntity Ask(string data) => new(data);

    protected override (NetworkCollectorRefreshEntity?, bool) Read(NetworkCollectorRefreshEntity? reply) =>
        (reply, reply is not null);
}
