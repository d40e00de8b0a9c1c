using Tessmoor.Game.Services.Resources;
using Tessmoor.Game.Toolkit.Helpers;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>Loading of resources by name, and the host of plain services' routines.</summary>
public sealed class ResourceInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Instance(ShippedResources.Create());
        Container.Eager<ResourceManager>().AsInterfacesAndOwnType();
        Container.Eager<ResourceLoader>().AsInterfacesAndOwnType();
        Container.Eager<EngineHelper>().Under(Transform);
    }
}
