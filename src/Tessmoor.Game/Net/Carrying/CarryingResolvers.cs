using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Carrying;

// Each hands on the reply as it was read: none, and failure, when it could not be.

public sealed class InvSyncResolver(IGameServerClient client, SignalBus signals)
    : NetworkResolver<BackpacksSyncEntity, UidBoolResultEntity?, BackpacksSyncEntity, UidBoolResultEntity>(
        client,
        signals
    )
{
    protected override Request<BackpacksSyncEntity, UidBoolResultEntity> Request => CarryingCommands.Sync;

    protected override BackpacksSyncEntity Ask(BackpacksSyncEntity data) => data;

    protected override (UidBoolResultEntity?, bool) Read(UidBoolResultEntity? reply) =>
        reply is not null ? (reply, reply.Result) : default;
}

/// <summary>Is given the uid of a station or of a container. Success means only that the reply could be read.</summary>
public abstract class PanelResolver(
    IGameServerClient client,
    SignalBus signals,
    Request<UidEntity, BoolResultEntity> request
) : NetworkResolver<string, BoolResultEntity?, UidEntity, BoolResultEntity>(client, signals)
{
    protected override Request<UidEntity, BoolResultEntity> Request => request;

    protected override UidEntity Ask(string data) => new(data);

    protected override (BoolResultEntity?, bool) Read(BoolResultEntity? reply) => (reply, reply is not null);
}

public sealed class OpenNetworkStationResolver(IGameServerClient client, SignalBus signals)
    : PanelResolver(client, signals, CarryingCommands.OpenPanel);

public sealed class CloseNetworkStationResolver(IGameServerClient client, SignalBus signals)
    : PanelResolver(client, signals, CarryingCommands.ClosePanel)
{
    /// <summary>Nobody waits for the answer.</summary>
    public void Close(string uid) => StartResolve(uid, (_, _) => { }, showWaitingWindow: false);
}
