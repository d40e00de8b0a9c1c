using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;
using LiteNetLib;

namespace Tessmoor.Rooms.Transport;

// A connected peer as the endpoint sends to it.
sealed partial class UdpEndpoint
{
    /// <summary>The length of an IPv4 address in the system's form; an IPv6 one is longer.</summary>
    const int IPv4AddressSize = 16;

    /// <summary>The host a peer is counted under: its IPv4 address, or the /64 network of an IPv6 one.</summary>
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

    /// <summary>
    /// A connected peer, with copies of what sending to it unreliably needs: a relayed move goes to three others, and
    /// each object that a delivery reaches for costs more than the copying.
    /// </summary>
    sealed class Peer : IPeer
    {
        readonly UdpEndpoint _endpoint;
        readonly NetPeer _peer;
        AddressBytes _address;
        int _addressLength;

        public Peer(UdpEndpoint endpoint, NetPeer peer)
        {
            (_endpoint, _peer) = (endpoint, peer);
            Host = HostOf(peer.Address);
            Header = (byte)((ConnectionNumberOf?.Invoke(peer) ?? 0) << 5);
            Readdress();
        }

        public string Address => $"{_peer.Address}:{_peer.Port}";
        public string Host { get; }
        public int Backlog => _peer.GetPacketsCountInReliableQueue(ordered: true);

        /// <summary>Who hears what comes from it, until it is closed.</summary>
        public IPeerHandler? Handler { get; set; }

        /// <summary>
        /// Until LiteNetLib says that it is gone, or it is closed. In between, what goes to it unreliably may still be
        /// sent, as it may be lost on any line.
        /// </summary>
        public bool IsConnected { get; private set; } = true;

        /// <summary>
        /// The first byte of an unreliable datagram: its kind, none, and the number of the connection, taken again from
        /// each datagram of the peer's that the endpoint takes for its own.
        /// </summary>
        public byte Header { get; set; }

        /// <summary>Which of the endpoint's outboxes is for it: as LiteNetLib chooses the socket, the one of the address's family.</summary>
        public int Socket { get; private set; }

        /// <summary>Where it is now, in the system's form, as LiteNetLib last said; empty where it cannot be known.</summary>
        public ReadOnlySpan<byte> NativeAddress => ((ReadOnlySpan<byte>)_address)[.._addressLength];

        /// <summary>Takes the peer's address afresh, as LiteNetLib has it now.</summary>
        public void Readdress()
        {
            var address = NativeAddressOf?.Invoke(_peer) ?? [];
            if (address.Length > AddressTable<NetPeer>.LongestAddress)
                address = [];
            address.CopyTo(_address);
            _addressLength = address.Length;
            Socket = _endpoint._outboxes is { Length: > 1 } && address.Length > IPv4AddressSize ? 1 : 0;
        }

        public void Leave() => IsConnected = false;

        public void Send(ReadOnlySpan<byte> message, bool reliable) => Send([], message, reliable);

        public void Send(ReadOnlySpan<byte> head, ReadOnlySpan<byte> body, bool reliable)
        {
            if (!reliable && _endpoint.TrySendUnreliably(this, head, body))
                return;
            var method = reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;
            if (head.IsEmpty)
                _peer.Send(body, method);
            else
                _peer.Send(IPeer.Join(head, body, stackalloc byte[IPeer.JoinedSize(head, body)]), method);
            _endpoint._busy.Add(_peer);
        }

        public void Close(string reason)
        {
            (Handler, IsConnected) = (null, false);
            _endpoint._manager.DisconnectPeer(_peer, Encoding.UTF8.GetBytes(reason));
        }
    }

    [InlineArray(AddressTable<NetPeer>.LongestAddress)]
    struct AddressBytes
    {
        byte _first;
    }
}
