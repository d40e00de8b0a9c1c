using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Listeners;

/// <summary>Hears one command as its message. One that cannot be read is logged and dropped.</summary>
public abstract class ASfMessageListener<TMessage>(IGameServerClient client, ECommandType command)
    : ASfExtensionListener(client)
    where TMessage : class, new()
{
    public sealed override ECommandType Command => command;

    public sealed override void OnExtensionResponse(KeyValueObject payload)
    {
        if (payload.GetData<TMessage>() is { } message)
            On(message);
    }

    protected abstract void On(TMessage message);
}
