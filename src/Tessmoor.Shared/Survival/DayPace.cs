namespace Tessmoor.Shared.Survival;

/// <summary>
/// The world's clock lingers by day and hurries by night. A client is told the time only on arrival, so the
/// server must keep the same pace, or a latecomer would see another sky.
/// </summary>
public static class DayPace
{
    public const int SecondsInDay = 480;
    public const float DaySpeed = 0.6f;
    public const float NightSpeed = 2;

    /// <summary>As shares of the day since midnight.</summary>
    public const float Sunrise = 0.25f,
        Sunset = 0.75f;

    const double Dawn = Sunrise * SecondsInDay;
    const double Light = (Sunset - Sunrise) * SecondsInDay;
    const double RealLight = Light / DaySpeed;
    const double RealDay = RealLight + (SecondsInDay - Light) / NightSpeed;

    /// <summary>What a clock that showed <paramref name="start"/> shows after that much real time.</summary>
    public static double After(double start, TimeSpan elapsed)
    {
        var real = Rescale(start - Dawn, (Light, SecondsInDay), (RealLight, RealDay)) + elapsed.TotalSeconds;
        return Dawn + Rescale(real, (RealLight, RealDay), (Light, SecondsInDay));
    }

    static double Rescale(double sinceDawn, (double Light, double Day) from, (double Light, double Day) to)
    {
        var days = Math.Floor(sinceDawn / from.Day);
        var rest = sinceDawn - days * from.Day;
        return days * to.Day
            + (
                rest < from.Light
                    ? rest / from.Light * to.Light
                    : double.Lerp(to.Light, to.Day, (rest - from.Light) / (from.Day - from.Light))
            );
    }
}
