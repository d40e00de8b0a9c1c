/*
 * Turns a start, an end and the current time into the countdown and fraction for a station's
 * marker, and orders the marker's cells. Init sets the span; Actualize must then be given the
 * current ticks to refresh the derived figures, since no clock is read here. CompareTo relies on
 * those figures, so Actualize comes before sorting.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Markers;

/// <summary>The timer of one cell of a station's marker, in ticks of 100 ns.</summary>
public class BaseCellProgress
{
    public long Start { get; set; }
    public long End { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    public bool IsProducing { get; set; }
    public int Minutes { get; private set; }
    public int Second { get; private set; }
    public long RemainingSeconds { get; private set; }

    public void Init(long start, long duration) => (Start, End) = (start, start + duration);

    /// <returns>Whether the cell's work has ended.</returns>
    public bool Actualize(long now)
    {
        // A start still ahead counts as producing, but the countdown keeps its earlier values.
        if (now < Start)
        {
            (Progress, IsProducing) = (0, true);
            return false;
        }
        // Also catches a duration of zero, so the span that Progress is divided by below is
        // positive.
        if (End - now <= 0)
        {
            (Progress, IsProducing, RemainingSeconds) = (1, false, 0);
            return true;
        }
        // Rounds down. For a span of 100 seconds with 25 gone, this gives 75, shown as 1 minute
        // 15, and Progress 0.25.
        RemainingSeconds = (End - now) / TimeSpan.TicksPerSecond;
        IsProducing = true;
        Minutes = (int)(RemainingSeconds / 60);
        Second = (int)(RemainingSeconds % 60);
        Progress = 1 - (float)(End - now) / (End - Start);
        return false;
    }
}

/// <summary>A marker cell with what its slot holds.</summary>
public sealed class CellProgress : BaseCellProgress, IComparable<CellProgress>
{
    public Cell Cell { get; init; } = new();
    public bool IsEmpty { get; init; }
    public string? Icon => Cell.Thing?.Icon;

    /// <summary>Cells still at work first, the soonest done first; then those done; empty cells last.</summary>
    public int CompareTo(CellProgress? other)
    {
        if (ReferenceEquals(this, other))
            return 0;
        if (other is null)
            return -1;
        if (IsEmpty || other.IsEmpty)
            return IsEmpty.CompareTo(other.IsEmpty);
        // Judged by whole seconds, so a cell in its last fraction of a second already ranks with
        // those done.
        var (working, otherWorking) = (RemainingSeconds > 0, other.RemainingSeconds > 0);
        if (working && otherWorking)
            return End.CompareTo(other.End);
        // False sorts before true, so the one still working comes first, and two done cells tie.
        return otherWorking.CompareTo(working);
    }
}

/// <summary>What a station's marker shows.</summary>
public sealed class StationProgress
{
    public CellProgress[] Cells { get; init; } = [];
    public bool IsEmpty { get; init; }
    public bool IsInit { get; init; }
    public bool IsNeedSort { get; init; }
    public bool IsTimerActive { get; init; }
    public BaseCellProgress Main { get; init; } = new();

    /// <summary>
    /// A cell without a thing has a null icon, which Join prints as nothing between the spaces.
    /// </summary>
    public override string ToString() =>
        $"I:{IsInit} S:{IsNeedSort} E:{IsEmpty} T:{IsTimerActive} {string.Join(" ", Cells.Select(cell => cell.Icon))}";
}

public sealed record DataFromLongEntry(LongEntry Duration, LongEntry Recipe, LongEntry Timestamp);

public sealed record PreProgress(long Cell, long Duration, long Start);
