using System.Net;

namespace Tessmoor.Rooms.Transport;

/// <summary>Carries short messages between two machines. Everything above it is the same on any transport.</summary>
public interface ITransport
{
    /// <summary>No message handed to <see cref="IPeer.Send"/> is longer, so none is ever fragmented.</summary>
    const int MaxMessageSize = 1100;

    string Name { get; }

    /// <param name="address">Port 0 takes any free port.</param>
    /// <exception cref="IOException">The address cannot be listened on.</exception>
    IEndpoint Listen(IPEndPoint address, Func<IPeer, IPeerHandler> opened);

    /// <summary>Starts connecting. A later <see cref="IEndpoint.Receive"/> calls one of the two callbacks.</summary>
    IEndpoint Connect(string host, int port, Func<IPeer, IPeerHandler> opened, Action<string> failed);

    /// <summary>The round trip to the room server at that address, or null when none answers in time.</summary>
    Task<TimeSpan?> Probe(string host, int port, TimeSpan timeout);
}

/// <summary>One socket. It has no thread: nothing happens between calls. Disposing it closes its peers.</summary>
public interface IEndpoint : IDisposable
{
    int Port { get; }

    /// <summary>Calls the handlers with what has arrived.</summary>
    void Receive();

    /// <summary>Puts what was sent, and what must be sent again, on the wire.</summary>
    void Flush();

    /// <summary>Blocks the calling thread until something arrives or the time is up, whichever comes first.</summary>
    void Wait(TimeSpan longest);
}

public interface IPeer
{
    /// <summary>Where the other side is, port and all.</summary>
    string Address { get; }

    /// <summary>
    /// The machine that the other side is, as limits per address count it: one IPv4 address, or one IPv6 network of
    /// /64, which is what a single subscriber is given.
    /// </summary>
    string Host { get; }

    /// <summary>Reliable messages that wait because the other side has not confirmed earlier ones.</summary>
    int Backlog { get; }

    /// <param name="reliable">Arrives once and in order, however long it takes. Otherwise it may be lost, late or doubled.</param>
    void Send(ReadOnlySpan<byte> message, bool reliable);

    /// <summary>Sends the two as one message, the head first, so that a caller need not copy a body it did not write.</summary>
    /// <exception cref="ArgumentException">Together they are longer than <see cref="ITransport.MaxMessageSize"/>.</exception>
    void Send(ReadOnlySpan<byte> head, ReadOnlySpan<byte> body, bool reliable) =>
        Send(Join(head, body, stackalloc byte[JoinedSize(head, body)]), reliable);

    /// <summary>Tells the other side why, if it can still be reached. This side's handler hears nothing more.</summary>
    void Close(string reason);

    /// <exception cref="ArgumentException">Longer than a message may be.</exception>
    internal static int JoinedSize(ReadOnlySpan<byte> head, ReadOnlySpan<byte> body) =>
        head.Length + body.Length is var size and <= ITransport.MaxMessageSize
            ? size
            : throw new ArgumentException("Longer than a message may be.");

    internal static ReadOnlySpan<byte> Join(ReadOnlySpan<byte> head, ReadOnlySpan<byte> body, Span<byte> into)
    {
        head.CopyTo(into);
        body.CopyTo(into[head.Length..]);
        return into;
    }
}

public interface IPeerHandler
{
    void Received(ReadOnlySpan<byte> message);

    void Closed(string reason);
}
