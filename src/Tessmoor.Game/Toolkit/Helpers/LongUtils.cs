using System.Text;

namespace Tessmoor.Game.Toolkit.Helpers;

public static class LongUtils
{
    public static long Max(long a, long b) => Math.Max(a, b);

    public static long Min(long a, long b) => Math.Min(a, b);

    /// <summary>Appends the value, after a zero when it is below ten.</summary>
    public static StringBuilder Zero(this StringBuilder builder, long value) =>
        builder.Append(value < 10 ? "0" : "").Append(value);

    /// <summary>Seconds as "45s", "01:00" or "01:01:01"; none when no time is left.</summary>
    public static string? FormatTime(long time) =>
        time switch
        {
            <= 0 => null,
            < 60 => $"{time}s",
            < 3600 => $"{time / 60:D2}:{time % 60:D2}",
            _ => $"{time / 3600:D2}:{time % 3600 / 60:D2}:{time % 60:D2}",
        };
}
