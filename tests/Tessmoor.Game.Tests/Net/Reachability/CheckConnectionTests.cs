/*
 * Tests the reachability checks against real loopback sockets, and the ids of network errors
 * without any. Outcome turns a check into a list of notifications and waits until it has ended, so
 * tests can count values and endings alike. The sockets work outside the host's simulated time,
 * hence the wait through AwaitOutside.
 */
using System.Net;
using System.Net.Sockets;
using System.Reactive;
using Tessmoor.Game.Net.Reachability;

namespace Tessmoor.Game.Tests.Net.Reachability;

public sealed class CheckConnectionTests : HeadlessTest
{
    readonly CheckConnectionService _service = new();

    List<Notification<T>> Outcome<T>(IObservable<T> check)
    {
        var mainThread = Thread.CurrentThread;
        List<Notification<T>> heard = [];
        // Materialize makes the end or the error an entry like any value. Entries that arrive on
        // another thread are dropped, so a check that ended there would never satisfy the wait
        // below.
        check.Materialize().Where(_ => Thread.CurrentThread == mainThread).Subscribe(heard.Add);
        Host.AwaitOutside(
            "the check ends",
            () => heard.Any(notification => notification.Kind != NotificationKind.OnNext)
        );
        return heard;
    }

    /// <summary>
    /// Port 0 lets the system choose a free port. Stopping the listener gives it up again, so a
    /// connect to it should be refused.
    /// </summary>
    static int ClosedPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    [Fact]
    public void A_listening_port_is_reachable_and_a_closed_one_is_not_each_told_once_on_the_main_thread()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        try
        {
            var open = Outcome(_service.CheckConnectionResult("127.0.0.1", port, 5));
            var closed = Outcome(_service.CheckConnection("127.0.0.1", ClosedPort(), 5));

            // The count of 2 is one value plus the completion, so a result told twice would make
            // 3.
            Assert.Equal(($"127.0.0.1:{port} - True", 2), (open[0].Value.ToString(), open.Count));
            Assert.Equal((false, 2), (closed[0].Value, closed.Count));
            // A connect that throws for any reason is told at once, long before its time is up.
            Assert.False(Outcome(_service.CheckConnection("127.0.0.1", 70_000, 3600))[0].Value);
        }
        finally
        {
            listener.Stop();
        }
    }

    [Fact]
    public void An_empty_list_of_hosts_is_an_error_and_no_value()
    {
        var heard = Outcome(_service.CheckConnections([], 1));

        Assert.Equal(NotificationKind.OnCompleted, Assert.Single(heard).Kind);
        Assert.Equal(["Hosts is null or empty!"], Host.TakeErrors());
        Assert.Contains(Host.Log, entry => entry.Message == "Test : hostCount-0 time-1");
    }

    [Fact]
    public void Errors_are_told_apart_by_their_id()
    {
        Assert.True(NetError.Success.IsSuccess);
        // A new instance equals the shared one because errors compare by id; being the same
        // instance is checked separately with Assert.Same.
        Assert.Equal(new NetError(-1), NetError.UnknownError);
        Assert.Equal(
            ("[NetError] Id: 404", 404),
            (new NetError(404).ToString(), new NetError(404).GetHashCode())
        );
    }

    /// <summary>Each block is known to its last id and no further; the first two are the shared ones.</summary>
    [Fact]
    public void The_known_errors_are_the_blocks_of_ids_and_each_is_shared()
    {
        // Neighbours around the borders: 25 is known and 26 is not, 99 is not and 100 is.
        int[] edges = [1, 2, 25, 26, 99, 100, 116, 117, 629, 630, 1399, 1400, 1411, 1412];

        Assert.Equal(
            [false, true, true, false, false, true, true, false, true, false, false, true, true, false],
            edges.Select(NetError.Known.ContainsKey)
        );
        // Full runs 2 to 25, 100 to 116 and 1400 to 1411 plus -1 and 0 make 24 + 17 + 12 + 2 = 55;
        // the other 130 include the block that ends at 629.
        Assert.Equal(185, NetError.Known.Count);
        Assert.Same(NetError.UnknownError, NetError.Known[-1]);
        Assert.Same(NetError.Success, NetError.Known[0]);
        Assert.All(NetError.Known, pair => Assert.Equal(pair.Key, pair.Value.Id));
    }
}
