using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Art;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Game.World.Clock;

public enum DayState
{
    None,
    Day,
    Night,
}

/// <summary>Turns the clock into the sky, the hour, and day or night. It turns its own object, so it needs one to itself.</summary>
public sealed class Sun(Sky sky) : Component
{
    [Inject]
    readonly WorldTime _settings = null!;

    [Inject]
    readonly ObserverManager _observers = null!;

    [Inject]
    readonly IGameModeService _modes = null!;

    Observable<DayState> _day = new(ClockNames.Day, disposeInNewScene: true);
    Observable<int> _hour = new(ClockNames.Hour, disposeInNewScene: true);
    Observable<int> _minute = new(ClockNames.Minute, disposeInNewScene: true);
    IObserverLite<float>? _time;
    Vector3 _startAngles;
    bool _isInitialized;
    bool _hasLoggedError;

    public CurveForMaterial[] Curves { get; init; } = [];
    public GradientForMaterial[] Gradients { get; init; } = [];
    public bool IsNightNow { get; private set; }

    /// <summary>The share of the day that has passed since sunrise, from 0 to just under 1.</summary>
    public float State
    {
        get
        {
            Init();
            return Scalar.Repeat(State24 - DayPace.Sunrise, 1);
        }
    }

    /// <summary>The share of the day since midnight. A death match has no clock to follow.</summary>
    float State24 =>
        _time is null ? _settings.DmStartHour / 24 : Scalar.Repeat(_time.Value / _settings.SecondsInDay, 1);

    public void Init()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        _observers.RegisterObservable(ref _day);
        _observers.RegisterObservable(ref _hour);
        _observers.RegisterObservable(ref _minute);
        _time = _modes.IsClassic ? _observers.GetObserver<float>(ClockNames.WorldTime) : null;
        _startAngles = Transform.Rotation.EulerAngles;
        FollowTime();
    }

    /// <summary>Switched off, it leaves clear air and an even white light, for a scene that brings its own.</summary>
    public void Show(bool isShown)
    {
        Enabled = sky.Enabled = isShown;
        if (isShown)
            return;
        var world = Lighting.World;
        (world.SunColor, world.FogDistance, world.SkyColor) = (Color.Black, null, Color.White);
        PaintMaterials(0.5f);
    }

    protected override void LateUpdate()
    {
        try
        {
            Init();
            FollowTime();
            _settings.TimeSpeed = IsNightNow ? _settings.NightTimeSpeed : _settings.DayTimeSpeed;
        }
        catch (Exception error)
        {
            // What fails here fails again in every frame.
            if (!_hasLoggedError)
                Log.Exception(error);
            _hasLoggedError = true;
        }
    }

    void FollowTime()
    {
        var state24 = sky.TimeOfDay = State24;
        var hour = (int)(24 * state24);
        if (_hour.Value != hour)
            _hour.SetValue(hour);
        _minute.SetValue((int)((24 * state24 - hour) * 60));

        PaintMaterials(state24);
        foreach (var curve in Curves)
            curve.SetThing(state24);
        Transform.Rotation = Quaternion.Euler(_startAngles with { X = State * 360 });

        IsNightNow = state24 is < DayPace.Sunrise or > DayPace.Sunset;
        var day = IsNightNow ? DayState.Night : DayState.Day;
        if (_day.Value != day)
            _day.SetValue(day);
    }

    void PaintMaterials(float state24)
    {
        for (var i = 0; i < Gradients.Length; i++)
            if (Gradients[i] is { Material: { } material, Gradient: { } gradient } entry)
                material.Values.Set(entry.GlobalVarName, gradient.Evaluate(state24));
            else
                Log.Error(
                    $"[{nameof(Sun)}] can't find {(Gradients[i].Material is null ? "Material" : "Gradient")} in {i} Gradients!"
                );
    }
}
