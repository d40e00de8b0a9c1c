/*
 * Binds the game server client and the services over it, so that classes such as LinkState and
 * ServerConnection receive it through their constructors.
 */
using Tessmoor.Game.Net.Accounts;
using Tessmoor.Game.Net.Ads;
using Tessmoor.Game.Net.DeathMatch;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Shop;

namespace Tessmoor.Game.Net.Connection;

/// <summary>The client of the game server, and the services through which the rest of the game speaks to it.</summary>
public sealed class ServerClientInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<GameServerClient>().AsInterfacesAndOwnType();
        // All its work is in the constructor, which subscribes to Quitting, so it must be built
        // without waiting to be asked for.
        Container.Eager<NetworkQuitDisconnect>().AsInterfacesAndOwnType();
        // Its own type is needed by LostConnectionPopupService, which takes the class itself.
        Container.Single<LostConnectionService>().AsInterfacesAndOwnType();
        Container.Single<LinkState>().AsInterfaces();
        Container.Single<RxResolver>().AsInterfacesAndOwnType();
        Container.Single<ServerConnection>().AsInterfaces();
        Container.Single<AccountService>().AsInterfaces();
        Container.Single<RoomService>().AsInterfaces();
        Container.Single<ShopService>().AsInterfaces();
        Container.Single<AdNotices>().AsInterfaces();
        Container.Single<DeathMatchRequests>().AsInterfaces();
    }
}
