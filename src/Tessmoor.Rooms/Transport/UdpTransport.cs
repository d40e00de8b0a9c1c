using System.Net;
using System.Net.Sockets;

namespace Tessmoor.Rooms.Transport;

/// <summary>The real network.</summary>
public sealed class UdpTransport : ITransport
{
    static readonly TimeSpan ProbePoll = TimeSpan.FromMilliseconds(2);
    const int PollsPerProbe = 50;

    public string Name => "UDP";

    /// <summary>
    /// Where a client's datagrams come from when it reaches a server on this machine: any address of the loopback
    /// network, so that one machine can stand for many. Left alone, the system chooses.
    /// </summary>
    public IPAddress? LoopbackSource { get; init; }

    /// <summary>
    /// How many threads a server spreads its sending over when a pump has much to send, besides the pump's own; none
    /// keeps it all on the pump. One for every four cores, up to four, leaves the rest to the pump and to other work.
    /// </summary>
    public int SendLanes { get; init; } = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    public IEndpoint Listen(IPEndPoint address, Func<IPeer, IPeerHandler> opened)
    {
        var endpoint = new UdpEndpoint(opened) { IsServer = true, SendLanes = SendLanes };
        endpoint.Bind(address);
        return endpoint;
    }

    public IEndpoint Connect(
        string host,
        int port,
        Func<IPeer, IPeerHandler> opened,
        Action<string> failed
    ) =>
        new UdpEndpoint(opened)
        {
            Target = Resolve(host, port),
            Failed = failed,
            LoopbackSource = LoopbackSource,
        };

    public async Task<TimeSpan?> Probe(string host, int port, TimeSpan timeout)
    {
        var clock = TimeProvider.System;
        if (await Resolve(host, port).ConfigureAwait(false) is not { } target)
            return null;
        using var endpoint = new UdpEndpoint(opened: null);
        endpoint.BindToReach(target);
        var start = clock.GetTimestamp();
        for (var poll = 0; clock.GetElapsedTime(start) < timeout; poll++)
        {
            if (poll % PollsPerProbe == 0)
                endpoint.SendProbe(target);
            await Task.Delay(ProbePoll, clock).ConfigureAwait(false);
            endpoint.Receive();
            if (endpoint.IsProbeAnswered)
                return clock.GetElapsedTime(start);
        }
        return null;
    }

    static async Task<IPEndPoint?> Resolve(string host, int port)
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);
            var address = addresses.MinBy(found => found.AddressFamily != AddressFamily.InterNetwork);
            return address is null ? null : new IPEndPoint(address, port);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return null;
        }
    }
}
