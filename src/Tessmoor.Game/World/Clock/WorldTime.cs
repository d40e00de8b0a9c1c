using Tessmoor.Shared.Survival;

namespace Tessmoor.Game.World.Clock;

/// <summary>How time passes in one game scene. Its seconds are those of the world's clock.</summary>
public sealed class WorldTime
{
    float _dayTimeSpeedAlternative;
    float _nightTimeSpeedAlternative;

    /// <summary>Steps by the real time between steps, not by the frame's.</summary>
    public bool IsTrueDelta { get; init; }

    /// <summary>That of the clock's last step.</summary>
    public float Delta { get; set; }

    /// <summary>The clock's present speed, which the sun sets.</summary>
    public float TimeSpeed { get; set; } = 1;

    /// <summary>The hour at which a day begins.</summary>
    public float StartHour { get; init; } = 7;

    /// <summary>The hour at which the sky of a death match stands still.</summary>
    public float DmStartHour { get; init; } = 14;
    public int SecondsInDay { get; init; } = DayPace.SecondsInDay;
    public int SecondsInHour => SecondsInDay / 24;

    public float DayTimeSpeed
    {
        get => _dayTimeSpeedAlternative != 0 ? _dayTimeSpeedAlternative : field;
        init;
    } = 1;

    public float NightTimeSpeed
    {
        get => _nightTimeSpeedAlternative != 0 ? _nightTimeSpeedAlternative : field;
        init;
    } = 1;

    /// <param name="speed">0 returns to the usual one.</param>
    public void SetDaySpeed(int speed) => _dayTimeSpeedAlternative = speed;

    /// <inheritdoc cref="SetDaySpeed"/>
    public void SetNightSpeed(int speed) => _nightTimeSpeedAlternative = speed;
}
