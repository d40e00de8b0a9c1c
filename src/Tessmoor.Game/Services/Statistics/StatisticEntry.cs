namespace Tessmoor.Game.Services.Statistics;

public sealed record StatisticEntry
{
    public double Total;

    /// <summary>The mean as it was before the last addition.</summary>
    public double Average;
    public int Count;
    public double Last;

    public StatisticEntry() { }

    public StatisticEntry(double value) => (Total, Average, Count, Last) = (value, value, 1, value);

    /// <summary>The right entry counts as one addition, whatever its own count.</summary>
    public static StatisticEntry operator +(StatisticEntry stored, StatisticEntry added) =>
        new()
        {
            Total = stored.Total + added.Total,
            Average = stored.Count == 0 ? 0 : stored.Total / stored.Count,
            Count = stored.Count + 1,
            Last = added.Last,
        };

    public void Empty() => (Total, Average, Count, Last) = (0, 0, 0, 0);
}
