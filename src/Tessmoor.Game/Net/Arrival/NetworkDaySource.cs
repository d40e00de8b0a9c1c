using Tessmoor.Game.World.Clock;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.Net.Arrival;

/// <summary>Which day of the world it is.</summary>
public interface IDaySource
{
    /// <summary>Answers as soon as the day is known. Of several that wait, only the last is answered.</summary>
    void GetDay(Action<int> callback);

    void SetDay(int day);
}

/// <summary>Counts the days from the room's time, which only the server sets.</summary>
public sealed class NetworkDaySource(WorldTime worldTime) : IDaySource
{
    int? _day;
    Action<int>? _getDays;

    public void GetDay(Action<int> callback)
    {
        if (_day is { } day)
            callback(day);
        else
            _getDays = callback;
    }

    public void SetDay(int day) { }

    public void SetInitDay(DateTimeEntity roomTime)
    {
        _day = (int)(roomTime.Time / worldTime.SecondsInDay);
        (var waiting, _getDays) = (_getDays, null);
        waiting?.Invoke(_day.Value);
    }
}
