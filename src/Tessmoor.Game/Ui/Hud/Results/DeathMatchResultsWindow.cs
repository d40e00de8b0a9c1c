using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Services.Skins;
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
    IPlayersSkinDataService skins,
    ILocalPlayerIdService localId
) : UiController<DeathMatchResultsView>, IInitializable
{
    public void Initialize()
    {
        View.Listen(() => levels.LoadScene(GameScenes.SelectGameMode));
        signals.Subscribe<SignalOpenDeathMatchResultWindow>(Open).AddTo(Lifetime);
    }

    /// <summary>The list comes ranked already; the plates' points come in the order of the places.</summary>
    void Open(SignalOpenDeathMatchResultWindow results)
    {
        View.SetRows(
            results.List.Select(
                (player, place) =>
                    new PlayerResultItemData(place, player.NickName, player.Points, localId.ItIsMe(player.Id))
            )
        );
        foreach (var (place, player) in results.List.Index())
            View.SetPlate(
                new PlayerPlateData(player.NickName, skins.GetSkinData(player.Id)?.Icon, place),
                place < results.PlatePositions.Length ? results.PlatePositions[place] : null
            );
        View.ShowMadeUp(results.IsMadeUp);
        signals.OpenWindow<DeathMatchResultsWindow>();
    }
}
