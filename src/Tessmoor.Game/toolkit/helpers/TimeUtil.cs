namespace Tessmoor.Game.Toolkit.Helpers;

/// <summary>The device's clock, and durations as the interface shows them.</summary>
public static class TimeUtil
{
    public static readonly DateTime JanFirst1970 = new(1970, 1, 1);

    static TimeProvider Clock => Runtime.Current.Clock;

    /// <summary>Local time, counted from the year 1.</summary>
    public static long GetSeconds() => Clock.GetLocalNow().Ticks / TimeSpan.TicksPerSecond;

    /// <inheritdoc cref="GetSeconds"/>
    public static long GetMilliseconds() => Clock.GetLocalNow().Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Counted from 1970, to the nearest second.</summary>
    public static long GetUtcSeconds() =>
        (long)((Clock.GetUtcNow().UtcDateTime - JanFirst1970).TotalSeconds + 0.5);

    /// <summary>"59:59" below an hour, and from there on "01:00:00", with as many hours as it takes.</summary>
    public static string GetHMS(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        var hours = (int)span.TotalHours;
        return hours > 0
            ? $"{hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}"
            : $"{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <inheritdoc cref="GetHMS(int)"/>
    public static string GetHMS(long ticks) => GetHMS((int)(ticks / TimeSpan.TicksPerSecond));
}
