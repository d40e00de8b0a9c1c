using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Foundation.Observables;

namespace Tessmoor.Game.World.Clock;

/// <summary>Keeps its object active by night only.</summary>
public class NightLight : Component
{
    [Inject]
    readonly ObserverManager? _observers = null;

    IObserverLite<DayState>? _day;

    protected override void Start()
    {
        if (_observers is null)
            return;
        _day = _observers.GetObserver<DayState>(ClockNames.Day);
        _day.Update += OnDayState;
        OnDayState(_day.Value);
    }

    protected override void OnDestroy() => _day?.Update -= OnDayState;

    protected virtual void OnDayState(DayState state) => Object.SetActive(state == DayState.Night);
}

/// <summary>Keeps its light off and only notes how bright it is to be: the sky itself gives the moonshine.</summary>
public sealed class MoonLight(PointLight light, float maxLight) : NightLight
{
    public float TargetIntensity { get; private set; }
    public DayState LastState { get; private set; }

    protected override void Wake() => light.Enabled = false;

    protected override void OnDayState(DayState state)
    {
        Object.SetActive(true);
        (LastState, TargetIntensity) = (state, state == DayState.Day ? maxLight : 0);
    }
}
