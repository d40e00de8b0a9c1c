using Tessmoor.Game.Net.Cache;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Net.Lobby;

/// <summary>
/// Files each room's preview under the room. One without a piece, which is how the server refuses a preview that the
/// player cannot afford just now, shows as a room without one and is not kept, so the room's next selection asks again.
/// </summary>
public sealed class PreviewListener(IGameServerClient client, ISetDataKey cache)
    : ASfMessageListener<RoomBuildings>(client, VovuCommands.Preview.Reply)
{
    protected override void On(RoomBuildings reply)
    {
        if (reply.List is [])
            cache.Pass(VovuCommands.Preview, reply);
        else
            cache.SetData(VovuCommands.Preview, reply, Runtime.Current.Clock.GetLocalNow().Ticks);
    }
}
