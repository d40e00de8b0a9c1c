using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Resolvers;

// Each hands on the reply as it was read: none, and failure, when it could not be.

public sealed class InvSyncResolver(IGameServerClient client, SignalBus signals)
    : AbstractNetworkResolver<BackpacksSyncEntity, UidBoolResultEntity?>(client, signals)
{
    public override ECommandType Command => ECommandType.ReturnInvSync;

    protected override void SendRequest(BackpacksSyncEntity data) =>
        Client.Send(ECommandType.SendInvSync, data);

    protected override (UidBoolResultEntity?, bool) PrepareData(KeyValueObject payload) =>
        payload.GetData<UidBoolResultEntity>() is { } reply ? (reply, reply.Result) : default;
}

public sealed class CraftResolverMultiplayer(IGameServerClient client, SignalBus signals)
    : AbstractNetworkResolver<ItemNameEntity, SumResult?>(client, signals)
{
    public override ECommandType Command => ECommandType.ReturnCraftCreate;

    protected override void SendRequest(ItemNameEntity data) =>
        Client.Send(ECommandType.SendCraftCreate, data);

    protected override (SumResult?, bool) PrepareData(KeyValueObject payload) =>
        payload.GetData<SumResult>() is { } reply ? (reply, reply.GetResult() is ResultType.Ok) : default;
}

/// <summary>Is given the collector's uid.</summary>
public sealed class NetworkCollectorRefreshResolver(IGameServerClient client, SignalBus signals)
    : AbstractNetworkResolver<string, NetworkCollectorRefreshEntity?>(client, signals)
{
    public override ECommandType Command => ECommandType.ReturnCollectorRefresh;

    protected override void SendRequest(string data) =>
        Client.Send(ECommandType.SendCollectorRefresh, new UidEntity(data));

    protected override (NetworkCollectorRefreshEntity?, bool) PrepareData(KeyValueObject payload) =>
        payload.GetData<NetworkCollectorRefreshEntity>() is { } reply ? (reply, true) : default;
}
