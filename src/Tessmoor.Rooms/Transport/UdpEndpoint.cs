using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Tessmoor.Rooms.Transport;

/// <summary>
/// LiteNetLib without its threads, so the only queue of unread packets is the socket's own bounded buffer.
/// Resending runs on real time, as the network does; whether a peer is gone is decided above, on the caller's clock.
/// </summary>
sealed class UdpEndpoint : IEndpoint, ILiteNetEventListener
{
    const string ProtocolKey = "rooms/1";

    // Equally long, so a forged sender address gains an attacker nothing.
    static readonly byte[] ProbeQuestion = "rooms/1?"u8.ToArray();
    static readonly byte[] ProbeAnswer = "rooms/1!"u8.ToArray();

    readonly Func<IPeer, IPeerHandler>? _opened;
    readonly LiteNetManager _manager;
    long _flushedAt = TimeProvider.System.GetTimestamp();

    // Anybody can send us rubbish, and LiteNetLib would write a console line for each packet of it.
    static UdpEndpoint() => NetDebug.Logger = new Silence();

    public UdpEndpoint(Func<IPeer, IPeerHandler>? opened)
    {
        _opened = opened;
        _manager = new LiteNetManager(this)
        {
            AutoRecycle = true,
            UnconnectedMessagesEnabled = true,
            AllowPeerAddressChange = true,
            MtuOverride = ITransport.MaxMessageSize + 100,
            MaxFragmentsCount = 1,
            MaxPacketPerManualReceive = 2048,
            // Each ping that an outage leaves unanswered counts as a round trip of one interval, and resends wait
            // for twice the mean round trip. On a line that loses a tenth, what queued up in an outage of 12 s took
            // 12 s and more to arrive once the line was back with pings 3 s apart, 5 s at 1 s, and 2 to 3 s at
            // this interval, for about a tenth more of the server's time.
            PingInterval = 500,
            DisconnectTimeout = 60_000,
        };
    }

    public bool IsServer { get; init; }

    /// <summary>Where to connect once the name is resolved; null there means that it could not be.</summary>
    public Task<IPEndPoint?>? Target { get; set; }

    public Action<string>? Failed { get; init; }
    public bool IsProbeAnswered { get; private set; }
    public int Port => _manager.LocalPort;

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
    }

    public void BindToReach(IPEndPoint target)
    {
        var any = target.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;
        var isLocal =
            target.Address.Equals(IPAddress.Loopback) || target.Address.Equals(IPAddress.IPv6Loopback);
        Bind(new IPEndPoint(isLocal ? target.Address : any, 0));
    }

    public void SendProbe(IPEndPoint target) => _manager.SendUnconnectedMessage(ProbeQuestion, target);

    public void Receive()
    {
        if (Target is { IsCompleted: true } resolved)
        {
            Target = null;
            Dial(resolved.Result);
        }
        if (_manager.IsRunning)
            _manager.PollEvents();
    }

    public void Flush()
    {
        var now = TimeProvider.System.GetTimestamp();
        var elapsed = TimeProvider.System.GetElapsedTime(_flushedAt, now);
        _flushedAt = now;
        if (_manager.IsRunning)
            _manager.ManualUpdate((float)elapsed.TotalMilliseconds);
    }

    public void Dispose() => _manager.Stop();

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

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request)
    {
        if (IsServer)
            request.AcceptIfKey(ProtocolKey);
        else
            request.RejectForce();
    }

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer) =>
        peer.Tag = _opened?.Invoke(new Peer(_manager, peer));

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        var reason = info.AdditionalData is { IsNull: false, AvailableBytes: > 0 } given
            ? Encoding.UTF8.GetString(given.GetRemainingBytesSpan())
            : info.Reason.ToString();
        if (peer.Tag is IPeerHandler handler)
            handler.Closed(reason);
        else if (info.Reason != DisconnectReason.DisconnectPeerCalled)
            Failed?.Invoke(reason);
    }

    void ILiteNetEventListener.OnNetworkReceive(
        LiteNetPeer peer,
        NetPacketReader reader,
        DeliveryMethod method
    ) => (peer.Tag as IPeerHandler)?.Received(reader.GetRemainingBytesSpan());

    void ILiteNetEventListener.OnNetworkReceiveUnconnected(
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

    sealed class Peer(LiteNetManager manager, LiteNetPeer peer) : IPeer
    {
        public string Address => $"{peer.Address}:{peer.Port}";
        public int Backlog => peer.GetPacketsCountInReliableQueue(ordered: true);

        public void Send(ReadOnlySpan<byte> message, bool reliable) =>
            peer.Send(message, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

        public void Close(string reason)
        {
            peer.Tag = null;
            manager.DisconnectPeer(peer, Encoding.UTF8.GetBytes(reason));
        }
    }

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }
}
