/*
 * Hands each CollectorContents message to NetworkCollectorManager, which fills the matching
 * collector's output cells and notes its capacity and next delivery time.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Stations;

/// <summary>Hears what the server says a collector holds.</summary>
public sealed class NetworkCollectorStation(IGameServerClient client, NetworkCollectorManager collectors)
    : ASfMessageListener<NetworkCollectorRefreshEntity>(client, StationCommands.CollectorContents)
{
    protected override void On(NetworkCollectorRefreshEntity message) => collectors.NetworkRefresh(message);
}
