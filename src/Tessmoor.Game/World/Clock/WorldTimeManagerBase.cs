using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.World.Clock;

public interface IWorldTimeManager
{
    /// <summary>The time played, as if a day of the world had the 86,400 seconds of a real one.</summary>
    float GameLiveTime { get; }

    // The server keeps the time, so the device has nothing to store or restore.
    void SaveSandbox() { }

    void LoadSandbox() { }

    void SetTime(PlayerJson player) { }

    /// <summary>Races to the start hour of the next day, whatever <paramref name="partDay"/> is.</summary>
    void AddNight(float partDay);
}

/// <summary>The world's clock. It counts on past the end of a day: readers take the remainder.</summary>
public abstract class WorldTimeManagerBase : IWorldTimeManager, IStepable
{
    const float NightSkipSpeed = 600;

    readonly Observable<float> _currentTime = new(ClockNames.WorldTime, disposeInNewScene: true);
    readonly Observable<float> _liveTime = new(ClockNames.TotalPlayerTime, disposeInNewScene: true);
    float? _skipsTo;
    float _lastStepAt;

    protected WorldTimeManagerBase(WorldTime settings, ObserverManager observers)
    {
        Settings = settings;
        observers.RegisterObservable(ref _currentTime);
        observers.RegisterObservable(ref _liveTime);
    }

    public bool IsPaused { get; set; }

    public float CurrentTime
    {
        get => _currentTime.Value;
        set => _currentTime.SetValue(value);
    }

    public float LiveTime
    {
        get => _liveTime.Value;
        set => _liveTime.SetValue(value);
    }

    public float GameLiveTime => LiveTime / Settings.SecondsInDay * TimeSpan.SecondsPerDay;

    protected WorldTime Settings { get; }

    public void Step()
    {
        Settings.Delta = Settings.IsTrueDelta ? Frame.UnscaledTime - _lastStepAt : Frame.Delta;
        _lastStepAt = Frame.UnscaledTime;

        var passed = Settings.Delta * Settings.TimeSpeed * (_skipsTo is null ? 1 : NightSkipSpeed);
        CurrentTime += passed;
        LiveTime += passed;
        if (_skipsTo is { } end && CurrentTime >= end)
            (CurrentTime, _skipsTo) = (end, null);
    }

    public void AddNight(float partDay) =>
        _skipsTo =
            (Settings.StartHour / 24 + MathF.Floor(CurrentTime / Settings.SecondsInDay) + 1)
            * Settings.SecondsInDay;
}

/// <summary>The names under which the clock and the sun publish their values.</summary>
public static class ClockNames
{
    public const string WorldTime = "WorldTime";
    public const string TotalPlayerTime = "TotalPlayerTime";
    public const string Day = "Day";
    public const string Hour = "Hour";
    public const string Minute = "Minute";
}
