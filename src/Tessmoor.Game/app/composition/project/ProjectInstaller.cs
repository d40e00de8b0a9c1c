/*
 * Declares the shared signals, then binds the level manager, the skin and preference services and
 * the random provider. A signal declared here can be used from every scene, whereas one that a
 * single scene needs is declared by that scene's installer, as in SplashInstaller.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Toolkit.Helpers.Randomness;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Common;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The signals, popups and services that every scene shares.</summary>
public sealed class ProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        DeclareSignals();
        BindManagers();
        BindServices();
        Container.Single<RandomProvider>().AsInterfaces();
    }

    void DeclareSignals()
    {
        Container.Declare<SignalUnloadLevel>();
        Container.Declare<SignalOpenRateUsWindow>();
        Container.Declare<SignalOpenAlertAttentionWindow>();
        Container.Declare<SignalCloseWaitingWindow>();
        Container.Declare<SignalOpenAlertWindow>();
        Container.Declare<SignalOpenYesNoWindow>();
        Container.Declare<SignalDooblonBalance>();
        Container.Declare<SignalNotEnoughDuoblons>();
    }

    void BindManagers()
    {
        // Bound by its own type too, because QuitFromLobby and QuitFromMultiplayer take the class
        // and not an interface.
        Container.Single<LevelManager>().AsInterfacesAndOwnType();
    }

    void BindServices()
    {
        // These services are bound by interface only, so an implementation can be swapped here
        // without touching its consumers.
        Container.Single<SelectedSkinService>().AsInterfaces();
        Container.Single<EnginePlayerPrefsManager>().AsInterfaces();
    }
}
