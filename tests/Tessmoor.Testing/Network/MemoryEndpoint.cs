/*
 * Carries messages between two ends in memory. Join ties two peers together, Send puts a copy into
 * the other's inbox, and nothing reaches a handler until the endpoint that owns the receiving peer
 * calls Receive.
 */
using Tessmoor.Rooms.Transport;

namespace Tessmoor.Testing.Network;

sealed class MemoryEndpoint(int port, Func<IPeer, IPeerHandler> opened, Action? onDisposed = null) : IEndpoint
{
    public int Port => port;
    public List<MemoryPeer> Peers { get; } = [];
    public Action? OnNextReceive { get; set; }

    public void Receive()
    {
        OnNextReceive?.Invoke();
        OnNextReceive = null;
        // Counted by index because a handler may add a peer to this list while it runs, which
        // would break a foreach. Closed peers go only after the loop, so no index shifts.
        for (var i = 0; i < Peers.Count; i++)
            Peers[i].Deliver(opened);
        Peers.RemoveAll(peer => peer.IsClosed);
    }

    public void Flush() { }

    /// <summary>Nothing arrives between the steps of a test, so there is never anything to wait for.</summary>
    public void Wait(TimeSpan longest) { }

    public void Dispose()
    {
        foreach (var peer in Peers)
            peer.Close("closed");
        onDisposed?.Invoke();
    }
}

sealed class MemoryPeer(Func<bool> isReachable, string host = "server") : IPeer
{
    static int _ports;

    readonly Queue<byte[]> _inbox = new();
    IPeerHandler? _handler;
    MemoryPeer? _other;
    string? _closedByOther;

    public string Address { get; } = $"{host}:{Interlocked.Increment(ref _ports)}";
    public string Host => host;
    public int Backlog => _other?._inbox.Count ?? 0;
    public bool IsClosed { get; private set; }

    /// <param name="host">The client's machine, which the server's end of the connection names.</param>
    public static void Join(MemoryEndpoint client, MemoryEndpoint server, Func<bool> isReachable, string host)
    {
        MemoryPeer near = new(isReachable),
            far = new(isReachable, host);
        (near._other, far._other) = (far, near);
        client.Peers.Add(near);
        server.Peers.Add(far);
    }

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(message.Length, ITransport.MaxMessageSize);
        // While unreachable, an unreliable message is lost, but a reliable one waits in the inbox
        // until Deliver gets through.
        if (!IsClosed && (reliable || isReachable()))
            _other?._inbox.Enqueue(message.ToArray());
    }

    public void Close(string reason)
    {
        IsClosed = true;
        // The first reason given is kept.
        _other?._closedByOther ??= reason;
    }

    public void Deliver(Func<IPeer, IPeerHandler> opened)
    {
        if (IsClosed || !isReachable())
            return;
        // The handler is made on the first reachable delivery, even with an empty inbox.
        _handler ??= opened(this);
        while (!IsClosed && _inbox.TryDequeue(out var message))
            _handler.Received(message);
        // Checked after the inbox is drained, so messages sent before the close still arrive
        // first. A peer that closed itself gets no Closed call.
        if (!IsClosed && _closedByOther is { } reason)
        {
            IsClosed = true;
            _handler.Closed(reason);
        }
    }
}
