using Microsoft.Extensions.Logging;
using Tessmoor.Rooms.Transport;
using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms.Client;

/// <summary>
/// One connection to a room server, used once and from one thread. Events are delivered only inside
/// <see cref="ProcessEvents"/>, which also keeps the connection alive and so must be called regularly.
/// </summary>
public sealed class RoomClient(ITransport transport, TimeProvider clock, ILogger log) : IDisposable
{
    public const string Version = "1.0";

    /// <summary>Four missed heartbeats.</summary>
    public static readonly TimeSpan OutageAfter = TimeSpan.FromSeconds(2);

    readonly Dictionary<string, Action<RoomEvent>?> _listeners = [];
    readonly Queue<Packet> _arrived = new();
    ConnectionConfig? _config;
    IEndpoint? _endpoint;
    ServerLink? _link;
    LagMonitor? _lagMonitor;
    string? _endReason;
    bool _isKilled;

    /// <summary>How long <see cref="IsReconnecting"/> may last before the connection counts as lost.</summary>
    public TimeSpan ReconnectionTime { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Stays true through an outage, during which requests queue up and none is lost.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>The server has not been heard for a while, but may yet be.</summary>
    public bool IsReconnecting { get; private set; }

    /// <summary>The connection stood and then ended without our asking.</summary>
    public bool IsLost { get; private set; }

    /// <summary>Why the connection ended without our asking: what the server said, or the transport's complaint.</summary>
    public string? EndReason { get; private set; }

    public RoomManager RoomManager { get; } = new();
    public User? MySelf => RoomManager.MySelf;
    public JoinedRoom? LastJoinedRoom => RoomManager.LastJoinedRoom;
    public string ConnectionMode => transport.Name;

    /// <summary>What the connection reads from, once it has one.</summary>
    internal IReadOnlyList<System.Net.Sockets.Socket> Sockets =>
        _endpoint is null ? [] : UdpEndpoint.SocketsOf(_endpoint);

    public void AddEventListener(string type, Action<RoomEvent> listener) =>
        _listeners[type] = _listeners.GetValueOrDefault(type) + listener;

    public void RemoveEventListener(string type, Action<RoomEvent> listener) =>
        _listeners[type] = _listeners.GetValueOrDefault(type) - listener;

    public void RemoveAllEventListeners() => _listeners.Clear();

    /// <summary>Starts connecting; <see cref="RoomEvent.Connection"/> tells how it went.</summary>
    public void Connect(ConnectionConfig config)
    {
        if (_config is not null)
            throw new InvalidOperationException("A client connects only once.");
        _config = config;
        _endpoint = transport.Connect(
            config.Host,
            config.Port,
            opened: peer => _link = new ServerLink(this, peer, clock),
            failed: reason => _endReason = reason
        );
    }

    /// <summary>Dropped while not connected.</summary>
    public void Send<TRequest>(TRequest request)
        where TRequest : IRequest
    {
        if (!IsConnected || _isKilled)
            return;
        var packet = request.ToPacket();
        if (request is ExtensionRequest { IsLatestWins: true })
            _link?.SendLatest(packet.Encode(), packet.Name, source: 0);
        else
            _link?.Send(packet.Encode());
        _endpoint?.Flush();
    }

    /// <summary>Raises <see cref="RoomEvent.PingPong"/> at this interval from now on.</summary>
    public void EnableLagMonitor(TimeSpan interval) =>
        _lagMonitor = new LagMonitor(
            clock,
            interval,
            ping: () => _link?.Send(new Packet(PacketType.Ping).Encode()),
            report: lag => Raise(new(RoomEvent.PingPong) { LagValue = lag })
        );

    /// <summary>Delivers what has happened, in order. A listener that throws is logged and stops nothing.</summary>
    public void ProcessEvents()
    {
        if (_endpoint is null)
            return;
        if (!_isKilled)
            _endpoint.Receive();
        if (_link is not null && !IsConnected)
        {
            IsConnected = true;
            Raise(new(RoomEvent.Connection) { Success = true });
        }
        WatchSilence();
        while (_arrived.TryDequeue(out var packet))
            Deliver(packet);
        _lagMonitor?.Update();

        if (_endReason is { } reason)
            End(reason);
        else if (!_isKilled)
        {
            _link?.Maintain();
            _endpoint?.Flush();
        }
    }

    /// <summary>
    /// Takes in what has arrived, for <see cref="ProcessEvents"/> to deliver, and answers for it on the wire, so that
    /// the pieces of a long message, which the server sends a window at a time, keep coming while the caller waits for
    /// its next frame. Delivers nothing.
    /// </summary>
    public void ReadAhead()
    {
        if (_endpoint is null || _isKilled)
            return;
        _endpoint.Receive();
        if (_endReason is null)
            _endpoint.Flush();
    }

    /// <summary>Says goodbye to the server. No further event is delivered, not even for this.</summary>
    public void Disconnect()
    {
        _link?.Close("left", isFault: false);
        _endpoint?.Dispose();
        _arrived.Clear();
        (_link, _endpoint, _lagMonitor, _endReason) = (null, null, null, null);
        IsConnected = IsReconnecting = false;
    }

    /// <summary>Goes deaf and mute as if the cable were pulled for good, to try out what follows.</summary>
    public void KillConnection() => _isKilled = true;

    public void Dispose() => Disconnect();

    void WatchSilence()
    {
        if (_link is null)
            return;
        var outage = _link.Silence - OutageAfter;
        IsReconnecting = outage > TimeSpan.Zero;
        if (outage > ReconnectionTime)
            _link.Close("timed out", isFault: true);
    }

    void Deliver(Packet packet)
    {
        if (_config is { Debug: true } && log.IsEnabled(LogLevel.Debug))
            log.LogDebug("Received {Type} {Name}", packet.Type, packet.Name);
        try
        {
            if (packet.Type is PacketType.Pong)
                _lagMonitor?.OnPong();
            else
                Raise(RoomManager.Apply(packet));
        }
        catch (Exception error)
            when (error is MalformedException or KeyNotFoundException or InvalidCastException)
        {
            _arrived.Clear();
            _link?.Close($"sent a malformed {packet.Type}", isFault: true);
        }
    }

    void End(string reason)
    {
        IsLost = IsConnected;
        EndReason = reason;
        if (IsLost)
            log.LogWarning("The connection to the server ended: {Reason}", reason);
        Disconnect();
        Raise(new(IsLost ? RoomEvent.ConnectionLost : RoomEvent.Connection) { ErrorMessage = reason });
    }

    void Raise(RoomEvent happened)
    {
        foreach (
            var listener in Delegate.EnumerateInvocationList(_listeners.GetValueOrDefault(happened.Type))
        )
        {
            try
            {
                listener(happened);
            }
            catch (Exception error)
            {
                log.LogError(error, "A listener of the event {Type} failed", happened.Type);
            }
        }
    }

    sealed class ServerLink(RoomClient client, IPeer peer, TimeProvider clock)
        : Link(peer, clock, LinkLimits.OfServer)
    {
        protected override void OnPacket(Packet packet, bool isLatestWins) => client._arrived.Enqueue(packet);

        protected override void OnClosed(string reason, bool isFault) => client._endReason = reason;
    }
}
