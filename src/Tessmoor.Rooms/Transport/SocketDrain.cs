using System.Linq.Expressions;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Runtime.InteropServices;
using LiteNetLib;

namespace Tessmoor.Rooms.Transport;

/// <summary>
/// Reads a socket until it is empty, many datagrams a call, and hands each to LiteNetLib as its own receive would. Its
/// own receive asks the socket how much waits before each datagram, which is a second call for every one.
/// </summary>
/// <remarks>
/// The sender of each datagram is looked up in <see cref="ISenders"/>. LiteNetLib's own lookup by the system's form of
/// an address never finds a peer when it sends through the system's calls, for it files its peers by another hash;
/// every datagram would then cost a new address object and a second lookup.
/// </remarks>
/// <remarks>
/// The version of LiteNetLib is pinned, and its receive is reached inside; were any part of it gone, or on a system
/// without a read that does not wait, <see cref="Create"/> gives null and the endpoint polls as LiteNetLib does.
/// </remarks>
sealed unsafe class SocketDrain : IDisposable
{
    /// <summary>As many as LiteNetLib's own receive takes in one go, so that one sender cannot hold up the rest.</summary>
    const int MostAtOnce = 2048;

    /// <summary>Taken in one call. A call that brings fewer found the socket empty, and no further call is made to learn it.</summary>
    const int MostInCall = 32;

    const int DontWait = 0x40;
    const int WaitForOne = 0x10000;
    const int SocketLevel = 1;
    const int ReceiveTimeout = 20;

    /// <summary>What <see cref="Drain"/> hands on when the wait's call failed in a way for LiteNetLib to deal with.</summary>
    const int Failed = -1;

    static readonly TimeSpan LongestWait = TimeSpan.FromDays(1);

    /// <summary>Where LiteNetLib's first byte tells what a datagram is, and what it calls one of unreliable data.</summary>
    const int PropertyBits = 0x1F;
    const int Unreliable = 0;
    const int Again = 11;
    const int Interrupted = 4;
    const int Refused = 111;

    const BindingFlags Inside = BindingFlags.NonPublic | BindingFlags.Instance;

    static readonly Parts? Reached = Reach();

    readonly LiteNetManager _manager;
    readonly Socket _socket;
    readonly ISenders _senders;
    readonly SocketAddress _sender;
    readonly IPEndPoint _template;
    readonly int _addressSize;
    readonly MessageBlock _block;

    /// <summary>Taken by the last wait and not yet handed on, or <see cref="Failed"/>.</summary>
    int _held;

    /// <summary>What the socket's receive is set to wait, in ticks.</summary>
    long _timeout = -1;

    bool _canBlock = true;

    SocketDrain(LiteNetManager manager, Socket socket, ISenders senders)
    {
        (_manager, _socket, _senders) = (manager, socket, senders);
        _sender = new SocketAddress(socket.AddressFamily);
        _addressSize = _sender.Size;
        _template = new IPEndPoint(
            socket.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any,
            0
        );
        _block = new MessageBlock(MostInCall, (nuint)(MostInCall * NetConstants.MaxPacketSize), _addressSize);
        for (var i = 0; i < MostInCall; i++)
        {
            _block.Vectors[i] = new IoVector
            {
                Base = _block.Data + i * NetConstants.MaxPacketSize,
                Length = (nuint)NetConstants.MaxPacketSize,
            };
            _block.Messages[i].Header.Name = _block.Addresses + i * _addressSize;
            _block.Messages[i].Header.Vectors = _block.Vectors + i;
            _block.Messages[i].Header.VectorCount = 1;
        }
    }

    public static bool IsAvailable => Reached is not null && sizeof(nint) == 8;

    public static SocketDrain? Create(LiteNetManager manager, Socket socket, ISenders senders) =>
        IsAvailable ? new SocketDrain(manager, socket, senders) : null;

    /// <summary>
    /// Blocks until a datagram arrives or the time is up, taking in the same call whatever has come by then, for the
    /// next <see cref="Drain"/> to hand on: a pump that waits so makes one call fewer each time it wakes than one that
    /// asks first whether the socket is readable.
    /// </summary>
    /// <returns>False when the socket does not block, and the wait is for the caller to do.</returns>
    public bool Wait(TimeSpan longest)
    {
        if (!_canBlock)
            return false;
        if (_held != 0)
            return true;
        var ticks = Math.Clamp(longest.Ticks, 0, LongestWait.Ticks);
        if (ticks == 0)
            return true;
        if (ticks != _timeout)
        {
            Span<long> interval =
            [
                ticks / TimeSpan.TicksPerSecond,
                ticks % TimeSpan.TicksPerSecond / TimeSpan.TicksPerMicrosecond,
            ];
            // A whole number of microseconds, and at least one: none would be a wait without end.
            interval[1] = interval[0] == 0 ? Math.Max(interval[1], 1) : interval[1];
            _socket.SetRawSocketOption(SocketLevel, ReceiveTimeout, MemoryMarshal.AsBytes(interval));
            _timeout = ticks;
        }
        var clock = TimeProvider.System;
        var start = clock.GetTimestamp();
        var count = Receive(WaitForOne);
        if (count > 0)
            _held = count;
        else if (count < 0 && Marshal.GetLastPInvokeError() is var error && error != Again)
            _held = error is Interrupted or Refused ? 0 : Failed;
        else if (clock.GetElapsedTime(start) < longest / 2)
            // Nothing came, and the call did not wait: the socket has been set not to block.
            _canBlock = false;
        return _canBlock;
    }

    /// <returns>How many datagrams it took, or -1 when the socket failed in a way that LiteNetLib's own receive is to deal with.</returns>
    public int Drain()
    {
        var taken = 0;
        if (_held == Failed)
        {
            _held = 0;
            return -1;
        }
        while (taken < MostAtOnce)
        {
            var count = _held != 0 ? _held : Receive(DontWait);
            _held = 0;
            if (count < 0)
            {
                var error = Marshal.GetLastPInvokeError();
                if (error is Interrupted or Refused)
                    continue;
                return error == Again ? taken : -1;
            }
            Hand(count);
            taken += count;
            if (count < MostInCall)
                break;
        }
        return taken;
    }

    int Receive(int flags)
    {
        for (var i = 0; i < MostInCall; i++)
            _block.Messages[i].Header.NameLength = (uint)_addressSize;
        return ReceiveMany(_socket.Handle, _block.Messages, MostInCall, flags, null);
    }

    /// <summary>Gives LiteNetLib the datagrams that the last call took.</summary>
    void Hand(int count)
    {
        var parts = Reached!;
        for (var i = 0; i < count; i++)
        {
            var message = _block.Messages[i];
            // A socket of one family is only ever sent from addresses of that size; anything else is nobody's.
            if (message.Header.NameLength != _addressSize)
                continue;
            var address = new ReadOnlySpan<byte>(message.Header.Name, _addressSize);
            var length = (int)message.Length;
            var data = new ReadOnlySpan<byte>(_block.Vectors[i].Base, length);
            var peer = _senders.Find(address);
            if (peer is not null && _senders.TryTake(peer, data))
                continue;
            var packet = parts.GetPacket(_manager, length);
            data.CopyTo(parts.RawData(packet));
            if (peer is null)
                address.CopyTo(_sender.Buffer.Span);
            parts.Received(_manager, packet, peer ?? (IPEndPoint)_template.Create(_sender));
            if (peer is not null && !data.IsEmpty && (data[0] & PropertyBits) != Unreliable)
                _senders.ReliableArrived(peer);
        }
    }

    public void Dispose() => _block.Dispose();

    [DllImport("libc", EntryPoint = "recvmmsg", SetLastError = true)]
    static extern int ReceiveMany(nint socket, MultiMessage* messages, uint count, int flags, void* timeout);

    sealed record Parts(
        Func<LiteNetManager, int, object> GetPacket,
        Func<object, byte[]> RawData,
        Action<LiteNetManager, object, IPEndPoint> Received
    );

    static Parts? Reach()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var manager = typeof(LiteNetManager);
        var packetType = manager.Assembly.GetType("LiteNetLib.NetPacket");
        var getPacket = manager.GetMethod("PoolGetPacket", Inside, [typeof(int)]);
        var rawData = packetType?.GetField(
            "RawData",
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.NonPublic
        );
        var received = packetType is null
            ? null
            : manager.GetMethod("OnMessageReceived", Inside, [packetType, typeof(IPEndPoint)]);
        if (
            packetType is null
            || getPacket?.ReturnType != packetType
            || rawData?.FieldType != typeof(byte[])
            || received is null
            || !typeof(IPEndPoint).IsAssignableFrom(typeof(LiteNetPeer))
        )
            return null;

        var self = Expression.Parameter(typeof(LiteNetManager));
        var size = Expression.Parameter(typeof(int));
        var packet = Expression.Parameter(typeof(object));
        var from = Expression.Parameter(typeof(IPEndPoint));
        return new Parts(
            Expression
                .Lambda<Func<LiteNetManager, int, object>>(Expression.Call(self, getPacket, size), self, size)
                .Compile(),
            Expression
                .Lambda<Func<object, byte[]>>(
                    Expression.Field(Expression.Convert(packet, packetType), rawData),
                    packet
                )
                .Compile(),
            Expression
                .Lambda<Action<LiteNetManager, object, IPEndPoint>>(
                    Expression.Call(self, received, Expression.Convert(packet, packetType), from),
                    self,
                    packet,
                    from
                )
                .Compile()
        );
    }
}

/// <summary>Who sends to a drain.</summary>
interface ISenders
{
    /// <summary>The connected peer at this address, in the system's form, or null for LiteNetLib to look up.</summary>
    LiteNetPeer? Find(ReadOnlySpan<byte> address);

    /// <summary>Takes a datagram of the peer's that it can serve without LiteNetLib, as it would have.</summary>
    /// <returns>False when it is for LiteNetLib.</returns>
    bool TryTake(LiteNetPeer peer, ReadOnlySpan<byte> datagram);

    /// <summary>
    /// The peer sent something for the reliable messages: some to acknowledge, or acknowledgements of ours, which may
    /// let more of ours go.
    /// </summary>
    void ReliableArrived(LiteNetPeer peer);
}
