/*
 * Hands each ReturnCollectorRefresh payload on unread, so parsing it and dealing with one that
 * cannot be read are left to NetworkCollectorManager.NetworkRefresh.
 */
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.World.Stations.Collectors;

/// <summary>Hears what the server says a collector holds.</summary>
public sealed class NetworkCollectorStation(IGameServerClient client, NetworkCollectorManager collectors)
    : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.ReturnCollectorRefresh;

    public override void OnExtensionResponse(KeyValueObject payload) => collectors.NetworkRefresh(payload);
}
