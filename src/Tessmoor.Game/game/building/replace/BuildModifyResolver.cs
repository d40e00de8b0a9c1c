/*
 * Supplies the three parts that the base resolver needs for a move request: the command of the
 * reply, how the request is sent, and how the reply's payload becomes a result.
 */
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Building.Replace;

/// <summary>Asks the room to move a construction, and answers with its reply.</summary>
public sealed class BuildModifyResolver(IGameServerClient client, SignalBus signals)
    : AbstractNetworkResolver<UidNameTransformSkin, UidResult>(client, signals)
{
    public override ECommandType Command => ECommandType.ReturnBuildModify;

    protected override void SendRequest(UidNameTransformSkin data) =>
        Client.Send(ECommandType.SendBuildModify, data);

    /// <summary>
    /// Success says only that the payload could be read as a UidResult; its contents are not
    /// examined here. An unreadable one gives the Empty result with false.
    /// </summary>
    protected override (UidResult Data, bool Success) PrepareData(KeyValueObject payload) =>
        payload.GetData<UidResult>() is { } reply ? (reply, true) : (UidResult.Empty, false);
}
