namespace Tessmoor.Game.Toolkit.Time;

/// <summary>One running timer of the <see cref="GameTimer"/>. Its times are ticks.</summary>
public sealed class GameTime
{
    public required int Id { get; init; }

    /// <summary>The duration, in ticks like the rest.</summary>
    public required long Seconds { get; init; }

    public required long StartTime { get; init; }
    public required bool WithPause { get; init; }
    public long PauseTime { get; set; }

    /// <summary>The scene it fires in, or <see cref="GameTimer.ALLSCENES_KEY"/>.</summary>
    public required string Scene { get; init; }

    public bool NotSavedTimer { get; init; }

    internal long EndTime => StartTime + Seconds;
    internal bool IsHeld => WithPause && PauseTime != 0;
}

public sealed class GameTimers
{
    /// <summary>In the order they were started.</summary>
    public List<GameTime> Timers { get; } = [];
}
