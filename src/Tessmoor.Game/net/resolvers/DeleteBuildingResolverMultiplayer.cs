/*
 * Asks the server to delete a construction and waits for the reply that carries the same unique
 * id. The base class asks IsNeedResponse first, then PrepareData, then Clear, and the fields carry
 * the id and the matched reply between these steps.
 */
using Tessmoor.Game.Building.Model;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.Net.Resolvers;

/// <summary>Answers with the construction's unique id, and lets replies about other constructions pass.</summary>
public sealed class DeleteBuildingResolverMultiplayer(IGameServerClient client, SignalBus signals)
    : AbstractNetworkResolver<NewBuildValue, string>(client, signals)
{
    string? _awaitedUnique;
    UidResult _reply = UidResult.Empty;

    public override ECommandType Command => ECommandType.ReturnBuildDelete;

    protected override void SendRequest(NewBuildValue data)
    {
        // The first id stays while a call is pending, because the base class keeps the first
        // callback too. With A pending, a call for B sends its request, but only the reply for A
        // ends the wait.
        _awaitedUnique ??= data.Unique;
        Client.Send(
            ECommandType.SendBuildDelete,
            new UidNameTransformSkin
            {
                Uid = data.Unique,
                Name = data.Uid,
                Skin = data.Skin,
                Transform = new TransformBuild(data.Position, data.Angle.Y),
            }
        );
    }

    protected override bool IsNeedResponse(KeyValueObject payload)
    {
        if (payload.GetData<UidResult>() is not { } reply || reply.Uid != _awaitedUnique)
            return false;
        // Kept so that PrepareData need not read the payload again.
        _reply = reply;
        return true;
    }

    protected override (string, bool) PrepareData(KeyValueObject payload) => (_reply.Uid, _reply.GetResult());

    /// <summary>
    /// Without this, ??= would keep the old id and the next call would wait for the wrong
    /// construction.
    /// </summary>
    protected override void Clear() => (_awaitedUnique, _reply) = (null, UidResult.Empty);
}
