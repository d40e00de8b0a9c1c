using System.Net.Sockets;

namespace Tessmoor.Rooms.Client;

/// <summary>
/// Many clients driven from one thread, as a load test drives them: it sleeps until any of them has something to
/// read, rather than for a fixed while that every message would wait out.
/// </summary>
public sealed class ClientGroup(IReadOnlyList<RoomClient> clients)
{
    readonly Dictionary<Socket, RoomClient> _owners = [];
    readonly List<Socket> _ready = [];
    readonly List<RoomClient> _readable = [];

    /// <summary>Blocks until one of the clients has something to read, or the time is up.</summary>
    /// <returns>Those that have; valid until the next wait.</returns>
    public IReadOnlyList<RoomClient> Wait(TimeSpan longest)
    {
        _readable.Clear();
        if (_owners.Count < clients.Count)
            FindSockets();
        _ready.Clear();
        _ready.AddRange(_owners.Keys);
        if (_ready.Count == 0)
        {
#pragma warning disable RS0030 // Nobody is connected yet, so there is no socket to wait on: it rests on the wall clock.
            Thread.Sleep(longest);
#pragma warning restore RS0030
            return _readable;
        }
        try
        {
            // The wait is counted in whole milliseconds: a shorter one would be none, and a thread that waits for
            // less than a millisecond over and over would spin.
            Socket.Select(_ready, null, null, WholeMilliseconds(longest));
        }
        catch (ObjectDisposedException)
        {
            // A client whose connection ended has let its socket go. It is waited on no more, and tells why it
            // ended when it is next processed; the others are waited on from the next call.
            ForgetClosedSockets();
            return _readable;
        }
        foreach (var socket in _ready)
            _readable.Add(_owners[socket]);
        return _readable;
    }

    static TimeSpan WholeMilliseconds(TimeSpan time) =>
        time <= TimeSpan.Zero
            ? TimeSpan.Zero
            : TimeSpan.FromMilliseconds(Math.Ceiling(time.TotalMilliseconds));

    void ForgetClosedSockets()
    {
        foreach (var socket in _owners.Keys.Where(socket => socket.SafeHandle.IsClosed).ToList())
            _owners.Remove(socket);
    }

    /// <summary>A client has a socket once the name of its server is resolved.</summary>
    void FindSockets()
    {
        foreach (var client in clients)
        foreach (var socket in client.Sockets)
            _owners.TryAdd(socket, client);
    }
}
