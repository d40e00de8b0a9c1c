using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Complaints;

namespace Tessmoor.Game.Net.Room.Listeners;

/// <summary>Takes a command that needs no action, so that it does not count as unheard.</summary>
public sealed class ReturnMessageSpamListener(IGameServerClient client)
    : ASfMessageListener<NetMessage>(client, ComplaintCommands.Spam)
{
    protected override void On(NetMessage message) { }
}
