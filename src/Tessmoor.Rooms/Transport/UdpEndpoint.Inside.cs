using System.Linq.Expressions;
using System.Net.Sockets;
using System.Reflection;
using LiteNetLib;

namespace Tessmoor.Rooms.Transport;

// What LiteNetLib keeps to itself and the endpoint reaches into: each is looked up once, and is null where this build
// of LiteNetLib lacks it, which leaves the endpoint to the library's own ways.
sealed partial class UdpEndpoint
{
    const BindingFlags Inside = BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>
    /// LiteNetLib keeps its sockets and the update of a single peer to itself. With them a pump can sleep until a
    /// datagram arrives, and flush a few peers without visiting all. The version is pinned; were either gone, the
    /// endpoint would pause and visit every peer instead, and a test says so.
    /// </summary>
    static readonly FieldInfo?[] SocketFields =
    [
        typeof(LiteNetManager).GetField("_udpSocketv4", Inside),
        typeof(LiteNetManager).GetField("_udpSocketv6", Inside),
    ];

    static readonly Action<LiteNetPeer, float>? UpdatePeer = typeof(LiteNetPeer)
        .GetMethod("Update", Inside, [typeof(float)])
        ?.CreateDelegate<Action<LiteNetPeer, float>>();

    /// <summary>Whether any of a peer's reliable channels has something to send, resend or acknowledge.</summary>
    static readonly Func<NetPeer, bool>? HasReliableWork = Waiting(
        typeof(NetPeer).GetField("_channelSendQueue", Inside)
    );

    /// <summary>
    /// What a datagram of LiteNetLib's needs to be taken for a peer's: the number of the connection, which goes into
    /// its first byte, and the address in the system's form. With them a server writes what it sends unreliably, nine
    /// in ten of its datagrams, straight into an outbox, and sends many in one call, rather than one call each after
    /// a visit of the peer.
    /// </summary>
    static readonly Func<LiteNetPeer, byte>? ConnectionNumberOf = Reach<byte>(
        typeof(LiteNetPeer).GetProperty("ConnectionNum", Inside)?.GetMethod
    );

    static readonly Func<LiteNetPeer, byte[]>? NativeAddressOf = Reach<byte[]>(
        typeof(LiteNetPeer).GetField("NativeAddress", Inside)
    );

    /// <summary>How long LiteNetLib has heard nothing from a peer, which it ends the connection by.</summary>
    static readonly Action<LiteNetPeer, float>? SetSilence = Write<float>(
        typeof(LiteNetPeer).GetField("_timeSinceLastPacket", Inside)
    );

    /// <summary>The wait before a resend that LiteNetLib keeps between its counts of the round trip.</summary>
    static readonly Action<LiteNetPeer, float>? SetResendDelay = Write<float>(
        typeof(LiteNetPeer).GetField("_resendDelay", Inside)
    );

    /// <summary>Whether this build of LiteNetLib lets a pump wait on its sockets and flush single peers.</summary>
    internal static bool CanWaitAndFlushAlone =>
        UpdatePeer is not null && SocketFields.All(socket => socket?.FieldType == typeof(Socket));

    /// <summary>Whether this build of LiteNetLib, on this system, lets a pump read its sockets until they are empty.</summary>
    internal static bool CanDrain => CanWaitAndFlushAlone && SocketDrain.IsAvailable;

    /// <summary>Whether this build of LiteNetLib, on this system, lets a server send many datagrams in one call.</summary>
    internal static bool CanSendMany =>
        CanWaitAndFlushAlone
        && ConnectionNumberOf is not null
        && NativeAddressOf is not null
        && Outbox.IsAvailable;

    /// <summary>Whether this build of LiteNetLib lets a pump visit only the peers with something to do, and the rest seldom.</summary>
    internal static readonly bool CanVisitSparsely = CanWaitAndFlushAlone && HasReliableWork is not null;

    /// <summary>Whether this build of LiteNetLib lets a drain hand unreliable data to a peer's handler by itself.</summary>
    internal static bool CanTakeDirectly => SetSilence is not null && ConnectionNumberOf is not null;

    /// <summary>Whether this build of LiteNetLib lets the wait before a resend be set at once, between its own counts.</summary>
    internal static bool CanSetResendWait => SetResendDelay is not null;

    static Action<LiteNetPeer, T>? Write<T>(FieldInfo? field)
    {
        if (field?.FieldType != typeof(T))
            return null;
        var (peer, value) = (Expression.Parameter(typeof(LiteNetPeer)), Expression.Parameter(typeof(T)));
        return Expression
            .Lambda<Action<LiteNetPeer, T>>(
                Expression.Assign(Expression.Field(peer, field), value),
                peer,
                value
            )
            .Compile();
    }

    static Func<NetPeer, bool>? Waiting(FieldInfo? queue)
    {
        var isEmpty = queue?.FieldType.GetProperty("IsEmpty");
        if (isEmpty?.PropertyType != typeof(bool))
            return null;
        var peer = Expression.Parameter(typeof(NetPeer));
        return Expression
            .Lambda<Func<NetPeer, bool>>(
                Expression.Not(Expression.Property(Expression.Field(peer, queue!), isEmpty)),
                peer
            )
            .Compile();
    }

    static Func<LiteNetPeer, T>? Reach<T>(MemberInfo? member)
    {
        var peer = Expression.Parameter(typeof(LiteNetPeer));
        Expression? read = member switch
        {
            MethodInfo getter => Expression.Call(peer, getter),
            FieldInfo field => Expression.Field(peer, field),
            _ => null,
        };
        if (read?.Type != typeof(T))
            return null;
        return Expression.Lambda<Func<LiteNetPeer, T>>(read, peer).Compile();
    }
}
