using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Room.Listeners;

/// <summary>A construction that the room has destroyed goes here too, whatever this client thinks rests on it.</summary>
public sealed class NotifyBuildDestroyListener(IGameServerClient client, IBuildProxyHelper vovu)
    : ASfMessageListener<UidEntity>(client, ECommandType.NotifyBuildDestroy)
{
    protected override void On(UidEntity destroyed)
    {
        D.Log("[BUILDING VIEW] OnExtensionResponse -destroy-");
        vovu.Destroy(destroyed.Uid, showWoodChops: true);
    }
}

/// <summary>Another player has moved a construction: it makes way for the same one at its new place.</summary>
public sealed class NotifyBuildDeleteListener(IGameServerClient client, INewBuild newBuild)
    : ASfMessageListener<UidEntity>(client, ECommandType.NotifyBuildDelete)
{
    protected override void On(UidEntity moved) => newBuild.ReserveForReplace(moved.Uid);
}
