/*
 * Binds the classic launch service together with the holder of step factories and the factories
 * themselves. It is an installer of its own so that a scene can take in the whole set with one
 * Install call, as SelectGameModeInstaller does before adding the factories only it needs.
 */
using Tessmoor.Game.App.Launch;
using Tessmoor.Game.App.Launch.Steps;

namespace Tessmoor.Game.App.Composition.Bases;

/// <summary>The launch service, and the steps that every way into a classic room is made of.</summary>
public sealed class ClassicLaunchInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<GameModeLaunchService>().AsInterfaces();
        Container.Single<FlowStepFactoriesHolder>().AsInterfacesAndOwnType();
        // The factory is bound here, not the step, so a flow asks the factory for its steps.
        Container.Factory<WaitingWindowSwitchFlowStep.Factory>().AsInterfaces();
        Container.Factory<NetworkCheckerFlowStep.Factory>().AsInterfaces();
        Container.Factory<ServersListGetterFlowStep.Factory>().AsInterfaces();
        Container.Factory<ServersPingGetterFlowStep.Factory>().AsInterfaces();
        Container.Factory<SelectBestClassicServerStep.Factory>().AsInterfaces();
        Container.Factory<ConnectToServerFlowStep.Factory>().AsInterfaces();
        Container.Factory<LoadSkinsFlowStep.Factory>().AsInterfaces();
    }
}
