/*
 * Binds a controller and view for each window registered in GameOverInstaller, under the canvas
 * that the base class creates first.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.Ui.Menus.Over;
using Tessmoor.Game.Ui.Shop.Popups;

namespace Tessmoor.Game.App.Composition.Over;

public sealed class GameOverUiInstaller : ASceneViewsInstaller
{
    protected override void BindViews()
    {
        BindView<GameOverController, GameOverView>();
        BindView<DeathMatchResultsDeathController, DeathMatchResultsDeathView>();
        BindView<NoInternetWithSharkController, NoInternetWithSharkView>();
    }
}
