namespace Tessmoor.Game.Toolkit.Time.Stamps;

/// <param name="Timestamp">Ticks; meaningless unless valid.</param>
public readonly record struct SignalOnTimeFetched(bool IsValid, long Timestamp);

/// <summary>The current time in ticks, from a source that may have to fetch it first.</summary>
public interface ITimestamp
{
    internal const float ShortestDelay = 0.5f;

    long Timestamp { get; }
    bool IsValid { get; }

    /// <summary>Fetches the time and announces the outcome with <see cref="SignalOnTimeFetched"/>.</summary>
    void Refresh();

    /// <summary>Refreshes after that many real seconds, and half a second at the least.</summary>
    void Refresh(float delay);
}
