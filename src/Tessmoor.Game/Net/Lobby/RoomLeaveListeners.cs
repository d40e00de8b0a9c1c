/*
 * Brings the player from a room back to the lobby scene: at once on the reply to their own leave,
 * or through a one-button window when the server closes the room.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Net.Lobby;

public sealed class RoomLeaveListener(IGameServerClient client, LevelManager levels)
    : ASfMessageListener<NetMessage>(client, LobbyCommands.Leave.Reply)
{
    /// <summary>
    /// RoomService.Leave only sends the request; the scene changes here, once the reply has
    /// arrived.
    /// </summary>
    protected override void On(NetMessage left) => levels.LoadScene(GameScenes.Lobby);
}

/// <summary>Hears that the server has closed the room.</summary>
public sealed class NotifyRoomLeave(IGameServerClient client, SignalBus signals, LevelManager levels)
    : ASfMessageListener<NetMessage>(client, LobbyCommands.Closed)
{
    protected override void On(NetMessage closed) =>
        signals.Fire(
            new SignalOpenOneButtonWindow(new("NotFound", () => levels.LoadScene(GameScenes.Lobby)))
        );
}
