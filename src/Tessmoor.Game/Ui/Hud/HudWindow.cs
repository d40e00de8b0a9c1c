using Tessmoor.Game.App.Session;
using Tessmoor.Game.Ui.Hud.Building;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Hud.Days;
using Tessmoor.Game.Ui.Hud.Harm;
using Tessmoor.Game.Ui.Hud.HealthBars;
using Tessmoor.Game.Ui.Hud.Levels;
using Tessmoor.Game.Ui.Hud.Match;
using Tessmoor.Game.Ui.Hud.Notices;
using Tessmoor.Game.Ui.Hud.Vitals;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud;

/// <summary>Everything that stands over the world in play: the root of the game scene's windows.</summary>
public sealed class HudWindow(IGameModeService gameMode) : WindowBase
{
    public override string Name => WindowNames.Game.HUD;

    protected override void AddControllers()
    {
        if (gameMode.IsClassic)
            AddController<VovuLevelController>();
        AddController<ShortNotificationController>();
        AddController<StatusController>();
        AddController<DamageShowController>();
        if (gameMode.IsClassic)
            AddController<DaysCounterController>();
        else
            AddController<MatchClockController>();
        AddController<BuildingController>();
        AddController<PlayerControlController>();
        AddController<DeathController>();
        // Hindmost: the plates over other players belong to the world, and no readout of the HUD hides behind them.
        if (gameMode.IsClassic)
            AddController<OtherPlayerHealthController>();
    }
}
