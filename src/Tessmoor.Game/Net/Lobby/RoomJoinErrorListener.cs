/*
 * Handles a join that fails as a room event instead of a command's reply. RoomRequests ends its
 * wait on the same event, so its time-out alert does not follow this one.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Rooms.Client;

namespace Tessmoor.Game.Net.Lobby;

public sealed class RoomJoinErrorListener(
    IGameServerClient client,
    SignalBus signals,
    ILobbyScreen? lobby = null
) : ASfEventListener(client)
{
    protected override string EventType => RoomEvent.RoomJoinError;

    protected override void OnEvent(RoomEvent happened)
    {
        lobby?.JoinRoomError();
        signals.Fire(SignalOpenAlertWindow.OneBodyKey($"Room join error: {happened.ErrorMessage}"));
    }
}
