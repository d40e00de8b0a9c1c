using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.World.Stations.Offline;

/// <summary>
/// Holds every station's work still while a shark attacks the vovu: when the attack ends, every time stamp of every
/// station moves later by the attack's length. Only the offline game binds it; a room's stations keep the server's
/// times.
/// </summary>
public sealed class OnSharkAttackToStationListener(
    StationManager stationManager,
    ITimeProvider timeProvider,
    SignalBus signals
) : IInitializable, IDisposable
{
    IDisposable? _subscription;
    long _attackTime;

    public bool IsSharkAttackedNow { get; private set; }

    public void Initialize() => _subscription = signals.Subscribe<SignalSharkAttacked>(OnSharkAttacked);

    public void Dispose() => _subscription?.Dispose();

    /// <summary>A second start before an end measures the attack from the later start.</summary>
    void OnSharkAttacked(SignalSharkAttacked signal)
    {
        IsSharkAttackedNow = signal.IsAttacked;
        if (signal.IsAttacked)
        {
            _attackTime = timeProvider.GetTicks();
            return;
        }
        if (_attackTime == 0)
            return;
        var delta = timeProvider.GetTicks() - _attackTime;
        foreach (var station in stationManager.GetAllStations())
            station.AddTime(delta);
        _attackTime = 0;
    }
}
