/*
 * Binds the server client, the resolver and the services for accounts, rooms, shop, ads and
 * deathmatch, which every build shares. The network service is chosen apart from them, by the hook
 * for the kind of build.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Accounts;
using Tessmoor.Game.Net.Ads;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Deathmatch;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Shop;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The path to the game server.</summary>
public sealed class NetworkInstaller : ABuildTargetInstaller
{
    protected override void BindCommon()
    {
        Container.Single<GameServerClient>().AsInterfacesAndOwnType();
        // Eager, so it is there without any consumer having to ask for it.
        Container.Eager<NetworkQuitDisconnect>().AsInterfacesAndOwnType();
        Container.Single<LostConnectionService>().AsInterfacesAndOwnType();
        Container.Single<RxResolver>().AsInterfacesAndOwnType();
        Container.Single<ServerConnection>().AsInterfaces();
        Container.Single<AccountService>().AsInterfaces();
        Container.Single<RoomService>().AsInterfaces();
        Container.Single<ShopService>().AsInterfaces();
        Container.Single<AdNotices>().AsInterfaces();
        Container.Single<DeathMatchRequests>().AsInterfaces();
        Container.Single<GameLaunchCountService>().AsInterfacesAndOwnType();
    }

    /// <summary>
    /// Kept out of BindCommon because a debug build in the editor puts another service in its
    /// place.
    /// </summary>
    protected override void BindRelease() => Container.Single<NetworkService>().AsInterfaces();

    /// <summary>
    /// The emulator serves only a debug build in the editor. On a device, a debug build takes the
    /// release binding, so it runs the same network service as a release.
    /// </summary>
    protected override void BindDebug()
    {
        if (Device.Current.IsEditor)
            Container.Single<EmulatorNetworkService>().AsInterfaces();
        else
            BindRelease();
    }
}
