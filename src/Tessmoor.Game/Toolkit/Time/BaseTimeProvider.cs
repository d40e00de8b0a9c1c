/*
 * Derives seconds, dates and Unix times from one tick count, which a subclass supplies through
 * GetTicks. The overloads without arguments read that count and pass it to those that convert a
 * given value. Epoch conversions end in AsUtc, which labels the time as UTC without shifting it.
 */
namespace Tessmoor.Game.Toolkit.Time;

public abstract class BaseTimeProvider : ITimeProvider
{
    /// <summary>
    /// Taken once at construction, so a clock swapped in later is not seen.
    /// </summary>
    protected TimeProvider Clock { get; } = Runtime.Current.Clock;

    public abstract long GetTicks();

    public long GetSecond(long ticks) => ticks / TimeSpan.TicksPerSecond;

    public long GetSeconds() => GetSecond(GetTicks());

    public long GetEpochTimestampMilliseconds() => GetEpochTimestampMilliseconds(GetTicks());

    public long GetEpochTimestampSeconds() => GetEpochTimestampSeconds(GetTicks());

    public DateTime GetNowDateTime() => new(GetTicks());

    public DateTime GetLocalDateTimeTime() =>
        TimeZoneInfo.ConvertTimeFromUtc(GetNowDateTime(), Clock.LocalTimeZone);

    public long GetTicks(long seconds) => seconds * TimeSpan.TicksPerSecond;

    /// <summary>
    /// Fractions of a tick are dropped towards zero: 1.5 seconds gives 15,000,000. NaN gives
    /// long.MinValue.
    /// </summary>
    public long GetTicks(double seconds) => Truncate(seconds * TimeSpan.TicksPerSecond);

    public long GetEpochTimestampMilliseconds(long ticks) =>
        GetEpochTimestampMilliseconds(new DateTime(ticks));

    public long GetEpochTimestampSeconds(long ticks) => GetEpochTimestampSeconds(new DateTime(ticks));

    public long GetEpochTimestampMilliseconds(DateTime dateTime) => AsUtc(dateTime).ToUnixTimeMilliseconds();

    public long GetEpochTimestampSeconds(DateTime dateTime) => AsUtc(dateTime).ToUnixTimeSeconds();

    /// <summary>A count that does not fit gives the smallest value, where a cast would give the nearest.</summary>
    internal static long Truncate(double ticks) =>
        Math.Abs(ticks) < long.MaxValue ? (long)ticks : long.MinValue;

    /// <summary>
    /// A DateTime of local kind throws here unless its zone's offset is zero.
    /// </summary>
    static DateTimeOffset AsUtc(DateTime dateTime) => new(dateTime, TimeSpan.Zero);
}

/// <summary>The device's local wall clock, so its epoch times are off by the zone's offset.</summary>
public sealed class DateTimeProvider : BaseTimeProvider
{
    /// <summary>
    /// Two hours ahead of UTC, GetEpochTimestampSeconds returns 7,200 too many.
    /// </summary>
    public override long GetTicks() => Clock.GetLocalNow().Ticks;
}
