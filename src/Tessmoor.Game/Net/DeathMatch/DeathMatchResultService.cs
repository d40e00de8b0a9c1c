using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;
using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Game.Net.DeathMatch;

public interface IDeathMatchResultService
{
    /// <param name="isMadeUp">The standings come from nowhere but this device, and the window is to say so.</param>
    void ShowStatisticWindow(DeathMatchStatistic statistic, bool isMadeUp = false);
}

/// <summary>
/// Freezes the player's walking, ranks the final standings, the most points first, puts the best on the podium, and
/// opens the results window on them with the places of the podium's plates.
/// </summary>
public sealed class DeathMatchResultService(
    SignalBus signals,
    IDeathMatchPedestalSceneController pedestal,
    MovementController movement
) : IDeathMatchResultService
{
    public const int PEDESTAL_PLACES_LIMIT = 3;

    public void ShowStatisticWindow(DeathMatchStatistic statistic, bool isMadeUp = false)
    {
        // The match is over: nobody walks away from the standings.
        movement.StopMoving(true);
        var ranked = statistic.List.OrderByDescending(player => player.Points).ToList();
        pedestal.SetPlayer([.. ranked.Take(PEDESTAL_PLACES_LIMIT).Select(player => player.Id)]);
        signals.Fire(
            new SignalOpenDeathMatchResultWindow(ranked, pedestal.GetPlatePoints()) { IsMadeUp = isMadeUp }
        );
    }
}
