namespace Tessmoor.Game.World.Stations.Collectors;

/// <summary>When a collector began its current delivery.</summary>
/// <param name="StartTime">Local ticks.</param>
public sealed record CollectorManufactureData(string Uid, long StartTime);
