/*
 * Registers what building needs in the container: the saved data, the builder, the preview and its
 * helpers, the shipped tables and the signal that a construction stands.
 */
using Tessmoor.Game.Building.Finders;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.View;

namespace Tessmoor.Game.Building.Constructions;

public sealed class NewBuildInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<NewBuildSaver>().AsInterfacesAndOwnType();
        Container.Single<NewBuildData>();
        // Bound by its interface alone, so users depend on INewBuild and not on the class.
        Container.Single<NewBuild>().As<INewBuild>();
        // A component, so it comes from its template; attaching it adds the parents for
        // constructions and preview.
        Container.FromTemplate(NewBuildView.Template);
        Container.Single<NewBuildPreviewManager>().As<INewBuildPreview>();
        Container.Eager<PreviewTicks>().AsInterfacesAndOwnType();
        Container.Single<PlayersOnBoard>().As<IPlayersOnBoard>();
        Container.Single<NewBuildPreviewHelper>().AsInterfacesAndOwnType();
        Container.Single<PreviewRayCaster>();
        Container.Eager<NewBuildFindConstructionPlace>().AsInterfacesAndOwnType();
        Container.Single<LookAtInVovu>().As<ILookAt>();
        Container.Instance(NewConstructions.Shipped);
        Container.Instance(NewBuildSettings.Shipped);
        Container.Declare<SignalBuildNow>();
    }
}
