using Tessmoor.Game.Net.Arrival;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol.DeathMatch;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.DeathMatch;

/// <summary>Hears the place that the server of a death match has chosen.</summary>
public sealed class InitialPlayerPlaceListener(IGameServerClient client, NetworkPlayerInitializer players)
    : ASfMessageListener<PlayerPlaceEntity>(client, DeathMatchCommands.Placed)
{
    protected override void On(PlayerPlaceEntity place) => players.CreatePlayer(place);
}
