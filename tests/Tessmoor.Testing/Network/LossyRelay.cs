using System.Net;
using System.Net.Sockets;

namespace Tessmoor.Testing.Network;

/// <summary>
/// Stands between one UDP client and a server on loopback, and loses, doubles and reorders their datagrams.
/// It has no thread: call <see cref="Pump"/> along with the two ends.
/// </summary>
public sealed class LossyRelay(int serverPort, double loss = 0.1, int seed = 1) : IDisposable
{
    const double Doubled = 0.03;
    const double Delayed = 0.1;

    readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly IPEndPoint _server = new(IPAddress.Loopback, serverPort);
    readonly Random _random = new(seed);
    readonly List<(byte[] Datagram, IPEndPoint To)> _held = [];
    IPEndPoint? _client;

    /// <summary>Where the client connects instead of the server's port.</summary>
    public int Port => (_socket.Client.LocalEndPoint as IPEndPoint)?.Port ?? 0;

    /// <summary>While set, nothing passes either way.</summary>
    public bool IsCut { get; set; }

    /// <summary>The share of the client's datagrams that have a byte changed on the way.</summary>
    public double Corruption { get; set; }

    public void Pump()
    {
        var late = _held.ToArray();
        _held.Clear();
        while (_socket.Available > 0)
        {
            IPEndPoint? sender = null;
            var datagram = _socket.Receive(ref sender);
            if (!sender.Equals(_server))
                _client = sender;
            if ((sender.Equals(_server) ? _client : _server) is { } to)
                Mistreat(datagram, to);
        }
        foreach (var (datagram, to) in late)
            Forward(datagram, to);
    }

    public void Dispose() => _socket.Dispose();

    void Mistreat(byte[] datagram, IPEndPoint to)
    {
        if (_random.NextDouble() < loss)
            return;
        if (to.Equals(_server) && _random.NextDouble() < Corruption)
            datagram[_random.Next(Math.Min(datagram.Length, 16))] = (byte)_random.Next(256);
        var isDelayed = _random.NextDouble() < Delayed;
        if (isDelayed || _random.NextDouble() < Doubled)
            _held.Add((datagram, to));
        if (!isDelayed)
            Forward(datagram, to);
    }

    void Forward(byte[] datagram, IPEndPoint to)
    {
        if (!IsCut)
            _socket.Send(datagram, to);
    }
}
