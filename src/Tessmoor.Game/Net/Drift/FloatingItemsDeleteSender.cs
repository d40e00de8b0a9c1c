using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.Net.Drift;

/// <summary>Tells the server what this player has taken out of the water.</summary>
public sealed class FloatingItemsDeleteSender(IGameServerClient client, SignalBus signalBus)
    : IInitializable,
        IDisposable
{
    IDisposable? _subscription;

    public void Initialize() =>
        _subscription = signalBus.Subscribe<SignalFloatingItemIsDelete>(taken =>
            client.Send(DriftCommands.Collect, new UidEntity(taken.Item1))
        );

    public void Dispose() => _subscription?.Dispose();
}
