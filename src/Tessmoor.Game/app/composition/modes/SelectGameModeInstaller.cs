/*
 * Binds what the mode selection scene needs: its signal, the lost connection popup, the connection
 * helpers, the way out and the launch service. Eager bindings are created without waiting for a
 * consumer, the others when something first asks for them.
 */
using Tessmoor.Game.App.Launch;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.App.Composition.Modes;

/// <summary>The choice of game mode, and the launch flows that start from it.</summary>
public sealed class SelectGameModeInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        DeclareSignals();
        BindWindows();
        BindHelpers();
        BindServices();
        BindLaunch();
    }

    void DeclareSignals()
    {
        Container.Declare<SignalOpenNoInternetWithSharkWindow>();
    }

    void BindWindows()
    {
        Container.Eager<LostConnectionPopupService>().AsInterfaces();
    }

    void BindHelpers()
    {
        Container.Single<ConnectManager>().AsInterfacesAndOwnType();
        Container.Eager<StepableManager>().AsInterfacesAndOwnType();
    }

    void BindServices()
    {
        // Here quitting ends the application, while the lobby and play scenes bind a way out that
        // loads another scene.
        Container.Single<QuitFromGame>().AsInterfacesAndOwnType();
    }

    void BindLaunch()
    {
        Container.Single<GameModeLaunchService>().AsInterfaces();
    }
}
