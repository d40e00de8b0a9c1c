using System.Net;
using Tessmoor.Rooms.Transport;

namespace Tessmoor.Testing.Network;

/// <summary>
/// A network without sockets, threads or time, for tests on one thread: what is sent arrives at the other side's
/// next pump. Servers are told apart by port alone. Use it as the transport itself, or <see cref="Plug"/> in a
/// machine whose cable can be cut. Each connection made through the network itself comes from a machine of its own,
/// as a server counts them; those made through one plug come from the same one.
/// </summary>
public sealed class MemoryNetwork : ITransport
{
    readonly Dictionary<int, MemoryEndpoint> _servers = [];
    readonly Func<bool> _isReachable;
    readonly Func<string> _nextHost;

    public MemoryNetwork()
    {
        var machines = 0;
        _isReachable = () => !IsCut;
        _nextHost = () => $"10.0.{++machines / 256}.{machines % 256}";
    }

    MemoryNetwork(MemoryNetwork parent, string? host)
    {
        _servers = parent._servers;
        _isReachable = () => !IsCut && parent._isReachable();
        host ??= parent._nextHost();
        _nextHost = () => host;
    }

    public string Name => "memory";

    /// <summary>While set, connections made through this lose their unreliable messages and hold back all else.</summary>
    public bool IsCut { get; set; }

    /// <summary>Another way into the same network, which can be cut by itself.</summary>
    /// <param name="host">The machine it belongs to; by default one of its own.</param>
    public MemoryNetwork Plug(string? host = null) => new(this, host);

    public IEndpoint Listen(IPEndPoint address, Func<IPeer, IPeerHandler> opened)
    {
        var port = address.Port != 0 ? address.Port : _servers.Keys.DefaultIfEmpty(40_000).Max() + 1;
        var server = new MemoryEndpoint(port, opened, onDisposed: () => _servers.Remove(port));
        return _servers.TryAdd(port, server) ? server : throw new IOException($"Port {port} is taken.");
    }

    public IEndpoint Connect(string host, int port, Func<IPeer, IPeerHandler> opened, Action<string> failed)
    {
        var client = new MemoryEndpoint(0, opened);
        if (_servers.TryGetValue(port, out var server))
            MemoryPeer.Join(client, server, _isReachable, _nextHost());
        else
            client.OnNextReceive = () => failed("nobody listens");
        return client;
    }

    public Task<TimeSpan?> Probe(string host, int port, TimeSpan timeout) =>
        Task.FromResult<TimeSpan?>(
            _isReachable() && _servers.ContainsKey(port) ? TimeSpan.FromMilliseconds(1) : null
        );
}
