using Tessmoor.Game.Player.Avatars;
using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Listeners;

/// <summary>Hears the server from the start of its scene to the end of it.</summary>
public abstract class ASfListener(IGameServerClient client) : IInitializable, IDisposable
{
    protected IGameServerClient Client => client;
    protected CompositeDisposable Registrations { get; } = [];

    public abstract void Initialize();

    public virtual void Dispose() => Registrations.Dispose();
}

/// <summary>Hears one command, over any number of connections.</summary>
public abstract class ASfExtensionListener(IGameServerClient client)
    : ASfListener(client),
        IExtensionResponseListener
{
    public abstract ECommandType Command { get; }

    public override void Initialize() => Client.AddExtensionListener(this).AddTo(Registrations);

    public abstract void OnExtensionResponse(KeyValueObject payload);
}

/// <summary>Hears one event of the room library, until the client disconnects.</summary>
public abstract class ASfEventListener(IGameServerClient client) : ASfListener(client)
{
    protected abstract string EventType { get; }

    public override void Initialize() => Client.AddEventListener(EventType, OnEvent).AddTo(Registrations);

    protected abstract void OnEvent(RoomEvent happened);
}

/// <summary>Hears a command about another player.</summary>
public abstract class ASfManListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfExtensionListener(client)
{
    protected IOtherPlayerManager Players => players;
}
