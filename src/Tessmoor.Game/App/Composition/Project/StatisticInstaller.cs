/*
 * Declares the statistics signals, then binds the statistics manager and the observer manager,
 * both by interface and by class.
 */
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Services.Statistics;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The player's statistics and the registry of observable values.</summary>
public sealed class StatisticInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Declare<SignalStatisticsInc>();
        Container.Declare<SignalStatisticsAdd>();
        Container.Declare<SignalStatisticsSet>();
        Container.Declare<SignalStatisticEvent>();
        Container.Declare<SignalStatisticsChange>();
        Container.Declare<SignalStatisticsHappened>();
        // Eager, so the manager exists even if nobody injects it; its signals are declared above,
        // before it is bound.
        Container.Eager<StatisticsManager>().AsInterfacesAndOwnType();
        Container.Single<ObserverManager>().AsInterfacesAndOwnType();
    }
}
