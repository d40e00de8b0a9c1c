using Tessmoor.Game.Net.Combat;
using Tessmoor.Game.World.Beasts;

namespace Tessmoor.Game.Net.Sharks;

/// <summary>The beasts that the server drives, and the way to tell it of a hit.</summary>
public sealed class BeastMultiplayerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<NetworkDamageSender>().As<IDamageSender>();
        Container.Single<BeastCreator>().AsInterfacesAndOwnType();
        Container.Single<BeastMultiplayerCommander>().AsInterfacesAndOwnType();
        Container.Single<MockRouteViewer>().As<IRouteViewer>();
    }
}
