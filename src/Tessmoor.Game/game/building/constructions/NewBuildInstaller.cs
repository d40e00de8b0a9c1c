/*
 * Binds the building model, view template and shipped settings, and declares the signal that
 * `NewBuildProxyBuilder` subscribes to; `NewBuild` is bound as `INewBuild`, so dependents should
 * ask for the interface.
 */
using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Building.Constructions;

public sealed class NewBuildInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<NewBuildSaver>().AsInterfacesAndOwnType();
        Container.Single<NewBuildData>();
        Container.Single<NewBuild>().As<INewBuild>();
        Container.FromTemplate(NewBuildView.Template);
        Container.Instance(NewConstructions.Shipped);
        Container.Instance(NewBuildSettings.Shipped);
        Container.Declare<SignalBuildNow>();
    }
}
