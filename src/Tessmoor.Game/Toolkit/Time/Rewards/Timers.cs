namespace Tessmoor.Game.Toolkit.Time.Rewards;

/// <summary>The definitions of the named countdown timers, and the host that tells the time for them.</summary>
public sealed class Timers
{
    public Timer[] Definitions = [];

    /// <summary>The game host whose "/t/info.txt" answers the Unix time in seconds. Nothing is asked of an empty one.</summary>
    public string Host = "";

    public Timer[] GetAll() => Definitions;

    /// <exception cref="InvalidOperationException">Two timers share the uid.</exception>
    public Timer? Get(string uid) => Definitions.SingleOrDefault(timer => timer.Uid == uid);
}

public sealed class Timer
{
    public string Uid = "";
    public TimeDHMS Time = new();

    /// <summary>In whole seconds.</summary>
    public long GetTime() =>
        (long)new TimeSpan(Time.Days, Time.Hours, Time.Minutes, Time.Seconds).TotalSeconds;

    public int GetTimeInt() => (int)GetTime();
}

public sealed class TimeDHMS
{
    public int Days;
    public int Hours;
    public int Minutes;
    public int Seconds;
}

public sealed class TimerEntry
{
    public string Uid = "";

    /// <summary>Unix seconds of the activation; 0 when it was never activated.</summary>
    public long LastTime;

    /// <summary>The same, when it was taken from the server's time; else 0.</summary>
    public long LastServerTime;
}

/// <summary>The progress as it is stored.</summary>
public sealed class TimerJson
{
    public JsonTimerEntry[] Timers = [];
}

public struct JsonTimerEntry
{
    public string Uid;
    public long LastTime;
    public long LastServerTime;
}
