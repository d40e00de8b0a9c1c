using System.Collections;
using Tessmoor.Game.Toolkit.Helpers.Maths;
using Tessmoor.Game.Toolkit.Sdk;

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

    /// <summary>Runs <see cref="GetTime"/> on the component. If it cannot run there, the answer is -1.</summary>
    public static void GetTimeByInternet(Component dummy, Action<int> onGetTime)
    {
        try
        {
            if (dummy.StartRoutine(GetTime(onGetTime)) is not null)
                return;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
        onGetTime(-1);
    }

    /// <summary>Asks the web for the seconds since 1970: -1 when the request fails, 0 when the answer is no number.</summary>
    public static IEnumerator GetTime(Action<int> onGetTime)
    {
        var request = Http.Get($"{Addresses.Current.TimeService.TrimEnd('/')}/utc/now?format=%25s");
        yield return request;
        onGetTime(request.Outcome().Error is null ? MathUtils.Parse(request.Outcome().Text, 0) : -1);
    }
}
