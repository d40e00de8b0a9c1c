using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net;

public enum EDisconnectReason : byte
{
    /// <summary>The game chose to disconnect.</summary>
    Manual,

    /// <summary>The connection was declared lost.</summary>
    Automatic,
}

/// <summary>The one path to the game server. Without a connection, whatever is sent is silently dropped.</summary>
public interface IGameServerClient
{
    JoinedRoom? LastJoinedRoom { get; }
    RoomClient? Connection { get; }
    RoomManager? RoomManager { get; }
    User? MySelf { get; }

    /// <summary>Stays true during an outage that may yet end.</summary>
    bool IsConnected { get; }

    /// <summary>True during such an outage, not after it.</summary>
    bool IsReconnected { get; }

    void LogInfo();

    void Connect(ConnectionConfig config);

    /// <summary>Hears the present or the next connection, until <see cref="Disconnect"/>.</summary>
    /// <param name="eventType">One of the constants of <see cref="RoomEvent"/>.</param>
    IDisposable AddEventListener(string eventType, Action<RoomEvent> listener);

    void RemoveEventListener(string eventType, Action<RoomEvent> listener);

    void RemoveAllEventListeners();

    /// <summary>Tells the disconnect subscribers even when there was no connection.</summary>
    void Disconnect(EDisconnectReason reason);

    void Send(IRequest request);

    void DisconnectListen(Action<EDisconnectReason> listener);

    void Send<T>(Notice<T> notice, T message)
        where T : class, new();

    /// <summary>Only sends: <see cref="Asking.Ask"/> is how a caller hears the reply.</summary>
    void Send<TAsk, TReply>(Request<TAsk, TReply> request, TAsk message)
        where TAsk : class, new()
        where TReply : class, new();

    /// <summary>Replaces what is queued of the same feed, since only the latest counts.</summary>
    void Send(Feed feed, KeyValueObject payload);

    /// <summary>Hears every connection, until disposed.</summary>
    /// <param name="onUnreadable">Runs for a message that does not fit its type, which is logged either way.</param>
    IDisposable Listen<T>(Push<T> push, Action<T> listener, Action? onUnreadable = null)
        where T : class, new();

    /// <inheritdoc cref="Listen{T}"/>
    IDisposable Listen(Feed feed, Action<KeyValueObject> listener);
}

public static class GameServerUserExtensions
{
    public static string GetNickname(this User? user) => user?.Variables.FindText(LoginKeys.Nickname) ?? "";

    /// <summary>The level in the present room; a player whom the server has not yet ranked stands at the first.</summary>
    public static int GetLevel(this User? user) =>
        user?.Variables.Find(LoginKeys.Level) is { Kind: ValueKind.Int } level ? level.AsInt : 1;
}
