/*
 * Logs an error with the signal's Item1 for each SignalServerNotResponse that the bus delivers
 * between Initialize and Dispose.
 */
namespace Tessmoor.Game.Net.Connection;

public sealed class ServerNotResponseManager(SignalBus signals) : IInitializable, IDisposable
{
    public void Initialize() => signals.Subscribe<SignalServerNotResponse>(Report);

    public void Dispose() => signals.Unsubscribe<SignalServerNotResponse>(Report);

    void Report(SignalServerNotResponse signal) =>
        Log.Error($"[{nameof(ServerNotResponseManager)}] Sever not response `{signal.Item1}`!");
}
