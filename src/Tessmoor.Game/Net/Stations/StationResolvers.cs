using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Stations;

/// <summary>Starts a recipe in a free slot; the server takes the ingredients and picks the slot.</summary>
public sealed class CraftNetworkStationResolver(IGameServerClient client, SignalBus signals)
    : NetworkResolver<
        CraftSendData,
        NetworkStationUpgCraftEntity?,
        CraftSendData,
        NetworkStationUpgCraftEntity
    >(client, signals)
{
    protected override Request<CraftSendData, NetworkStationUpgCraftEntity> Request => StationCommands.Cook;

    protected override CraftSendData Ask(CraftSendData data) => data;

    protected override (NetworkStationUpgCraftEntity?, bool) Read(NetworkStationUpgCraftEntity? reply) =>
        (reply, reply is not null);
}

/// <summary>Asks something of one slot. A reply that cannot be read is a success without data.</summary>
public sealed class SlotNetworkStationResolver(IGameServerClient client, SignalBus signals)
    : NetworkResolver<SlotSendData, NetworkStationUpgSlotEntity?, SlotSendData, NetworkStationUpgSlotEntity>(
        client,
        signals
    )
{
    protected override Request<SlotSendData, NetworkStationUpgSlotEntity> Request => StationCommands.Take;

    protected override SlotSendData Ask(SlotSendData data) => data;

    protected override (NetworkStationUpgSlotEntity?, bool) Read(NetworkStationUpgSlotEntity? reply) =>
        (reply, true);
}

/// <summary>Is given the uid that the request names; a reply that cannot be read is a failure.</summary>
public abstract class UidNetworkResolver<TReply>(IGameServerClient client, SignalBus signals)
    : NetworkResolver<string, TReply?, UidEntity, TReply>(client, signals)
    where TReply : class, new()
{
    protected sealed override UidEntity Ask(string data) => new(data);

    protected sealed override (TReply?, bool) Read(TReply? reply) => (reply, reply is not null);
}

/// <summary>Is given the station's uid.</summary>
public sealed class NetworkStationUpgradeRefreshResolver(IGameServerClient client, SignalBus signals)
    : UidNetworkResolver<UpgradeRefreshEntity>(client, signals)
{
    protected override Request<UidEntity, UpgradeRefreshEntity> Request => StationCommands.Refresh;
}

/// <summary>Is given the collector's wire uid.</summary>
public sealed class NetworkCollectorRefreshResolver(IGameServerClient client, SignalBus signals)
    : UidNetworkResolver<NetworkCollectorRefreshEntity>(client, signals)
{
    protected override Request<UidEntity, NetworkCollectorRefreshEntity> Request =>
        StationCommands.CollectorRefresh;
}
