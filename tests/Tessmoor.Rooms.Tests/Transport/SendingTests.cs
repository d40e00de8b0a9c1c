using System.Net;
using System.Net.Sockets;
using System.Reflection;

namespace Tessmoor.Rooms.Tests.Transport;

/// <summary>What a server sends unreliably goes out in batches, and through the send lanes when a pump has much.</summary>
public sealed class SendingTests : IDisposable
{
    readonly Rig _rig = new(new UdpTransport { SendLanes = 3 });

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Moves_spread_over_the_lanes_reach_every_client_whole_and_in_order()
    {
        Assert.True(UdpEndpoint.CanSendMany == OperatingSystem.IsLinux());
        var visitors = Enumerable.Range(1, 12).Select(id => _rig.LogIn(id)).ToList();
        var (mover, watchers) = (visitors[0], visitors[1..]);
        const int Moves = 200;

        // Many moves come in one pump, so that what goes out of it is more than the pump sends by itself.
        for (var batch = 0; batch < Moves / 20; batch++)
        {
            for (var move = 1; move <= 20; move++)
                mover.Send("move", batch * 20 + move);
            _rig.PumpUntil(() =>
                watchers.All(watcher => watcher.Heard("move").LastOrDefault() == (batch + 1) * 20)
            );
        }

        if (OperatingSystem.IsLinux())
            Assert.Equal(true, HasSpread(_rig.Server.Endpoint));
        Assert.All(watchers, watcher => Assert.Equal(Enumerable.Range(1, Moves), watcher.Heard("move")));
    }

    [Fact]
    public void A_datagram_that_the_system_refuses_leaves_the_rest_of_its_batch_to_go()
    {
        if (!Outbox.IsAvailable)
            return;
        using var receiver = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var sender = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        sender.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var good = new IPEndPoint(IPAddress.Loopback, ((IPEndPoint)receiver.Client.LocalEndPoint!).Port);
        using var outbox = new Outbox();

        outbox.Add(1, [10], Native(good));
        outbox.Add(2, [20], Native(new IPEndPoint(IPAddress.Loopback, 0)));
        outbox.Add(3, [30], Native(new IPEndPoint(IPAddress.IPv6Loopback, good.Port)));
        outbox.Add(4, [40], Native(good));
        outbox.Send(sender.Handle);

        var from = new IPEndPoint(IPAddress.Any, 0);
        Assert.Equal([1, 10], receiver.Receive(ref from));
        Assert.Equal([4, 40], receiver.Receive(ref from));
        Assert.Equal(0, outbox.Count);
    }

    /// <summary>
    /// Every move is relayed to three others while the pump's own allocations are counted: the packet is written
    /// once into the room's buffer and copied by each link, so nothing on the way is left for the collector.
    /// </summary>
    [Fact]
    public void Relaying_moves_between_clients_allocates_nothing_in_the_pump()
    {
        var visitors = Enumerable.Range(1, 4).Select(id => _rig.LogIn(id)).ToList();
        var (mover, watchers) = (visitors[0], visitors[1..]);
        const int WarmUp = 200;
        const int Moves = 1_000;
        var allocated = 0L;

        for (var move = 1; move <= WarmUp + Moves; move++)
        {
            var transform = new KeyValueObject
            {
                ["X"] = move,
                ["Y"] = 1.5,
                ["Z"] = -2,
            };
            mover.Client.Send(
                new ExtensionRequest("relay", new() { ["T"] = transform }, mover.Client.LastJoinedRoom)
                {
                    IsLatestWins = true,
                }
            );
            var last = move;
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        var before = GC.GetAllocatedBytesForCurrentThread();
                        _rig.Server.Pump();
                        if (last > WarmUp)
                            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                        visitors.ForEach(visitor => visitor.Client.ProcessEvents());
                        return watchers.All(watcher => LastX(watcher) == last);
                    },
                    TimeSpan.FromSeconds(60)
                )
            );
        }

        // The transport's own upkeep, on its own timer, may take a few bytes now and then; an object a move, the
        // smallest 24 bytes, would be tens of thousands.
        Assert.InRange(allocated, 0, Moves);
        Assert.Empty(mover.All(RoomEvent.ExtensionResponse));
    }

    static int LastX(Visitor visitor) =>
        visitor.Events is [.., { Type: RoomEvent.ExtensionResponse, Params: { } heard }]
            ? heard.GetObject("T").GetInt("X")
            : 0;

    /// <summary>Read by name, for the test is compiled without the types of LiteNetLib that the endpoint derives from.</summary>
    static object? HasSpread(IEndpoint endpoint) =>
        endpoint
            .GetType()
            .GetProperty(nameof(HasSpread), BindingFlags.NonPublic | BindingFlags.Instance)
            ?.GetValue(endpoint);

    static byte[] Native(IPEndPoint address) => address.Serialize().Buffer.ToArray();
}
