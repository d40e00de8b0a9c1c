/*
 * Turns a readable reply to its command into SignalChooseConfirmed, with the uid and the result.
 * An unreadable one is dropped without a signal. The command is a constructor argument, so whoever
 * binds the class chooses it.
 */
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Resolvers;

public sealed class ReturnBuildSelectListener(
    IGameServerClient client,
    SignalBus signals,
    ECommandType command
) : ASfExtensionListener(client)
{
    public override ECommandType Command => command;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        if (payload.GetData<UidResult>() is { } reply)
            signals.Fire(new SignalChooseConfirmed(reply.Uid, reply.GetResult()));
    }
}
