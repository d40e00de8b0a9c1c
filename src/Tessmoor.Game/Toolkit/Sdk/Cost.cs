namespace Tessmoor.Game.Toolkit.Sdk;

/// <summary>The price of a duration: 1 up to a minute, 40 for an hour, 520 for a day, 2,000 for a week.</summary>
public static class Cost
{
    const float Minute = 60;
    const float Hour = 3_600;
    const float Day = 86_400;
    const float Week = 7 * Day;

    public static float Get(float seconds) =>
        seconds switch
        {
            <= 0 => 0,
            <= Minute => 1,
            <= Hour => 2 * (1 + (seconds - Minute) * (19 / (Hour - Minute))),
            <= Day => 2 * (20 + (seconds - Hour) * (240 / (Day - Hour))),
            _ => 2 * (260 + (seconds - Day) * (740 / (Week - Day))),
        };

    public static int GetInt(float seconds) => (int)MathF.Round(Get(seconds), MidpointRounding.ToEven);
}
