using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Net.Resolvers;

// For these, success means only that the reply could be read.

public sealed class NetworkConsumeResolver(IGameServerClient client, SignalBus signals)
    : AbstractNetworkResolver<ConsumeSendData, UidResultEntity?>(client, signals)
{
    public override ECommandType Command => ECommandType.ReturnPlayerConsume;

    protected override void SendRequest(ConsumeSendData data) =>
        Client.Send(ECommandType.SendPlayerConsume, data);

    protected override (UidResultEntity?, bool) PrepareData(KeyValueObject payload) =>
        payload.GetData<UidResultEntity>() is { } reply ? (reply, true) : default;
}

/// <summary>Is given the uid of a station or of a container.</summary>
public abstract class PanelResolver(
    IGameServerClient client,
    SignalBus signals,
    ECommandType request,
    ECommandType reply
) : AbstractNetworkResolver<string, BoolResultEntity?>(client, signals)
{
    public override ECommandType Command => reply;

    protected override void SendRequest(string data) => Client.Send(request, new UidEntity(data));

    protected override (BoolResultEntity?, bool) PrepareData(KeyValueObject payload) =>
        payload.GetData<BoolResultEntity>() is { } answer ? (answer, true) : default;
}

public sealed class OpenNetworkStationResolver(IGameServerClient client, SignalBus signals)
    : PanelResolver(client, signals, ECommandType.SendStationOpen, ECommandType.ReturnStationOpen);

public sealed class CloseNetworkStationResolver(IGameServerClient client, SignalBus signals)
    : PanelResolver(client, signals, ECommandType.SendStationClose, ECommandType.ReturnStationClose)
{
    /// <summary>Nobody waits for the answer.</summary>
    public void Close(string uid) => StartResolve(uid, (_, _) => { }, showWaitingWindow: false);
}
