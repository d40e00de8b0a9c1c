using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Carrying;

namespace Tessmoor.Game.Items.Adding;

/// <summary>
/// In a room only the server makes items, so whatever a request names, it is answered by taking all that fits
/// from the open panel.
/// </summary>
public sealed class AddToInventoryMulti(
    TransferBetweenStorage transfer,
    IBackpackSync fresher,
    PlayerBackpacksManager backpacks,
    SignalBus signals
) : IInitializable, IDisposable
{
    IDisposable? _subscription;

    public void Initialize() => _subscription = signals.Subscribe<SignalAddItemGroup>(TakeAll);

    public void Dispose() => _subscription?.Dispose();

    void TakeAll()
    {
        if (fresher.Panel is { } panel)
            transfer.Transfer(panel, backpacks.GetLargeBackpack().Storage);
    }
}
