using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Room.Floating;

/// <summary>Tells the server what this player has taken out of the water.</summary>
public sealed class FloatingItemsDeleteSender(IGameServerClient client, SignalBus signalBus)
    : IInitializable,
        IDisposable
{
    IDisposable? _subscription;

    public void Initialize() =>
        _subscription = signalBus.Subscribe<SignalFloatingItemIsDelete>(taken =>
            client.Send(ECommandType.SendFloatingResourceDelete, new UidEntity(taken.Item1))
        );

    public void Dispose() => _subscription?.Dispose();
}
