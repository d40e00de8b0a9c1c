/*
 * Binds the mode screen's views on the canvas made by the base class, one pair for each window
 * that SelectGameModeInstaller registers. The social panel is the exception, having a view here
 * but no window there. The room template view follows the creative setting, just as its window
 * does.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Deathmatch;
using Tessmoor.Game.Ui.Menus.Modes;
using Tessmoor.Game.Ui.Menus.Promo;
using Tessmoor.Game.Ui.Menus.Skins;
using Tessmoor.Game.Ui.Menus.Social;
using Tessmoor.Game.Ui.Shop.Popups;

namespace Tessmoor.Game.App.Composition.Modes;

public sealed class SelectGameModeUiInstaller : ASceneViewsInstaller
{
    protected override void BindViews()
    {
        Container.Install(new SkinStageInstaller());
        BindView<SkinSelectController, SkinSelectView>();
        BindView<DeathMatchUnlockController, DeathMatchUnlockView>();
        BindView<AlertController, AlertView>();
        BindView<AuthorizationSubDescriptionController, AuthorizationSubDescriptionView>();
        BindView<AuthorizationPopupController, AuthorizationPopupView>();
        BindView<DeathMatchLoadingController, DeathMatchLoadingView>();
        BindView<UpdateApplicationController, UpdateApplicationView>();
        BindView<NoInternetWithSharkController, NoInternetWithSharkView>();
        BindView<SelectGameModeController, SelectGameModeView>();
        BindView<ExitFromGameController, ExitFromGameView>();
        BindView<CrossPromoToSinglePlayerController, CrossPromoToSinglePlayerView>();
        BindView<AuthorizationConnectController, AuthorizationConnectView>();
        BindView<CrossPromoPopupController, CrossPromoPopupView>();
        // BindView returns the binding, which lets this view alone take an explicit order.
        BindView<SocialPanelController, SocialPanelView>().InOrder(-20);
        // Has to agree with IsCreative in SelectGameModeInstaller: were only one side to change,
        // the template window would lack its view, or the view its window.
        if (Container.Resolve<ICreativeModeEnableService>().IsEnable)
            BindView<DeathMatchRoomTemplateSelectController, DeathMatchRoomTemplateSelectView>();
    }
}
