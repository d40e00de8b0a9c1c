using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Rooms.Client;
using Tessmoor.Shared.Protocol;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Net.Lobby;

/// <summary>
/// Sends the lobby's joins and creates. Their replies are for <see cref="RoomJoinListener"/>; this only sees to it
/// that the loading screen ends when none comes.
/// </summary>
public sealed class RoomRequests(IGameServerClient client, SignalBus signals, Lazy<ILobbyScreen> lobby)
    : IDisposable
{
    const double TimeoutSeconds = 10;

    /// <summary>Each request that enters a room, with its reply.</summary>
    public static readonly IReadOnlyDictionary<ECommandType, ECommandType> Replies = new Dictionary<
        ECommandType,
        ECommandType
    >
    {
        [SendRoomJoin] = ReturnRoomJoin,
        [SendRoomCreate] = ReturnRoomCreate,
        [SendRoomJoinByCode] = ReturnRoomJoinByCode,
    };

    readonly CompositeDisposable _wait = [];

    public void Send(ECommandType command, NetMessage message)
    {
        _wait.Clear();
        new SimpleListener(client, Replies[command]).AddTo(_wait).OnResponse += _ => _wait.Clear();
        client.AddEventListener(RoomEvent.RoomJoinError, _ => _wait.Clear()).AddTo(_wait);
        client.TimeOut(TimeoutSeconds).Subscribe(_ => GiveUp()).AddTo(_wait);
        client.Send(command, message);
    }

    public void Dispose() => _wait.Dispose();

    void GiveUp()
    {
        _wait.Clear();
        lobby.Value.JoinRoomError();
        signals.Fire(SignalOpenAlertWindow.OneBodyKey(RoomJoinListener.GeneralAlert));
    }
}
