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
    const int Again = 11;
    const int Interrupted = 4;
    const int Refused = 111;

    const BindingFlags Inside = BindingFlags.NonPublic | BindingFlags.Instance;

    static readonly Parts? Reached = Reach();

    readonly LiteNetManager _manager;
    readonly Socket _socket;
    readonly SocketAddress _sender;
    readonly IPEndPoint _template;
    readonly int _addressSize;
    readonly MessageBlock _block;

    SocketDrain(LiteNetManager manager, Socket socket)
    {
        (_manager, _socket) = (manager, socket);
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

    public static SocketDrain? Create(LiteNetManager manager, Socket socket) =>
        IsAvailable ? new SocketDrain(manager, socket) : null;

    /// <returns>How many datagrams it took, or -1 when the socket failed in a way that LiteNetLib's own receive is to deal with.</returns>
    public int Drain()
    {
        var parts = Reached!;
        var taken = 0;
        while (taken < MostAtOnce)
        {
            for (var i = 0; i < MostInCall; i++)
                _block.Messages[i].Header.NameLength = (uint)_addressSize;
            var count = ReceiveMany(_socket.Handle, _block.Messages, MostInCall, DontWait, null);
            if (count < 0)
            {
                var error = Marshal.GetLastPInvokeError();
                if (error is Interrupted or Refused)
                    continue;
                return error == Again ? taken : -1;
            }
            for (var i = 0; i < count; i++)
            {
                var message = _block.Messages[i];
                // A socket of one family is only ever sent from addresses of that size; anything else is nobody's.
                if (message.Header.NameLength != _addressSize)
                    continue;
                new ReadOnlySpan<byte>(message.Header.Name, _addressSize).CopyTo(_sender.Buffer.Span);
                var length = (int)message.Length;
                var packet = parts.GetPacket(_manager, length);
                new ReadOnlySpan<byte>(_block.Vectors[i].Base, length).CopyTo(parts.RawData(packet));
                var from = parts.FindPeer(_manager, _sender) ?? (IPEndPoint)_template.Create(_sender);
                parts.Received(_manager, packet, from);
            }
            taken += count;
            if (count < MostInCall)
                break;
        }
        return taken;
    }

    public void Dispose() => _block.Dispose();

    [DllImport("libc", EntryPoint = "recvmmsg", SetLastError = true)]
    static extern int ReceiveMany(nint socket, MultiMessage* messages, uint count, int flags, void* timeout);

    sealed record Parts(
        Func<LiteNetManager, int, object> GetPacket,
        Func<object, byte[]> RawData,
        Func<LiteNetManager, SocketAddress, IPEndPoint?> FindPeer,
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
        var findPeer = manager.GetMethod(
            "TryGetPeer",
            Inside,
            [typeof(SocketAddress), typeof(LiteNetPeer).MakeByRefType()]
        );
        var received = packetType is null
            ? null
            : manager.GetMethod("OnMessageReceived", Inside, [packetType, typeof(IPEndPoint)]);
        if (
            packetType is null
            || getPacket?.ReturnType != packetType
            || rawData?.FieldType != typeof(byte[])
            || findPeer?.ReturnType != typeof(bool)
            || received is null
            || !typeof(IPEndPoint).IsAssignableFrom(typeof(LiteNetPeer))
        )
            return null;

        var self = Expression.Parameter(typeof(LiteNetManager));
        var size = Expression.Parameter(typeof(int));
        var packet = Expression.Parameter(typeof(object));
        var address = Expression.Parameter(typeof(SocketAddress));
        var from = Expression.Parameter(typeof(IPEndPoint));
        var peer = Expression.Variable(typeof(LiteNetPeer));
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
                .Lambda<Func<LiteNetManager, SocketAddress, IPEndPoint?>>(
                    Expression.Block(
                        [peer],
                        Expression.Condition(
                            Expression.Call(self, findPeer, address, peer),
                            Expression.Convert(peer, typeof(IPEndPoint)),
                            Expression.Constant(null, typeof(IPEndPoint))
                        )
                    ),
                    self,
                    address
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
