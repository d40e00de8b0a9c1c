using Tessmoor.Game.App.Session;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Items.Lottery;

/// <summary>Counts down to a tick of the server's clock. Once that has passed, everything is negative.</summary>
public sealed class TimeGetter(long stopTimestamp, ITimeProvider timeProvider, IServerTimeService serverTime)
{
    public const long TICK_IN_SECOND = TimeSpan.TicksPerSecond;

    readonly long _stopTimestamp = serverTime.ConvertToClientTimeTick(stopTimestamp);

    public long GetTimerTick() => _stopTimestamp - timeProvider.GetTicks();

    public long GetTimerSecond() => GetTimerTick() / TICK_IN_SECOND;

    public long GetTickToNexSecond() => GetTimerTick() % TICK_IN_SECOND;
}
