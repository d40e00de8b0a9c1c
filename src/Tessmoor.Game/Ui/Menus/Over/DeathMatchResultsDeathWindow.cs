using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Hud.Results;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Over;

/// <summary>
/// The standings of a match that ended while the player was dead. It covers the game-over window, whose respawn would
/// lead into a match that is gone, and leads back to the mode screen.
/// </summary>
public sealed class DeathMatchResultsDeathWindow : WindowBase
{
    public override string Name => WindowNames.GameOver.DEATH_MATCH_RESULTS_DEATH;

    protected override void AddControllers() => AddController<DeathMatchResultsDeathController>();
}

public sealed class DeathMatchResultsDeathController(
    IPlayerIDHolder localId,
    LevelManager levels,
    SignalBus signals
) : UiController<DeathMatchResultsDeathView>, IInitializable
{
    public void Initialize()
    {
        View.Listen(() => levels.LoadScene(GameScenes.SelectGameMode));
        signals.Subscribe<SignalOpenDeathMatchResultsDeathWindow>(Open).AddTo(Lifetime);
    }

    void Open(SignalOpenDeathMatchResultsDeathWindow results)
    {
        var ranked = results.PlayerStatistics.OrderByDescending(player => player.Points).ToList();
        View.SetRows(
            ranked.Select(
                (player, place) =>
                    new PlayerResultItemData(place, player.NickName, player.Points, player.Id == localId.ID)
            )
        );
        signals.OpenWindow<DeathMatchResultsDeathWindow>();
    }
}
