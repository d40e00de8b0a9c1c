namespace Tessmoor.Game.Toolkit.Time;

/// <summary>
/// The clock of stored time stamps: ticks of 100 ns since the year 1. The epoch conversions read ticks as UTC,
/// whatever zone they were counted in.
/// </summary>
public interface ITimeProvider
{
    long GetTicks();
    long GetSecond(long ticks);
    long GetSeconds();
    long GetEpochTimestampMilliseconds();
    long GetEpochTimestampSeconds();
    DateTime GetNowDateTime();
    DateTime GetLocalDateTimeTime();
    long GetTicks(long seconds);
    long GetTicks(double seconds);
    long GetEpochTimestampMilliseconds(long ticks);
    long GetEpochTimestampSeconds(long ticks);
    long GetEpochTimestampMilliseconds(DateTime dateTime);
    long GetEpochTimestampSeconds(DateTime dateTime);
}
