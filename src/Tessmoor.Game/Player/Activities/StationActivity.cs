using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Helpers;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Game.Player.Activities;

/// <summary>
/// Opens the station straight ahead, a chest among them, once the bare hand has reached for it. It is asked last,
/// so anything else in reach comes first.
/// </summary>
public sealed class StationActivity : IActivityNonThing, IDisposable
{
    /// <summary>The cast is dear, so only one check in so many casts.</summary>
    const int ChecksPerCast = 2;

    readonly Settings _settings;
    readonly Caster _caster;
    readonly ArmsDrawer _armsDrawer;
    readonly SignalBus _signalBus;
    readonly IDisposable _swimming;

    UIStationComponent? _current;

    public string? Aim => _current?.Station;
    bool _isSwim;
    int _pauseForActual;
    bool _previousActual;

    public StationActivity(Settings settings, Caster caster, ArmsDrawer armsDrawer, SignalBus signalBus)
    {
        (_settings, _caster, _armsDrawer, _signalBus) = (settings, caster, armsDrawer, signalBus);
        _swimming = signalBus.Subscribe<SignalSwimming>(swimming => _isSwim = swimming.IsSwim);
    }

    /// <param name="Distance">In metres, from the eye.</param>
    /// <param name="RayCastLayer">Of one layer only: a tap on the world takes it as the key of its rule.</param>
    public sealed record Settings(float Distance = 2, int RayCastLayer = 1 << GameLayers.Station);

    public ThingUse Type => ThingUse.NonThing;
    public string? Icon => PickupActivity.HandIcon;
    public int Priority => 10;
    public bool IsUse => false;

    public bool Check()
    {
        if (_isSwim)
            return false;
        if (++_pauseForActual < ChecksPerCast)
            return _previousActual;
        _pauseForActual = 0;
        _current =
            _caster.Cast<UIStationComponent>(_settings.Distance, _settings.RayCastLayer)
            ?? _caster.CastParent<UIStationComponent>(_settings.Distance, 1 << GameLayers.Ui);
        return _previousActual = _current is not null;
    }

    /// <summary>Nothing happens while the arms are busy; the station stays on offer.</summary>
    public void Act(ItemVo? item)
    {
        if (_current is not { } station)
            return;
        _armsDrawer.ShowPickUpAction(() =>
        {
            if (station.Exists)
                _signalBus.Fire(new SignalOpenStation(station));
        });
    }

    public bool IsMyTool(ItemVo item) => false;

    public void Step() { }

    public void Disable() { }

    public void Dispose() => _swimming.Dispose();
}
