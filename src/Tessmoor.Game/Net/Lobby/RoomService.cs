using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Net.Lobby;

/// <summary>The ways into a room and out of it that need no lobby screen. The scenes' listeners hear the answers.</summary>
public interface IRoomService
{
    /// <summary>Asks to be put into a public room that meets one of the wishes.</summary>
    void JoinAny(JoinRandomRoomRequest wishes);

    /// <summary>Leaves the room for the lobby, and stays connected.</summary>
    void Leave();
}

public sealed class RoomService(IGameServerClient client) : IRoomService
{
    public void JoinAny(JoinRandomRoomRequest wishes) => client.Send(LobbyCommands.JoinAny, wishes);

    public void Leave() => client.Send(LobbyCommands.Leave, new NetMessage());
}
