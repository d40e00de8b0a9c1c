using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.World.Stations.Offline;

/// <summary>
/// Guards the opening of a station in the offline game: not while a construction is being moved, the player swims or
/// a shark attacks. It makes the button that would open the station but hands it to nobody, so no station opens
/// through it.
/// </summary>
public sealed class OpenStationListener(
    StationManager stationManager,
    OnSharkAttackToStationListener sharkAttack,
    SignalBus signals
) : IInitializable, IDisposable
{
    readonly CompositeDisposable _subscriptions = [];
    bool _isReplace;
    bool _isSwim;

    /// <summary>The button made for the last station asked for; none when the opening was guarded.</summary>
    public SpecialButtonValue? Prepared { get; private set; }

    public void Initialize()
    {
        _subscriptions.Add(signals.Subscribe<SignalOpenStation>(signal => OnOpen(signal.Item1)));
        _subscriptions.Add(signals.Subscribe<SignalSwimming>(signal => _isSwim = signal.IsSwim));
        _subscriptions.Add(signals.Subscribe<SignalInit>(() => _isReplace = true));
        _subscriptions.Add(signals.Subscribe<SignalCraft>(() => _isReplace = true));
        _subscriptions.Add(signals.Subscribe<SignalReset>(() => _isReplace = false));
    }

    public void Dispose() => _subscriptions.Dispose();

    void OnOpen(UIStationComponent? component)
    {
        Prepared = null;
        if (component is null || _isReplace || _isSwim || sharkAttack.IsSharkAttackedNow)
            return;
        var uid = component.Uid;
        Prepared = new SpecialButtonValue(component.Station, () => stationManager.OpenUid(uid));
    }
}
