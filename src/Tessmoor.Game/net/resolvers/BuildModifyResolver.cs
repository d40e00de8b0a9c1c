using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Net.Resolvers;

/// <summary>Asks to put a lifted construction down at a new place. Success means only that the reply could be read.</summary>
public sealed class BuildModifyResolver(IGameServerClient client, SignalBus signals)
    : AbstractNetworkResolver<UidNameTransformSkin, UidResult?>(client, signals)
{
    public override ECommandType Command => ECommandType.ReturnBuildModify;

    protected override void SendRequest(UidNameTransformSkin data) =>
        Client.Send(ECommandType.SendBuildModify, data);

    protected override (UidResult?, bool) PrepareData(KeyValueObject payload) =>
        payload.GetData<UidResult>() is { } reply ? (reply, true) : default;
}
