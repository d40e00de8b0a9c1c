using Tessmoor.Rooms.Client;

namespace Tessmoor.Game.Net.Listeners;

/// <summary>Hears the server from the start of its scene to the end of it.</summary>
public abstract class ASfListener(IGameServerClient client) : IInitializable, IDisposable
{
    protected IGameServerClient Client => client;
    protected CompositeDisposable Registrations { get; } = [];

    public abstract void Initialize();

    public virtual void Dispose() => Registrations.Dispose();
}

/// <summary>Hears one event of the room library, until the client disconnects.</summary>
public abstract class ASfEventListener(IGameServerClient client) : ASfListener(client)
{
    protected abstract string EventType { get; }

    public override void Initialize() => Client.AddEventListener(EventType, OnEvent).AddTo(Registrations);

    protected abstract void OnEvent(RoomEvent happened);
}
