/*
 * Holds at most one connection to the game server, and the listeners that hear it. Connect builds
 * a RoomClient and attaches the kept event listeners and the command dispatcher; Tick then pumps
 * it and sends a keep-alive after a quiet spell. Typed messages go through Transmit, which logs
 * them, adds the last joined room and notes the time. Event listeners last until a disconnect, but
 * command listeners until they are disposed, so they hear later connections too.
 */
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Transport;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Settings;

namespace Tessmoor.Game.Net;

/// <summary>Speaks UDP, unless the host provides another <see cref="ITransport"/>. Every listener runs inside its tick.</summary>
public sealed class GameServerClient : IGameServerClient, ITickable, IDisposable
{
    const double KeepAliveSeconds = 20;
    static readonly TimeSpan ReconnectionTime = TimeSpan.FromSeconds(15);

    readonly Runtime _runtime = Runtime.Current;
    /// <summary>
    /// Kept apart from the connection, so that a listener added before Connect is attached to the
    /// connection it makes.
    /// </summary>
    readonly List<(string Type, Action<RoomEvent> Listener)> _eventListeners = [];
    readonly NetworkLogFilter _log;
    readonly CommandDispatcher _commands;
    Action<EDisconnectReason>? _disconnected;
    /// <summary>
    /// Loop time of the last typed message; null on a new connection until the first one is sent.
    /// </summary>
    double? _lastRequestTime;

    public GameServerClient(IBuildSetting build)
    {
        _log = new NetworkLogFilter(build);
        _commands = new CommandDispatcher(_log);
        // A room's snapshot is hundreds of messages, of which the server sends a window each time the last is
        // confirmed: confirmed only once a frame, it would take a frame for each window.
        _runtime.Loop.WhileWaiting(() => Connection?.ReadAhead());
    }

    public RoomClient? Connection { get; private set; }
    public JoinedRoom? LastJoinedRoom => Connection?.LastJoinedRoom;
    public RoomManager? RoomManager => Connection?.RoomManager;
    public User? MySelf => Connection?.MySelf;
    public bool IsInitialized => Connection is not null;
    public bool IsConnected => Connection is { IsConnected: true };
    public bool IsReconnected => Connection is { IsReconnecting: true };

    public void LogInfo() => D.Log("Version:", RoomClient.Version, "Mode:", Connection?.ConnectionMode);

    /// <summary>
    /// A present connection is replaced without a word to the disconnect subscribers, and the event
    /// listeners stay for the new one.
    /// </summary>
    public void Connect(ConnectionConfig config)
    {
        // Nobody would pump a forgotten connection again, and it holds a socket.
        Connection?.Dispose();
        var transport = _runtime.ServiceOrNull<ITransport>() ?? new UdpTransport();
        Connection = new RoomClient(
            transport,
            _runtime.Clock,
            new ForwardedLog(_runtime.Logger, "RoomClient")
        )
        {
            ReconnectionTime = ReconnectionTime,
        };
        // Attached before the connection starts, so that its first events are heard as well.
        foreach (var (type, listener) in _eventListeners)
            Connection.AddEventListener(type, listener);
        Connection.AddEventListener(RoomEvent.ExtensionResponse, _commands.Dispatch);
        Connection.Connect(config);
        _lastRequestTime = null;
    }

    public void Tick()
    {
        Connection?.ProcessEvents();
        // While the time is null the comparison is false and nothing is sent. After a message at
        // 100 seconds the keep-alive goes out once the time passes 120, and Transmit then starts
        // the count anew.
        if (_runtime.Loop.RealTime - _lastRequestTime > KeepAliveSeconds)
            Send(SettingsCommands.KeepAlive, new NetMessage());
    }

    public IDisposable AddEventListener(string eventType, Action<RoomEvent> listener)
    {
        _eventListeners.Add((eventType, listener));
        Connection?.AddEventListener(eventType, listener);
        return Disposable.Create(() => RemoveEventListener(eventType, listener));
    }

    public void RemoveEventListener(string eventType, Action<RoomEvent> listener)
    {
        // A pair that is no longer listed, as after a disconnect, is passed over.
        if (_eventListeners.Remove((eventType, listener)))
            Connection?.RemoveEventListener(eventType, listener);
    }

    public void RemoveAllEventListeners()
    {
        _eventListeners.Clear();
        Connection?.RemoveAllEventListeners();
    }

    public void Disconnect(EDisconnectReason reason)
    {
        D.Log($"Connection Disconnect {reason}");
        // Dropped before the subscribers run, so one that calls Connect in answer keeps its new
        // connection.
        DropConnection();
        _disconnected?.Invoke(reason);
    }

    /// <summary>
    /// For the library's own requests, such as a login. It needs a live connection, where Transmit
    /// needs only an existing one, and it does not put off the keep-alive.
    /// </summary>
    public void Send(IRequest request)
    {
        if (Connection is not { IsConnected: true })
            return;
        Connection.Send(request);
        _log.LogSendCommands($"{request}", request.Content);
    }

    public void Send<T>(Notice<T> notice, T message)
        where T : class, new() => Transmit(notice, MessageCodec.Write(message));

    public void Send<TAsk, TReply>(Request<TAsk, TReply> request, TAsk message)
        where TAsk : class, new()
        where TReply : class, new() => Transmit(request, MessageCodec.Write(message));

    public void Send(Feed feed, KeyValueObject payload) => Transmit(feed, payload);

    public IDisposable Listen<T>(Push<T> push, Action<T> listener, Action? onUnreadable = null)
        where T : class, new() =>
        Listen(
            new CommandListener(
                push.Command,
                payload =>
                {
                    // A payload that does not fit the type gives null and never reaches the
                    // listener.
                    if (payload.GetData<T>() is { } message)
                        listener(message);
                    else
                        onUnreadable?.Invoke();
                }
            )
        );

    public IDisposable Listen(Feed feed, Action<KeyValueObject> listener) =>
        Listen(new CommandListener(feed.Command, listener));

    public void DisconnectListen(Action<EDisconnectReason> listener) => _disconnected += listener;

    public void Dispose()
    {
        // Unlike Disconnect, this tells no subscriber of the end.
        DropConnection();
        _disconnected = null;
    }

    void Transmit(Declaration declared, KeyValueObject payload)
    {
        if (Connection is null)
            return;
        _log.LogSendCommands(declared.Name, payload);
        // Only a feed is marked so that a newer message replaces a queued one; notices and
        // requests are not.
        Connection.Send(
            new ExtensionRequest(declared.Name, payload, LastJoinedRoom) { IsLatestWins = declared is Feed }
        );
        _lastRequestTime = _runtime.Loop.RealTime;
    }

    IDisposable Listen(CommandListener listener)
    {
        _commands.Add(listener);
        return Disposable.Create(() => _commands.Remove(listener));
    }

    void DropConnection()
    {
        Connection?.Disconnect();
        // Must come before Connection is cleared, since it reaches the client through that
        // property. It also empties the kept list, so event listeners have to be added again for
        // the next connection.
        RemoveAllEventListeners();
        Connection = null;
    }
}

/// <summary>One listener of <see cref="GameServerClient.Listen{T}"/>.</summary>
sealed class CommandListener(ECommandType command, Action<KeyValueObject> listener)
{
    public ECommandType Command => command;

    public void Hear(KeyValueObject payload) => listener(payload);
}
