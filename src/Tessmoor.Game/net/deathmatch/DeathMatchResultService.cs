using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;
using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Game.Net.Deathmatch;

public interface IDeathMatchResultService
{
    void ShowStatisticWindow(DeathMatchStatistic statistic);
}

/// <summary>
/// Ranks the final standings, the most points first, puts the best on the podium, and opens the results window on
/// them with the places of the podium's plates.
/// </summary>
public sealed class DeathMatchResultService(SignalBus signals, IDeathMatchPedestalSceneController pedestal)
    : IDeathMatchResultService
{
    const int Podium = 3;

    public void ShowStatisticWindow(DeathMatchStatistic statistic)
    {
        var ranked = statistic.List.OrderByDescending(player => player.Points).ToList();
        pedestal.SetPlayer([.. ranked.Take(Podium).Select(player => player.Id)]);
        signals.Fire(new SignalOpenDeathMatchResultWindow(ranked, pedestal.GetPlatePoints()));
    }
}
