/*
 * Prepares the scene where the player picks a game mode. It starts the ad service, then registers
 * signals, windows, helpers and services, and finally the launch steps with the classic and
 * deathmatch strategies. Creative mode changes the set: it adds the room template window with its
 * signal, and decides which pair of template services is bound. SelectGameModeUiInstaller makes
 * the matching views and tests the same creative setting, so the two have to change together.
 */
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Launch;
using Tessmoor.Game.App.Launch.Deathmatch;
using Tessmoor.Game.App.Launch.Steps;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Session.Deathmatch;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Deathmatch;
using Tessmoor.Game.Ui.Menus.Modes;
using Tessmoor.Game.Ui.Menus.Promo;
using Tessmoor.Game.Ui.Menus.Skins;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Helpers;

namespace Tessmoor.Game.App.Composition.Modes;

/// <summary>The choice of game mode, and the launch flows that start from it.</summary>
public sealed class SelectGameModeInstaller : SceneInstaller
{
    /// <summary>
    /// Resolved afresh on each read, once each for the signals, the windows and the services. The
    /// answer has to stay the same throughout the install, or a signal could be declared with no
    /// window to go with it. The service must already be resolvable, since this installer does not
    /// bind it.
    /// </summary>
    bool IsCreative => Container.Resolve<ICreativeModeEnableService>().IsEnable;

    public override void InstallBindings()
    {
        // Runs before this installer has bound anything, so IAdService has to come from bindings
        // made earlier.
        Container.Resolve<IAdService>().Init(force: false);
        DeclareSignals();
        BindWindows();
        BindHelpers();
        BindServices();
        BindLaunch();
    }

    void DeclareSignals()
    {
        Container.Declare<SignalOpenSkinSelectWindow>();
        Container.Declare<SignalOpenDeathMatchUnlockWindow>();
        Container.Declare<SignalOpenNoInternetWithSharkWindow>();
        Container.Declare<SignalOpenAuthorizationPopupWindow>();
        Container.Declare<SignalOpenAuthorizationSubDescriptionPopupWindow>();
        // The condition is repeated for the window in BindWindows and for its view in
        // SelectGameModeUiInstaller; the three belong together.
        if (IsCreative)
            Container.Declare<SignalOpenDeathMatchRoomTemplateSelectWindow>();
    }

    void BindWindows()
    {
        Container.Eager<LostConnectionPopupService>().AsInterfaces();
        Container.BindWindow<SkinSelectWindow>();
        Container.BindWindow<DeathMatchUnlockWindow>();
        Container.BindWindow<AlertWindow>();
        Container.BindWindow<AuthorizationSubDescriptionWindow>();
        Container.BindWindow<AuthorizationPopupWindow>();
        Container.BindWindow<DeathMatchLoadingWindow>();
        Container.BindWindow<UpdateApplicationWindow>();
        Container.BindWindow<NoInternetWithSharkWindow>();
        // The launcher has the explicit order -10, while the social panel's view, bound in
        // SelectGameModeUiInstaller, has -20.
        Container.Single<SelectGameModeWindowLauncher>().AsInterfaces().InOrder(-10);
        Container.BindWindow<SelectGameModeWindow>();
        Container.BindWindow<ExitFromGameWindow>();
        Container.BindWindow<CrossPromoToSinglePlayerWindow>();
        Container.BindWindow<AuthorizationConnectWindow>();
        Container.BindWindow<CrossPromoPopupWindow>();
        // With creative mode off neither this window nor its signal exists in the container, so
        // code that runs in both cases must not require them.
        if (IsCreative)
            Container.BindWindow<DeathMatchRoomTemplateSelectWindow>();
    }

    void BindHelpers()
    {
        Container.Single<ConnectManager>().AsInterfacesAndOwnType();
        Container.Eager<StepableManager>().AsInterfacesAndOwnType();
        Container.Single<GameTimeManager>().AsInterfacesAndOwnType();
        Container.FromScene<ErrorsOnGUI>();
    }

    void BindServices()
    {
        Container.Single<SkinSelectWindowService>().AsInterfaces();
        // Out of creative mode the server chooses the match, and no template is offered.
        if (IsCreative)
        {
            // The two branches bind their services as pairs, so whatever depends on their
            // interfaces resolves with creative mode on or off and needs no test of its own.
            Container.Single<DeathMatchJoinDataService>().AsInterfaces();
            Container.Single<SelectRoomTemplateDeathMatchService>().AsInterfaces();
        }
        else
        {
            // A service added to one branch needs a counterpart here, or its dependents fail to
            // resolve in the other case.
            Container.Single<MockDeathMatchJoinDataService>().AsInterfaces();
            Container.Single<MockSelectRoomTemplateDeathMatchService>().AsInterfaces();
        }
        Container.Single<QuitFromGame>().AsInterfacesAndOwnType();
    }

    void BindLaunch()
    {
        // Brings in the launch service and the steps shared with classic rooms, such as the
        // network check and the connection to a server. The factories below add the steps this
        // scene needs besides, so none of the shared ones should be bound again here.
        Container.Install(new ClassicLaunchInstaller());
        Container.Factory<StartSceneFlowStep.Factory>().AsInterfaces();
        Container.Factory<OpenDeathMatchLoadingWindowFlowStep.Factory>().AsInterfaces();
        Container.Factory<JoinToDeathMatchFlowStep.Factory>().AsInterfaces();
        Container.Factory<DeathMatchUnlockStep.Factory>().AsInterfaces();
        Container.Factory<SelectBestDeathMatchServerStep.Factory>().AsInterfaces();
        Container.Factory<SkinSelectFlowStep.Factory>().AsInterfaces();
        // Bound whether or not creative mode is on, unlike the template window; what differs
        // between the two cases is the service pair chosen in BindServices.
        Container.Factory<SelectRoomTemplateFlowStep.Factory>().AsInterfaces();
        // Both strategies are bound side by side, because the player has yet to choose a mode when
        // this scene is installed.
        Container.Single<MultiplayerLaunchStrategy>().AsInterfacesAndOwnType();
        Container.Single<DeathMatchLaunchStrategy>().AsInterfacesAndOwnType();
    }
}
