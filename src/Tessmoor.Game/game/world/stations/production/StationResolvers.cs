using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.World.Stations.Production;

/// <summary>Starts a recipe in a free slot; the server takes the ingredients and picks the slot.</summary>
public sealed class CraftNetworkStationResolver(IGameServerClient client, SignalBus signals)
    : AbstractNetworkResolver<CraftSendData, NetworkStationUpgCraftEntity?>(client, signals)
{
    public override ECommandType Command => ECommandType.ReturnStationUpgCraft;

    protected override void SendRequest(CraftSendData data) =>
        Client.Send(ECommandType.SendStationUpgCraft, data);

    protected override (NetworkStationUpgCraftEntity?, bool) PrepareData(KeyValueObject payload) =>
        payload.GetData<NetworkStationUpgCraftEntity>() is { } reply ? (reply, true) : default;
}

/// <summary>Asks something of one slot. A reply that cannot be read is a success without data.</summary>
public sealed class SlotNetworkStationResolver(IGameServerClient client, SignalBus signals)
    : AbstractNetworkResolver<SlotSendData, NetworkStationUpgSlotEntity?>(client, signals)
{
    public override ECommandType Command => ECommandType.ReturnStationUpgTake;

    protected override void SendRequest(SlotSendData data) =>
        Client.Send(ECommandType.SendStationUpgTake, data);

    protected override (NetworkStationUpgSlotEntity?, bool) PrepareData(KeyValueObject payload) =>
        (payload.GetData<NetworkStationUpgSlotEntity>(), true);
}
