/*
 * Receives the room's initial buildings, saves the payload unread in InitialVovuBuilder and then
 * starts the minor systems. Saving comes first, so that the buildings are already there when those
 * systems start.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Net.Arrival;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Room.Startup;

public sealed class InitialBuildingsListener(
    IGameServerClient client,
    InitialVovuBuilder vovu,
    MinorSystemsInitializer minorSystems
) : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.initialBuildings;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        vovu.Save(payload);
        minorSystems.Initialize();
    }
}
