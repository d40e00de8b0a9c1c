/*
 * Pairs the controllers of the splash windows with their views, using the BindView helper of
 * ASceneViewsInstaller. The four pairs match the four windows bound in SplashInstaller, so a new
 * window needs an entry in both.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Splash;

namespace Tessmoor.Game.App.Composition.Splash;

public sealed class SplashUiInstaller : ASceneViewsInstaller
{
    protected override void BindViews()
    {
        BindView<SplashScreenController, SplashScreenView>();
        BindView<AuthorizationPopupController, AuthorizationPopupView>();
        BindView<AuthorizationSubDescriptionController, AuthorizationSubDescriptionView>();
        BindView<UpdateApplicationController, UpdateApplicationView>();
    }
}
