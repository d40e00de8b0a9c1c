using System.Numerics;
using Tessmoor.Game.App.Signals;
using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Game.Net.Deathmatch;

public interface IDeathMatchResultService
{
    void ShowStatisticWindow(DeathMatchStatistic statistic);
}

/// <summary>Ranks the final standings, the most points first, and opens the results window on them.</summary>
public sealed class DeathMatchResultService(SignalBus signals) : IDeathMatchResultService
{
    public void ShowStatisticWindow(DeathMatchStatistic statistic)
    {
        var ranked = statistic.List.OrderByDescending(player => player.Points).ToList();
        signals.Fire(new SignalOpenDeathMatchResultWindow(ranked, PlatePositions: Array.Empty<Vector3>()));
    }
}
