using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Listeners;

/// <summary>Hears one push as its message. One that cannot be read is logged and dropped.</summary>
public abstract class ASfMessageListener<TMessage> : ASfListener
    where TMessage : class, new()
{
    readonly Push<TMessage> _push;

    protected ASfMessageListener(IGameServerClient client, Push<TMessage> push)
        : base(client) => _push = push;

    public Push<TMessage> Command => _push;

    public override void Initialize() => Client.Listen(_push, On, OnUnreadable).AddTo(Registrations);

    /// <summary>Hears a payload as if it had come under <see cref="Command"/>.</summary>
    public void OnExtensionResponse(KeyValueObject payload)
    {
        if (payload.GetData<TMessage>() is { } message)
            On(message);
        else
            OnUnreadable();
    }

    protected abstract void On(TMessage message);

    /// <summary>Runs for a push that could not be read, after it has been logged.</summary>
    protected virtual void OnUnreadable() { }
}

/// <summary>Hears one feed, whose payload it reads itself.</summary>
public abstract class ASfFeedListener(IGameServerClient client, Feed feed) : ASfListener(client)
{
    public Feed Command => feed;

    public sealed override void Initialize() => Client.Listen(feed, On).AddTo(Registrations);

    protected abstract void On(KeyValueObject payload);
}
