using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Over;

/// <summary>Says why and after how long the player died, and lets them start again.</summary>
public sealed class GameOverWindow : WindowBase
{
    public override string Name => WindowNames.GameOver.GAME_OVER;

    protected override void AddControllers() => AddController<GameOverController>();
}
