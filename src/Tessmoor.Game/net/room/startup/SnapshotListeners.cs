using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Net.Drift;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Room.Startup;

/// <summary>Hears of everyone's place, our own too. Without a place there is no game, so a failure ends the session.</summary>
public sealed class NotifyInitPlaceListener(
    IGameServerClient client,
    NetworkPlayerInitializer players,
    InitialFloatingResourcesListener floatingResources
) : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.NotifyInitPlace;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        if (players.CreatePlayer(payload))
            floatingResources.StartInit();
        else
            Client.Disconnect(EDisconnectReason.Automatic);
    }
}

/// <summary>Hears the place that the server of a death match has chosen.</summary>
public sealed class InitialPlayerPlaceListener(IGameServerClient client, NetworkPlayerInitializer players)
    : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.initialPlayerPlace;

    public override void OnExtensionResponse(KeyValueObject payload) => players.CreatePlayer(payload);
}
