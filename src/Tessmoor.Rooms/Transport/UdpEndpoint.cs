using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Tessmoor.Rooms.Transport;

/// <summary>
/// LiteNetLib without its threads, so the only queue of unread packets is the socket's own bounded buffer.
/// Resending runs on real time, as the network does; whether a peer is gone is decided above, on the caller's clock.
/// </summary>
sealed partial class UdpEndpoint : IEndpoint, INetEventListener, ISenders
{
    const int PingInterval = 3_000;

    static readonly TimeSpan ResendCheckInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// How often the peers with reliable messages unconfirmed are visited for their resends. Well within the shortest
    /// wait before a resend, 25 ms, so that an acknowledgement left to the visit still comes in time. Where LiteNetLib
    /// does not let a peer's reliable work be seen, every peer is visited this often instead.
    /// </summary>
    static readonly TimeSpan VisitInterval = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// How often every peer is visited, for its pings and time-outs, which run on seconds. In between, a flush visits
    /// the peers that were sent to reliably or that sent anything for the reliable messages, which is what puts their
    /// messages and acknowledgements on the wire, and every <see cref="VisitInterval"/> those whose messages wait for
    /// an acknowledgement. A visit of a peer with nothing to do still costs, and a server has thousands.
    /// </summary>
    static readonly TimeSpan VisitAllInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// What a server asks its sockets to hold while the pump is busy elsewhere. Every player's datagrams land in the
    /// one socket, and one that finds it full is lost without a word: at a few thousand players the megabyte that
    /// LiteNetLib asks for fills within a pause of a few tens of milliseconds. The system holds it to what it lets
    /// a program have, which on Linux is net.core.rmem_max.
    /// </summary>
    internal const int ServerReceiveBuffer = 32 << 20;

    readonly Func<IPeer, IPeerHandler>? _opened;
    readonly NetManager _manager;
    readonly List<NetPeer> _peers = [];

    /// <summary>Sent to reliably, or heard from for the reliable messages, since the last flush.</summary>
    readonly HashSet<NetPeer> _busy = new(ReferenceEqualityComparer.Instance);

    /// <summary>With reliable work left when last visited: messages that wait for an acknowledgement, or behind them.</summary>
    readonly HashSet<NetPeer> _unconfirmed = new(ReferenceEqualityComparer.Instance);

    readonly List<Socket> _readable = [];
    Socket[] _sockets = [];
    SocketDrain[]? _drains;

    /// <summary>The last wait ended because a socket read as ready.</summary>
    bool _isReadable;
    long _visitedAt = TimeProvider.System.GetTimestamp();
    long _unconfirmedVisitedAt;
    long _resendsCheckedAt;

    // Anybody can send us rubbish, and LiteNetLib would write a console line for each packet of it.
    static UdpEndpoint() => NetDebug.Logger = new Silence();

    public UdpEndpoint(Func<IPeer, IPeerHandler>? opened)
    {
        _opened = opened;
        // Unlike the lighter manager, this one visits a peer's reliable channel only while it has something to
        // send or acknowledge, rather than every peer's in every update.
        _manager = new NetManager(this)
        {
            AutoRecycle = true,
            UnconnectedMessagesEnabled = true,
            AllowPeerAddressChange = true,
            MtuOverride = ITransport.MaxMessageSize + 100,
            MaxFragmentsCount = 1,
            MaxPacketPerManualReceive = 2048,
            // Sends straight through the system's call rather than the runtime's socket layer.
            UseNativeSockets = true,
            // Pings only measure the round trip, which sets how long a resend waits; the links' own heartbeats tell
            // whether the other side is there. Every ping costs the server two datagrams a client each way, so at
            // half a second they were a fifth of all its traffic. What an outage does to the resends is mended
            // by ResendCap instead.
            PingInterval = PingInterval,
            DisconnectTimeout = 60_000,
        };
    }

    public bool IsServer { get; init; }

    /// <summary>Where to connect once the name is resolved; null there means that it could not be.</summary>
    public Task<IPEndPoint?>? Target { get; set; }

    /// <summary>Bound to instead of the target's own address when the target is on loopback.</summary>
    public IPAddress? LoopbackSource { get; init; }

    public Action<string>? Failed { get; init; }
    public bool IsProbeAnswered { get; private set; }
    public int Port => _manager.LocalPort;

    /// <summary>What a wait of the endpoint watches: none before it is bound, nor for another transport's.</summary>
    internal static IReadOnlyList<Socket> SocketsOf(IEndpoint endpoint) =>
        endpoint is UdpEndpoint udp ? udp._sockets : [];

    public void Bind(IPEndPoint address)
    {
        _manager.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        var v4 =
            !_manager.IPv6Enabled ? address.Address
            : address.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any
            : IPAddress.Loopback;
        if (!_manager.StartInManualMode(v4, address.Address, address.Port))
            throw new IOException(
                $"Cannot listen on {address}: the port is taken or the address is not ours."
            );
        _sockets = [.. SocketFields.Select(field => field?.GetValue(_manager)).OfType<Socket>().Distinct()];
        if (IsServer)
            Array.ForEach(_sockets, WidenReceiveBuffer);
        SocketDrain[] drains =
        [
            .. _sockets.Select(socket => SocketDrain.Create(_manager, socket, this)).OfType<SocketDrain>(),
        ];
        _drains = drains.Length > 0 && drains.Length == _sockets.Length ? drains : null;
        if (IsServer && CanSendMany)
            _outboxes = [.. _sockets.Select(_ => new Outbox())];
    }

    public void BindToReach(IPEndPoint target)
    {
        var any = target.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;
        var isLocal =
            target.Address.Equals(IPAddress.Loopback) || target.Address.Equals(IPAddress.IPv6Loopback);
        Bind(new IPEndPoint(isLocal ? LoopbackSource ?? target.Address : any, 0));
    }

    public void SendProbe(IPEndPoint target) => _manager.SendUnconnectedMessage(ProbeQuestion, target);

    public void Receive()
    {
        if (Target is { IsCompleted: true } resolved)
        {
            Target = null;
#pragma warning disable RS0030 // Asked only once the name is resolved, so this does not wait.
            Dial(resolved.Result);
#pragma warning restore RS0030
        }
        if (!_manager.IsRunning)
            return;
        if (_drains is { } drains)
        {
            var (isDrained, taken) = (true, 0);
            foreach (var drain in drains)
                if (drain.Drain() is var count and >= 0)
                    taken += count;
                else
                    isDrained = false;
            if (_isReadable && isDrained && taken == 0)
                Array.ForEach(_sockets, ClearError);
            _isReadable = false;
            if (isDrained)
                return;
        }
        _manager.PollEvents();
    }

    public void Flush()
    {
        if (!_manager.IsRunning)
            return;
        var now = TimeProvider.System.GetTimestamp();
        var sinceVisit = TimeProvider.System.GetElapsedTime(_visitedAt, now);
        var visitAllEvery = CanVisitSparsely ? VisitAllInterval : VisitInterval;
        if (UpdatePeer is { } update && sinceVisit < visitAllEvery)
        {
            // No time passes for them here: their timers move on only in the visit of all. Nor does a visit with no
            // time raise an event, so nothing is sent to or closed meanwhile.
            foreach (var peer in _busy)
                update(peer, 0);
            if (
                CanVisitSparsely
                && TimeProvider.System.GetElapsedTime(_unconfirmedVisitedAt, now) >= VisitInterval
            )
            {
                _unconfirmedVisitedAt = now;
                foreach (var peer in _unconfirmed)
                    update(peer, 0);
                _unconfirmed.RemoveWhere(IsSettled);
            }
        }
        else
        {
            (_visitedAt, _unconfirmedVisitedAt) = (now, now);
            if (TimeProvider.System.GetElapsedTime(_resendsCheckedAt, now) >= ResendCheckInterval)
            {
                _resendsCheckedAt = now;
                _peers.Clear();
                _manager.GetPeers(_peers, ConnectionState.Connected);
                _peers.ForEach(CapResends);
            }
            _manager.ManualUpdate((float)sinceVisit.TotalMilliseconds);
            _unconfirmed.RemoveWhere(IsSettled);
        }
        if (CanVisitSparsely)
            foreach (var peer in _busy)
                if (!IsSettled(peer))
                    _unconfirmed.Add(peer);
        _busy.Clear();
        if (_outboxes is { } outboxes)
            for (var i = 0; i < outboxes.Length; i++)
                Dispatch(i);
    }

    public void Wait(TimeSpan longest)
    {
        try
        {
            if (_manager.IsRunning && _drains is [var drain] && drain.Wait(longest))
                return;
            if (_manager.IsRunning && _sockets is [var only])
            {
                // The drain tells whether anything came, so only LiteNetLib's own receive needs to be asked here.
                _isReadable = only.Poll(longest, SelectMode.SelectRead);
                if (_isReadable && _drains is null && only.Available == 0)
                    ClearError(only);
                return;
            }
            if (_manager.IsRunning && _sockets.Length > 1)
            {
                _readable.Clear();
                _readable.AddRange(_sockets);
                Socket.Select(_readable, null, null, longest);
                _isReadable = _readable.Count > 0;
                return;
            }
        }
        catch (SocketException) { }
#pragma warning disable RS0030 // Nothing to wait on yet, or the wait failed: the pump rests on the wall clock as it would have.
        Thread.Sleep(longest);
#pragma warning restore RS0030
    }

    /// <summary>
    /// Asks for <see cref="ServerReceiveBuffer"/>, and where the system refuses so much rather than holding it to its
    /// bound, for half as much, and so on, down to what the socket has already.
    /// </summary>
    static void WidenReceiveBuffer(Socket socket)
    {
        for (var size = ServerReceiveBuffer; size > socket.ReceiveBufferSize; size /= 2)
        {
            try
            {
                socket.ReceiveBufferSize = size;
                return;
            }
            catch (SocketException)
            {
                // More than this system gives a socket: half as much is asked for next.
            }
        }
    }

    /// <summary>
    /// A socket that reads as ready with nothing in it holds an error, such as an unreachable port that a datagram
    /// ran into; taking the error keeps the next wait from returning at once, again and again.
    /// </summary>
    static void ClearError(Socket socket) =>
        socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error);

    /// <summary>Nothing of its reliable messages waits, or it is no longer connected, and a visit would have nothing to do.</summary>
    static bool IsSettled(NetPeer peer) =>
        peer.ConnectionState != ConnectionState.Connected || !HasReliableWork!(peer);

    public void Dispose()
    {
        if (_outboxes is { } outboxes && _manager.IsRunning)
            for (var i = 0; i < outboxes.Length; i++)
                Dispatch(i);
        _lanes?.Dispose();
        _manager.Stop();
        foreach (var outbox in _outboxes ?? [])
            outbox.Dispose();
        foreach (var drain in _drains ?? [])
            drain.Dispose();
        (_outboxes, _drains) = (null, null);
    }

    void Dial(IPEndPoint? target)
    {
        if (target is null)
        {
            Failed?.Invoke("the address is unknown");
            return;
        }
        try
        {
            BindToReach(target);
            _manager.Connect(target, ProtocolKey);
        }
        catch (IOException error)
        {
            Failed?.Invoke(error.Message);
        }
    }

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }
}
