namespace Tessmoor.Game.Toolkit.Time.Stamps;

public interface ITimestampParser
{
    bool Parse(string timestamp);

    /// <summary>The ticks of the last parse; -1 when it failed.</summary>
    long Timestamp { get; }
}

/// <summary>Reads Unix seconds.</summary>
public sealed class EpochLinuxTimeParser : ITimestampParser
{
    public long Timestamp { get; private set; }

    /// <exception cref="ArgumentOutOfRangeException">The number lies outside the years 1 to 9999.</exception>
    public bool Parse(string timestamp)
    {
        var parsed = long.TryParse(timestamp, out var seconds);
        Timestamp = parsed ? DateTimeOffset.FromUnixTimeSeconds(seconds).Ticks : -1;
        return parsed;
    }
}

/// <summary>Reads ticks.</summary>
public sealed class LongTimeParser : ITimestampParser
{
    public long Timestamp { get; private set; }

    public bool Parse(string timestamp)
    {
        var parsed = long.TryParse(timestamp, out var ticks);
        Timestamp = parsed ? ticks : -1;
        return parsed;
    }
}
