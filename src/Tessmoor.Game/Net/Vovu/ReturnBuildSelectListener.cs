using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>Tells the move mode whether the room let the player lift a construction.</summary>
public sealed class ReturnBuildSelectListener(IGameServerClient client, SignalBus signals)
    : ASfMessageListener<UidResult>(client, VovuCommands.Lift.Reply)
{
    protected override void On(UidResult reply) =>
        signals.Fire(new SignalChooseConfirmed(reply.Uid, reply.GetResult()));
}
