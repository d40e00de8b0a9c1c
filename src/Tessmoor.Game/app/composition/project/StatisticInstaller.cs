using Tessmoor.Game.Foundation.Observables;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The player's statistics and the registry of observable values.</summary>
public sealed class StatisticInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<ObserverManager>().AsInterfacesAndOwnType();
    }
}
