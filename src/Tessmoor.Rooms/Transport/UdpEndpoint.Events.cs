using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Tessmoor.Rooms.Transport;

// What LiteNetLib tells the endpoint, and what a drain asks it about the senders of datagrams.
sealed partial class UdpEndpoint
{
    const string ProtocolKey = "rooms/1";

    // Equally long, so a forged sender address gains an attacker nothing.
    static readonly byte[] ProbeQuestion = "rooms/1?"u8.ToArray();
    static readonly byte[] ProbeAnswer = "rooms/1!"u8.ToArray();

    /// <summary>The connected peers, by the system's form of the address that each connected from.</summary>
    readonly AddressTable<NetPeer> _byAddress = new();

    /// <summary>Under which address of <see cref="_byAddress"/> each is, which a peer that moves keeps to its end.</summary>
    readonly Dictionary<NetPeer, byte[]> _filedUnder = new(ReferenceEqualityComparer.Instance);

    /// <summary>Whether a drain of the endpoint finds the peer at that address by itself, without LiteNetLib's lookup.</summary>
    internal static bool KnowsSender(IEndpoint endpoint, IPEndPoint address) =>
        endpoint is UdpEndpoint udp && ((ISenders)udp).Find(address.Serialize().Buffer.Span) is not null;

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
}
