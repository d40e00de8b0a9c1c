using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.AdsAnalytics.Tracking;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Room.Listeners;

/// <summary>Takes a command that needs no action, so that it does not count as unheard.</summary>
public sealed class ReturnMessageSpamListener(IGameServerClient client) : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.ReturnMessageSpam;

    public override void OnExtensionResponse(KeyValueObject payload) { }
}
