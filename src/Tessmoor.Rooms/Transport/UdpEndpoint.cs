using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Tessmoor.Rooms.Transport;

/// <summary>
/// LiteNetLib without its threads, so the only queue of unread packets is the socket's own bounded buffer.
/// Resending runs on real time, as the network does; whether a peer is gone is decided above, on the caller's clock.
/// </summary>
sealed partial class UdpEndpoint : IEndpoint, INetEventListener, ISenders
{
    const string ProtocolKey = "rooms/1";

    // Equally long, so a forged sender address gains an attacker nothing.
    static readonly byte[] ProbeQuestion = "rooms/1?"u8.ToArray();
    static readonly byte[] ProbeAnswer = "rooms/1!"u8.ToArray();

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
    /// Where an outbox holds fewer, the pump sends it itself, and the lanes need not wake: a pump that keeps up sends
    /// a few at a time, and the outbox grows beyond this only once the pump falls behind.
    /// </summary>
    internal const int SpreadAbove = 128;

    /// <summary>
    /// What a server asks its sockets to hold while the pump is busy elsewhere. Every player's datagrams land in the
    /// one socket, and one that finds it full is lost without a word: at a few thousand players the megabyte that
    /// LiteNetLib asks for fills within a pause of a few tens of milliseconds. The system holds it to what it lets
    /// a program have, which on Linux is net.core.rmem_max.
    /// </summary>
    internal const int ServerReceiveBuffer = 32 << 20;

    /// <summary>The length of an IPv4 address in the system's form; an IPv6 one is longer.</summary>
    const int IPv4AddressSize = 16;

    readonly Func<IPeer, IPeerHandler>? _opened;
    readonly NetManager _manager;
    readonly List<NetPeer> _peers = [];

    /// <summary>Sent to reliably, or heard from for the reliable messages, since the last flush.</summary>
    readonly HashSet<NetPeer> _busy = new(ReferenceEqualityComparer.Instance);

    /// <summary>With reliable work left when last visited: messages that wait for an acknowledgement, or behind them.</summary>
    readonly HashSet<NetPeer> _unconfirmed = new(ReferenceEqualityComparer.Instance);

    /// <summary>The connected peers, by the system's form of the address that each connected from.</summary>
    readonly AddressTable<NetPeer> _byAddress = new();

    /// <summary>Under which address of <see cref="_byAddress"/> each is, which a peer that moves keeps to its end.</summary>
    readonly Dictionary<NetPeer, byte[]> _filedUnder = new(ReferenceEqualityComparer.Instance);
    readonly List<Socket> _readable = [];
    Socket[] _sockets = [];
    SocketDrain[]? _drains;

    /// <summary>Of each of the sockets, for a server that sends by itself what goes unreliably.</summary>
    Outbox[]? _outboxes;
    SendLanes? _lanes;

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

    /// <summary>How many threads a server may spread its sending over; none keeps it all on the pump's.</summary>
    public int SendLanes { get; init; }

    /// <summary>Where to connect once the name is resolved; null there means that it could not be.</summary>
    public Task<IPEndPoint?>? Target { get; set; }

    /// <summary>Bound to instead of the target's own address when the target is on loopback.</summary>
    public IPAddress? LoopbackSource { get; init; }

    public Action<string>? Failed { get; init; }
    public bool IsProbeAnswered { get; private set; }
    public int Port => _manager.LocalPort;

    /// <summary>Whether a drain of the endpoint finds the peer at that address by itself, without LiteNetLib's lookup.</summary>
    internal static bool KnowsSender(IEndpoint endpoint, IPEndPoint address) =>
        endpoint is UdpEndpoint udp && ((ISenders)udp).Find(address.Serialize().Buffer.Span) is not null;

    /// <summary>Whether sending has ever been spread over the lanes.</summary>
    internal bool HasSpread => _lanes is not null;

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

    /// <param name="head">Sent first, in the same datagram: what the caller puts before a message it did not write.</param>
    /// <returns>False when the peer's datagrams are for LiteNetLib to send.</returns>
    /// <remarks>
    /// All it needs it finds in the peer's own copies, not in LiteNetLib's peer: a relayed move is sent to three
    /// others, and every object that each delivery reaches for costs more than the copying.
    /// </remarks>
    bool TrySendUnreliably(Peer peer, ReadOnlySpan<byte> head, ReadOnlySpan<byte> message)
    {
        if (_outboxes is not { } outboxes || !peer.IsConnected || peer.NativeAddress.IsEmpty)
            return false;
        var outbox = outboxes[peer.Socket];
        if (outbox.IsFull)
            Dispatch(peer.Socket);
        // An unreliable datagram is its header of one byte, the connection's number in it, and the message.
        outbox.Add(peer.Header, head, message, peer.NativeAddress);
        return true;
    }

    /// <summary>
    /// Sends what waits for one socket: on this thread when it is little and nothing sent before it could be
    /// overtaken, otherwise through the lanes, or, when it is little, through those of the lanes that still send.
    /// </summary>
    void Dispatch(int socket)
    {
        var outbox = _outboxes![socket];
        if (outbox.Count == 0)
            return;
        var handle = _sockets[socket].Handle;
        if (SendLanes == 0 || (outbox.Count <= SpreadAbove && _lanes?.AreIdle != false))
            outbox.Send(handle);
        else if (outbox.Count > SpreadAbove || _lanes is null)
            (_lanes ??= new SendLanes(SendLanes)).Spread(outbox, handle);
        else
        {
            // Little to send while some lanes still send: what is for those lanes goes after what they have.
            var kept = _lanes.Rent();
            _lanes.Spread(outbox, handle, kept);
            kept.Send(handle);
            _lanes.Return(kept);
        }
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

    void INetEventListener.OnConnectionRequest(ConnectionRequest request)
    {
        if (IsServer)
            request.AcceptIfKey(ProtocolKey);
        else
            request.RejectForce();
    }

    void INetEventListener.OnPeerConnected(NetPeer peer)
    {
        if (
            NativeAddressOf?.Invoke(peer) is
            { Length: > 0 and <= AddressTable<NetPeer>.LongestAddress } address
        )
        {
            if (_byAddress.Find(address) is { } other)
                _filedUnder.Remove(other);
            _byAddress.Set(address, peer);
            _filedUnder[peer] = address.ToArray();
        }
        var known = new Peer(this, peer);
        peer.Tag = known;
        known.Handler = _opened?.Invoke(known);
    }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (_filedUnder.Remove(peer, out var address))
            _byAddress.Remove(address, peer);
        var reason = info.AdditionalData is { IsNull: false, AvailableBytes: > 0 } given
            ? Encoding.UTF8.GetString(given.GetRemainingBytesSpan())
            : info.Reason.ToString();
        var known = peer.Tag as Peer;
        known?.Leave();
        if (known?.Handler is { } handler)
            handler.Closed(reason);
        else if (info.Reason != DisconnectReason.DisconnectPeerCalled)
            Failed?.Invoke(reason);
    }

    void INetEventListener.OnNetworkReceive(
        NetPeer peer,
        NetPacketReader reader,
        byte channel,
        DeliveryMethod method
    )
    {
        // What came unreliably leaves nothing to acknowledge.
        if (method != DeliveryMethod.Unreliable)
            _busy.Add(peer);
        (peer.Tag as Peer)?.Handler?.Received(reader.GetRemainingBytesSpan());
    }

    /// <remarks>
    /// Filed by the address that the peer connected from. One that has moved since, or that is no longer connected, is
    /// left to LiteNetLib, which knows where it is now.
    /// </remarks>
    LiteNetPeer? ISenders.Find(ReadOnlySpan<byte> address) =>
        _byAddress.Find(address) is { } peer
        && peer.ConnectionState == ConnectionState.Connected
        && NativeAddressOf!(peer).AsSpan().SequenceEqual(address)
            ? peer
            : null;

    /// <summary>
    /// Unreliable data, nine in ten of what a server hears, goes straight to the peer's handler, as LiteNetLib would
    /// hand it on after it has copied it into a packet of its own, raised an event for it and found the handler.
    /// </summary>
    bool ISenders.TryTake(LiteNetPeer peer, ReadOnlySpan<byte> datagram)
    {
        // The whole first byte: unreliable data, not in fragments, of the peer's present connection.
        if (
            SetSilence is not { } heard
            || ConnectionNumberOf is not { } connection
            || datagram.IsEmpty
            || datagram[0] != connection(peer) << 5
        )
            return false;
        heard(peer, 0);
        if ((peer as NetPeer)?.Tag is Peer known)
        {
            known.Header = datagram[0];
            known.Handler?.Received(datagram[1..]);
        }
        return true;
    }

    void ISenders.ReliableArrived(LiteNetPeer peer)
    {
        if (peer is NetPeer known)
            _busy.Add(known);
    }

    void INetEventListener.OnNetworkReceiveUnconnected(
        IPEndPoint sender,
        NetPacketReader reader,
        UnconnectedMessageType type
    )
    {
        var message = reader.GetRemainingBytesSpan();
        if (IsServer && message.SequenceEqual(ProbeQuestion))
            _manager.SendUnconnectedMessage(ProbeAnswer, sender);
        IsProbeAnswered |= message.SequenceEqual(ProbeAnswer);
    }

    void INetEventListener.OnPeerAddressChanged(NetPeer peer, IPEndPoint previousAddress) =>
        (peer.Tag as Peer)?.Readdress();

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError socketError) { }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer peer, int latency) { }

    internal static string HostOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4().ToString();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var network = address.GetAddressBytes();
        network.AsSpan(8).Clear();
        return $"{new IPAddress(network)}/64";
    }

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }
}
