using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.Results;

/// <summary>The standings at the end of a match, for one who was alive to see it. It leads back to the mode screen.</summary>
public sealed class DeathMatchResultsWindow : WindowBase
{
    public override string Name => WindowNames.Game.DEATHMATCH_RESULTS;

    protected override void AddControllers() => AddController<DeathMatchResultsController>();
}

public sealed class DeathMatchResultsController(
    LevelManager levels,
    SignalBus signals,
    ILocalPlayerIdService localId
) : UiController<DeathMatchResultsView>, IInitializable
{
    public void Initialize()
    {
        View.Listen(() => levels.LoadScene(GameScenes.SelectGameMode));
        signals.Subscribe<SignalOpenDeathMatchResultWindow>(Open).AddTo(View);
    }

    /// <summary>The list comes ranked already.</summary>
    void Open(SignalOpenDeathMatchResultWindow results)
    {
        View.SetRows(
            results.List.Select(
                (player, place) =>
                    new PlayerResultItemData(place, player.NickName, player.Points, localId.ItIsMe(player.Id))
            )
        );
        signals.OpenWindow<DeathMatchResultsWindow>();
    }
}
