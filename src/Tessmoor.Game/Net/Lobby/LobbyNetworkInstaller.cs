/*
 * Binds the lobby's network objects: the two caches, the services that ask through them or send
 * joins, and the listeners that take the replies. A room list travels from RoomLists to the server
 * and comes back through a SetDataListener, while a join goes out through RoomRequests and is
 * answered in RoomJoinListener.
 */
using Tessmoor.Game.Net.Cache;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Net.Lobby;

/// <summary>The lobby scene's channels to the server: its two reply caches and the listeners of its replies.</summary>
public sealed class LobbyNetworkInstaller : Installer
{
    const int BuildingsFreshSeconds = 20;

    public override void InstallBindings()
    {
        Container.Single<CashStorage>().AsInterfacesAndOwnType();
        Container.Single<CashStorageKey>().AsInterfacesAndOwnType().WithArguments(BuildingsFreshSeconds);
        Container.Single<RoomLists>().AsInterfaces();
        Container.Single<RoomPreviews>().AsInterfaces();
        Container.Single<RoomCreation>().AsInterfaces();
        Container.Single<RoomRequests>();

        // Walks the same dictionary that RoomLists asks with, so a list added there gets its
        // listener here too.
        foreach (var list in RoomLists.Requests.Values)
            Listen<SetDataListener<RoomDataList>>(list);
        Listen<SetDataListener<CodeEntity>>(LobbyCommands.FreshCode);
        foreach (var reply in RoomRequests.Replies)
            Listen<RoomJoinListener>(reply);
        Listen<RoomJoinErrorListener>();
        Listen<PreviewListener>();
    }

    void Listen<TListener>(params object[] arguments)
        where TListener : class => Container.Cached<TListener>().WithArguments(arguments).Eager();
}
