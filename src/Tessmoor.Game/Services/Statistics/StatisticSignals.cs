namespace Tessmoor.Game.Services.Statistics;

/// <summary>Counts one more under a dotted key, such as "build.station".</summary>
public readonly record struct SignalStatisticsInc(string Id);

public readonly record struct SignalStatisticsAdd(string Id, double Value);

public readonly record struct SignalStatisticsSet(string Id, double Value);

public readonly record struct SignalStatisticsChange(string Id);

/// <summary>A key changed. Other senders than the statistics fire it too, with keys and counts of their own.</summary>
/// <param name="Item1">The key.</param>
/// <param name="Item2">Its total.</param>
public readonly record struct SignalStatisticsHappened(string Item1, int Item2);

/// <summary>A key changed that somebody listens to; see <see cref="StatisticsManager.Listen"/>.</summary>
public readonly record struct SignalStatisticEvent(string Id, StatisticEntry Entry);
