using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Rooms.Client;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Net.Lobby;

/// <summary>
/// Sends the lobby's joins and creates. Their replies are for <see cref="RoomJoinListener"/>; this only sees to it
/// that the loading screen ends when none comes.
/// </summary>
public sealed class RoomRequests(IGameServerClient client, SignalBus signals, Lazy<ILobbyScreen> lobby)
    : IDisposable
{
    /// <summary>The reply of each request that enters a room.</summary>
    public static readonly IReadOnlyList<Push<ResultCreateRoom>> Replies =
    [
        LobbyCommands.Join.Reply,
        LobbyCommands.Create.Reply,
        LobbyCommands.JoinByCode.Reply,
    ];

    readonly CompositeDisposable _wait = [];

    /// <summary>Given the room's uid.</summary>
    public void Join(string room) => Send(LobbyCommands.Join, new UidEntity(room));

    public void JoinByCode(string code) => Send(LobbyCommands.JoinByCode, new CodeEntity(code));

    public void Create(CreateRoomRequest room) => Send(LobbyCommands.Create, room);

    public void Dispose() => _wait.Dispose();

    void Send<T>(Request<T, ResultCreateRoom> request, T message)
        where T : class, new()
    {
        _wait.Clear();
        client
            .AwaitReply(request, _ => _wait.Clear(), timeoutSeconds: Asking.TimeoutSeconds, onTimeout: GiveUp)
            .AddTo(_wait);
        client.AddEventListener(RoomEvent.RoomJoinError, _ => _wait.Clear()).AddTo(_wait);
        client.Send(request, message);
    }

    void GiveUp()
    {
        _wait.Clear();
        lobby.Value.JoinRoomError();
        signals.Fire(SignalOpenAlertWindow.OneBodyKey(RoomJoinListener.GeneralAlert));
    }
}
