/*
 * Binds what the lobby needs to ask the server and hear its answers. Lists and the room code go to
 * CashStorage, a room's buildings to CashStorageKey, and replies that enter a room to
 * RoomJoinListener.
 */
using Tessmoor.Game.Net.Cache;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Lobby;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Net.Lobby;

/// <summary>The lobby scene's channels to the server: its two reply caches and the listeners of its replies.</summary>
public sealed class LobbyNetworkInstaller : Installer
{
    /// <summary>
    /// Passed to CashStorageKey as freshSeconds, twice the 10 seconds for which CashStorage keeps a
    /// reply fresh.
    /// </summary>
    const int BuildingsFreshSeconds = 20;

    public override void InstallBindings()
    {
        Container.Single<CashStorage>().AsInterfacesAndOwnType();
        Container.Single<CashStorageKey>().AsInterfacesAndOwnType().WithArguments(BuildingsFreshSeconds);
        Container.Single<RoomRequests>();

        // Each pair names the command that asks and then the one that answers.
        Listen<SetDataListener<RoomDataList>>(SendRoomOwnerList, ReturnRoomOwnerList);
        Listen<SetDataListener<RoomDataList>>(SendRoomMemberList, ReturnRoomMemberList);
        Listen<SetDataListener<RoomDataList>>(SendRoomPopularList, ReturnRoomPopularList);
        Listen<SetDataListener<RoomDataList>>(SendRoomBiggestList, ReturnRoomBiggestList);
        Listen<SetDataListener<RoomDataList>>(SendRoomHotList, ReturnRoomHotList);
        Listen<SetDataListener<RoomDataList>>(SendRoomDurationList, ReturnRoomDurationList);
        Listen<SetDataListener<CodeEntity>>(SendRoomGenerateCode, ReturnRoomGenerateCode);
        // One listener for each reply, alike but for the command. A request added to
        // RoomRequests.Replies gets its listener here without another line.
        foreach (var reply in RoomRequests.Replies.Values)
            Listen<RoomJoinListener>(reply);
        Listen<RoomJoinErrorListener>();
        Listen<CommandListenerToStorage<RoomBuildings>>(SendRoomBuildings, ReturnRoomBuildings);
    }

    /// <summary>
    /// The commands become extra constructor arguments; a call without any passes an empty array.
    /// </summary>
    void Listen<TListener>(params object[] commands)
        where TListener : class => Container.Cached<TListener>().WithArguments(commands).Eager();
}
