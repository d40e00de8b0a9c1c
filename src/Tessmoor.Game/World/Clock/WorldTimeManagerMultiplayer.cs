using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.World.Clock;

/// <summary>The clock of a room: the server sets it once, and from then on it runs by itself.</summary>
public sealed class WorldTimeManagerMultiplayer : WorldTimeManagerBase
{
    public WorldTimeManagerMultiplayer(WorldTime settings, ObserverManager observers, SignalBus signals)
        : base(settings, observers) => signals.Subscribe<SignalTimeSync>(Syncronize);

    /// <summary>For diagnosis: when the server first told the hour, in its ticks.</summary>
    public long? Timestamp { get; private set; }

    /// <summary>For diagnosis: the hour that the server told last, in clock seconds.</summary>
    public float ServerTime { get; private set; }

    /// <param name="allTime">The room's clock seconds over all its days.</param>
    public void SetTime(long allTime) =>
        CurrentTime = allTime > Settings.SecondsInDay ? allTime % Settings.SecondsInDay : allTime;

    /// <param name="timeKoef">The share of the day since midnight.</param>
    public float SetTime(float timeKoef) => CurrentTime = Settings.SecondsInDay * timeKoef;

    public int SetTime(int timeSecond) => (int)(CurrentTime = timeSecond % Settings.SecondsInDay);

    public float GetTimeKoef() => CurrentTime % Settings.SecondsInDay / Settings.SecondsInDay;

    public void Syncronize(SignalTimeSync told)
    {
        ServerTime = Settings.SecondsInHour * told.Item1;
        Timestamp ??= told.Item2;
    }
}
