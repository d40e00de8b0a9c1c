using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Net.Cache;
using Tessmoor.Game.Net.Drift;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Arrival;

/// <summary>
/// Hears of everyone's place, our own too. Without a place there is no game, so a failure ends the session, and so
/// does a place that cannot be read.
/// </summary>
public sealed class NotifyInitPlaceListener(
    IGameServerClient client,
    NetworkPlayerInitializer players,
    InitialFloatingResourcesListener floatingResources
) : ASfMessageListener<PlayerPlaceEntity>(client, ArrivalCommands.Placed)
{
    protected override void On(PlayerPlaceEntity place)
    {
        if (players.CreatePlayer(place))
            floatingResources.StartInit();
        else
            EndSession();
    }

    protected override void OnUnreadable() => EndSession();

    void EndSession() => Client.Disconnect(EDisconnectReason.Automatic);
}

/// <summary>Takes a command that needs no action, so that it does not count as unheard.</summary>
public sealed class ReturnPlayerReadyListener(IGameServerClient client)
    : ASfMessageListener<NetMessage>(client, ArrivalCommands.ReadyNoted)
{
    protected override void On(NetMessage noted) { }
}
