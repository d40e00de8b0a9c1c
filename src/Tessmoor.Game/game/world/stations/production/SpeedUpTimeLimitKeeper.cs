namespace Tessmoor.Game.World.Stations.Production;

/// <summary>How near its end a slot's work can still be sped up; 0 until the server has said.</summary>
public sealed class SpeedUpTimeLimitKeeper
{
    readonly ReactiveProperty<long> _tick = new(0);

    public IReadOnlyReactiveProperty<long> SpeedUpTimeLimitTick => _tick;

    /// <summary>In seconds.</summary>
    public int SpeedUpTimeLimit
    {
        set => _tick.Value = value * TimeSpan.TicksPerSecond;
    }
}
