using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>Another player has moved a construction: the one here waits for its copy at the new place.</summary>
public sealed class NotifyBuildDeleteListener(IGameServerClient client, INewBuild newBuild)
    : ASfMessageListener<UidEntity>(client, VovuCommands.Moved)
{
    protected override void On(UidEntity moved)
    {
        Log.Info("[BUILDING VIEW] OnExtensionResponse -delete-");
        newBuild.ReserveForReplace(moved.Uid);
    }
}

/// <summary>
/// The room has lost a construction. The server has decided, so it goes here too, whatever this client's own rules
/// would allow: otherwise this vovu would keep what the room and every later joiner no longer have.
/// </summary>
public sealed class NotifyBuildDestroyListener(IGameServerClient client, IBuildProxyHelper vovu)
    : ASfMessageListener<UidEntity>(client, VovuCommands.TakenDown)
{
    protected override void On(UidEntity destroyed)
    {
        Log.Info("[BUILDING VIEW] OnExtensionResponse -destroy-");
        vovu.Destroy(destroyed.Uid, true);
    }
}

/// <summary>
/// Tells the server whether a construction could stand where somebody puts it, by this client's own rules. Bound once
/// for a new construction and once for a moved one, each with its question and its answer.
/// </summary>
public sealed class NotifyBuildValidateListener(
    IGameServerClient client,
    NewConstructions constructions,
    INewBuildPreviewHelper helper,
    Push<UidNameTransform> question,
    Notice<UidNameResult> answer
) : ASfMessageListener<UidNameTransform>(client, question)
{
    protected override void On(UidNameTransform asked)
    {
        // A kind this client does not know is logged by the catalogue, and its place is not vouched for.
        var isFree =
            constructions.Get(asked.Name) is { } kind
            && helper.CheckPlace(asked.Transform.Position, asked.Transform.Ry, kind);
        Client.Send(
            answer,
            new UidNameResult
            {
                Uid = asked.Uid,
                Name = asked.Name,
                Result = isFree ? "true" : "false",
            }
        );
    }
}
